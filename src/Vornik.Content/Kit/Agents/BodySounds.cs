namespace Vornik.Content.Kit;

/// <summary>Lets a body be heard as it is hit, hits the floor, is pulled away and comes round.</summary>
internal sealed class BodySounds : Component, IController
{
    private const float FallSeconds = 0.35f;

    public void onHurt(VornikAvatar? attacker) => Sounds.Hurt.PlayAt(Position);

    public void onPostAmbushed(VornikBase attacker) => After(FallSeconds, () => Sounds.BodyFall.PlayAt(Position));

    public void onTakenBy(VornikBase attacker, SceneObject? initDragger) => Sounds.BodyDrag.PlayAt(Position);

    public void onHelped(VornikBase allied) => Sounds.WakeUp.PlayAt(Position);

    protected override void Start() => Require<VornikAvatar>().addControllerListener(this);
}
