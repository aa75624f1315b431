/*
 * Registers with its agent's avatar on start and, once an ambush is reported and
 * FightClips.BlowLands has run out, adds a short-lived burst of sparks and light to the scene.
 */
namespace Vornik.Content.Kit;

/// <summary>Shows the gauntlet's discharge on an ambushed agent, at the moment when the blow lands.</summary>
internal sealed class BlowSparks : Component, IController
{
    private const float HeadHeight = 0.85f;
    private const float Reach = 0.2f;
    private const float Lifetime = 1;

    public void onAmbushed(VornikBase attacker) => After(FightClips.BlowLands, () =>
    {
        var tint = WeaponKind.Gauntlet.Tint();
        var discharge = Effects.Group(
            "discharge",
            Effects.Particles(ParticleStyles.Glare(tint, 0.7f)),
            Effects.Sparks(tint, 0.55f),
            Effects.Flash(tint, range: 2.5f, seconds: 0.3f, intensity: 1));
        // The position is read when the delay ends, then moved 0.2 towards the attacker and raised
        // 0.85.
        discharge.Position = Position.MovedTowards(attacker.Position, Reach).Raised(HeadHeight);
        Scene.Add(discharge).Destroy(Lifetime);
    });

    protected override void Start() => Require<VornikAvatar>().addControllerListener(this);
}
