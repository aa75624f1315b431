/*
 * Assembles two lasers from the same parts: a thin core line on the object itself and a wide glow
 * line on a child, whose BeamGlow finds the core through its parent. Both lines start disabled and
 * the glow copies the core's state, so nothing is drawn until the core is enabled. The eye leaves
 * BeamGlow.Seconds unset and so burns steadily, while the gun's beam fades over SecondsDrawn.
 */
using static Vornik.Content.Kit.ParticleStyles;

namespace Vornik.Content.Kit;

/// <summary>The laser gun's beam and the mini-boss's eye.</summary>
public static class Lasers
{
    /// <summary>The eye enlarges its impact this much.</summary>
    private const float EyeImpactScale = 7;

    private static readonly Mesh Cell = WeaponModels.Model(WeaponKind.LaserGun, (m, glow) => m
        .Cylinder(new(0, -0.1f, 0), 0.06f, 0.2f, glow)
        .Cylinder(new(0, -0.14f, 0), 0.078f, 0.06f, PropColors.White, bevel: 0.015f)
        .Cylinder(new(0, 0.08f, 0), 0.078f, 0.06f, PropColors.White, bevel: 0.015f));

    /// <summary>An object with an <see cref="EyeLaser"/>, which fires along +z.</summary>
    public static SceneObject Eye()
    {
        // The sizes are divided by the scale that the eye applies later, so 0.55 is made as about
        // 0.079 and comes out at 0.55 again.
        var impact = Effects.Group(
            "eye laser impact",
            Effects.Particles(Sparks(Theme.Red).Steady(70), 0.55f / EyeImpactScale),
            Effects.Particles(Glare(Theme.Red, 0.8f).Steady(40), 1 / EyeImpactScale));
        impact.With(
            new PointLight { Color = Theme.Red, Range = 2.5f, Intensity = 1.5f },
            new AudioSource { Clip = Sounds.EyeLaserLoop, Loop = true, PlayOnStart = true });
        impact.Active = false;

        var eye = new SceneObject("eye-laser").With(Core(Theme.Red), new EyeLaser { lazerShotFx = impact });
        eye.AddChild(Glow(Theme.Red.Deepened()));
        return eye;
    }

    internal static SceneObject Beam()
    {
        var tint = WeaponKind.LaserGun.Tint();
        var beam = new SceneObject(LaserGun.ProjectileName)
            .With(Core(tint), new LaseGunProjectile { lowExplosion = Burn(tint) });
        beam.AddChild("model").Add(new MeshRenderer(Cell));

        var glow = beam.AddChild(Glow(tint)).Require<BeamGlow>();
        glow.Seconds = LaseGunProjectile.SecondsDrawn;
        glow.Source = beam.AddChild(Effects.Particles(Glare(tint, 0.7f)));
        glow.Impact = beam.AddChild(Burn(tint));
        // BeamGlow switches both on in its first late step with the core enabled, and moves the
        // impact to the beam's end.
        glow.Source.Active = glow.Impact.Active = false;
        return beam;
    }

    private static SceneObject Burn(Color tint) => Effects.Group(
        "burn",
        Effects.Sparks(tint, 0.7f),
        Effects.Particles(Glare(tint, 1.1f)),
        Effects.Smoke(0.35f),
        Effects.Flash(tint, range: 3, seconds: 0.6f, intensity: 1.5f));

    private static LineRenderer Core(Color tint) => new() { Color = Hot(tint), Enabled = false };

    private static SceneObject Glow(Color tint) =>
        new SceneObject("glow").With(new LineRenderer { Color = tint, Enabled = false }, new BeamGlow());
}
