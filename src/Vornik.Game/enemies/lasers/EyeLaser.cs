/*
 * Recomputes the eye's beam on each fixed step while fire is set: it casts a ray forward, cuts it
 * at a blocker, draws it and kills a player found within that length. fireLaser opens the firing
 * window and its timer closes it, after which the next step hides the beam. The mini-boss enables
 * the component before it calls fireLaser.
 */
namespace Vornik.Game.Enemies;

/// <summary>The beam of the mini-boss's eye, which electrocutes the player when it sweeps across.</summary>
public sealed class EyeLaser : Component
{
    private const float ImpactScale = 7;
    private const float Reach = 1000;
    private const float LengthInTheOpen = 100;

    /// <summary>A template of the effect at the beam's end, and from the start on its copy.</summary>
    [SceneData] public SceneObject? lazerShotFx;

    private readonly List<RayHit> hits = [];
    private LineRenderer lineTargetRender = null!;
    private bool fire;

    public void fireLaser(float time)
    {
        fire = true;
        After(time, () => fire = false);
    }

    /// <summary>
    /// Hides the beam directly, since the mini-boss disables the component first and cannot count
    /// on another step to do it.
    /// </summary>
    public void setDisableLazer()
    {
        fire = false;
        StopRoutines();
        Hide();
    }

    protected override void Create() => lineTargetRender = Require<LineRenderer>();

    protected override void Start()
    {
        lazerShotFx = lazerShotFx?.Clone();
        lazerShotFx?.LocalScale = new Vector3(ImpactScale);
        Hide();
    }

    protected override void FixedStep()
    {
        if (!fire)
        {
            Hide();
            return;
        }

        var ray = new Ray(Position, Forward);
        Scene.Physics.RaycastAll(ray, Reach, hits);
        float length = BeamLength();
        lazerShotFx?.Position = ray.At(length);
        lazerShotFx?.Active = true;
        lineTargetRender.DrawBeam(Position, ray.At(length));
        foreach (var hit in hits)
        {
            // With a wall at 12, a player at 8 is hit and one at 15 is spared. With no blocker the
            // length is 100, so a player at 150 is spared although the ray reaches 1000.
            if (hit.Distance <= length && hit.Owner.Get<PlayerVornikAvatarStateManager>() is { } player)
                Electrocute(player.avatar);
        }
    }

    private static void Electrocute(VornikAvatar victim)
    {
        Log.Warning($"<color='red'>The eye laser hit {victim.Name}</color>");
        victim.health = 0;
        victim.onDead(VornikAvatarDeathMotive.ELECTROCUTION_DEAD);
    }

    private float BeamLength()
    {
        // Takes the first blocker in the list, and so relies on the hits being ordered from near
        // to far.
        foreach (var hit in hits)
        {
            if (hit.Owner.StopsBeams() || hit.Owner.Has<Ground>())
                return hit.Distance;
        }

        return LengthInTheOpen;
    }

    private void Hide()
    {
        lineTargetRender.Enabled = false;
        lazerShotFx?.Active = false;
    }
}
