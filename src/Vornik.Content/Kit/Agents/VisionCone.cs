namespace Vornik.Content.Kit;

/// <summary>The look of a vision cone: amber, and red while its owner has a discovered enemy in view.</summary>
public sealed class VisionCone : Component
{
    private const float FlushSeconds = 0.12f, CalmSeconds = 0.6f;

    /// <summary>Brighter than paint, so that the cone lights the floor and does not veil it.</summary>
    private const float Glare = 1.25f;

    public static readonly Color Calm = Theme.Amber.Shaded(Glare);
    private static readonly Color Alarmed = Theme.Red.Shaded(Glare);

    private VornikAvatar avatar = null!;
    private MeshRenderer fan = null!;
    private LineRenderer line = null!;
    private float alarm;
    private bool isHeld;

    protected override void Start() =>
        (avatar, fan, line) = (Require<VornikAvatar>(), Require<MeshRenderer>(), Require<LineRenderer>());

    /// <summary>Keeps the cone red whatever it sees, as when its owner has just shot the player.</summary>
    public void Hold(bool red) => isHeld = red;

    protected override void LateStep()
    {
        bool seesEnemy = isHeld || avatar.avatarsUnderAttack.Count > 0;
        if (!seesEnemy && alarm == 0)
            return;
        alarm = Math.Clamp(alarm + Time.Delta / (seesEnemy ? FlushSeconds : -CalmSeconds), 0, 1);
        fan.Color = line.Color = Color.Lerp(Calm, Alarmed, alarm);
    }
}
