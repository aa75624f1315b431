/*
 * Builds the projectile of each weapon that takes ammunition, with Of choosing the builder by
 * kind. Body makes the parts that the thrown and fired ones share: a rigid body, a disabled
 * collider and a "model" child that holds the mesh. Shell fills in the effects of those that
 * explode, and the builders then adjust the body's flight. The laser's beam comes from Lasers
 * instead and has no body.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>What the weapons fire. A template's collider is off, so that it lies still until it is launched.</summary>
public static class Projectiles
{
    /// <summary>
    /// One collider radius serves each mesh, whatever its size: the slug's widest radius is 0.075,
    /// while the beacon's box reaches 0.11 from its centre.
    /// </summary>
    private const float Calibre = 0.08f;

    private static readonly Mesh Slug = WeaponModels.Model(WeaponKind.Cannon, (m, glow) => m
        .Rod(new(0, 0, -0.13f), new(0, 0, 0.03f), 0.065f, Brass)
        .Rod(new(0, 0, -0.15f), new(0, 0, -0.12f), 0.075f, Pale)
        .Rod(new(0, 0, 0.03f), new(0, 0, 0.16f), 0.065f, glow, endRadius: 0.015f));

    private static readonly Mesh Bomb = WeaponModels.Model(WeaponKind.CannonSoft, (m, glow) => m
        .Ball(default, new Vector3(0.095f, 0.12f, 0.095f), glow)
        .Torus(default, 0.095f, 0.04f, Iron, 8)
        .Around(4, () => m.Box(new(0, -0.13f, 0.045f), new(0.014f, 0.09f, 0.08f), White)));

    private static readonly Mesh Beacon = WeaponModels.Model(WeaponKind.MPEMLauncher, (m, glow) => m
        .Box(default, new(0.22f, 0.16f, 0.22f), White, 0.03f)
        .Box(default, new(0.23f, 0.05f, 0.23f), glow)
        .Rod(default, new(0, 0.22f, 0), 0.012f, Pale, 4)
        .Ball(new(0, 0.22f, 0), 0.05f, glow, 6));

    /// <summary>
    /// The gauntlet has no projectile and throws, so a caller that walks through the kinds must
    /// skip it, as Armoury.Create does.
    /// </summary>
    public static SceneObject Of(WeaponKind kind) => kind switch
    {
        WeaponKind.Cannon => Straight(),
        WeaponKind.CannonSoft => Soft(),
        WeaponKind.LaserGun => Lasers.Beam(),
        WeaponKind.MPEMLauncher => Transmitter(),
        _ => throw new ArgumentException($"The {kind} takes no ammunition."),
    };

    /// <summary>Stands in for the straight shell in a scene that places it before the stage.</summary>
    [Template("ballistic-shell")]
    public static SceneObject Ballistic()
    {
        var shell = Shell(new CannonProjectilePhysics(), WeaponKind.Cannon, Sounds.Burst, Trails.Lob(Ember));
        var made = Body(Cannon.ProjectileName, shell, Slug);
        // The slug is modelled with its nose along +z, so a quarter turn about x stands it on end.
        // Only the model child turns; the body keeps its own axes.
        made.Child("model").LocalRotation = Rotations.Euler(-90, 0, 0);
        return made;
    }

    private static SceneObject Straight()
    {
        var shell = Shell(new CannonProjectile(), WeaponKind.Cannon, Sounds.Burst, Trails.Tracer(Ember));
        var made = Body(Cannon.ProjectileName, shell, Slug);
        // Without gravity the shell keeps to a level line of fire, unlike the ballistic one, which
        // shares its name and mesh.
        made.Require<RigidBody>().UseGravity = false;
        return made;
    }

    private static SceneObject Soft()
    {
        var trail = Trails.Lob(WeaponKind.CannonSoft.Tint());
        var shell = Shell(new CannonProjectileSoft(), WeaponKind.CannonSoft, Sounds.SoftBurst, trail);
        var made = Body(CannonSoft.ProjectileName, shell, Bomb);

        // It is aimed beyond its target, and in a vacuum a long lob at a head would land out of its own blast's reach.
        made.Require<RigidBody>().Drag = 0.08f;
        return made;
    }

    private static SceneObject Transmitter()
    {
        var tint = WeaponKind.MPEMLauncher.Tint();
        var transmitter = new MPEMLauncherProjectile { smoke = Trails.Lob(tint) };
        var made = Body(MPEMLauncher.ProjectileName, transmitter, Beacon);
        // Settling looks up the child named "model" on the first collision, so it depends on the
        // name that Body gives.
        made.Add<Settling>();
        // The ring, the flash and the looping sound all last one ping, which keeps them in step.
        // The ring takes its radius from transmittionRatio. The whole signal starts inactive, so
        // it neither shows nor sounds until it is switched on.
        transmitter.Signal = made.AddChild(Effects.Group(
            "signal",
            Effects.Ring(tint, MPEMLauncherProjectile.transmittionRatio, Sounds.TransmitterPing.Length, repeats: true),
            Effects.Flash(tint, range: 2, Sounds.TransmitterPing.Length, intensity: 1.5f, repeats: true)));
        transmitter.Signal.With(new AudioSource { Clip = Sounds.TransmitterPing, Loop = true, PlayOnStart = true })
            .Active = false;
        return made;
    }

    /// <summary>
    /// Completes the shell it is given and returns the same one. The fireball and the shock take
    /// their size from the shell's own explosion radius, so they follow it if it changes.
    /// </summary>
    private static Shell Shell(Shell shell, WeaponKind kind, AudioClip bang, SceneObject trail)
    {
        shell.smoke = trail;
        shell.lowExplosion = shell.bigExplosion = Effects.Particles(Trails.FireColumn(kind.Tint()));
        shell.explotionWave = Effects.Fireball(shell.getExplosionRadius(), kind.Tint());

        // The shock goes with the bang, which a shell that a shield has stopped does not make.
        shell.explosionSound = Effects.Shock(shell.getExplosionRadius(), kind.Tint())
            .With(new AudioSource { Clip = bang, PlayOnStart = true }, new PlayExplosionSound());
        return shell;
    }

    private static SceneObject Body(string name, Projectile projectile, Mesh mesh)
    {
        var made = new SceneObject(name).With(
            projectile, new RigidBody(), new SphereCollider { Radius = Calibre, IgnoresRays = true, Enabled = false });
        made.AddChild("model").Add(new MeshRenderer(mesh));
        return made;
    }
}
