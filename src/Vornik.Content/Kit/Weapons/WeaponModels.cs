/*
 * Builds one mesh for each weapon when the class is first used, and hands out the shared mesh
 * through Of. Model supplies the builder and a glowing paint in the weapon's colour; Gun goes
 * through it too, but draws a common grip before the design. Projectiles and Lasers call Model for
 * their own meshes, so a change of tint reaches weapon and ammunition together.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The weapons' meshes: the grip at the origin, the barrel along +z.</summary>
internal static class WeaponModels
{
    /// <summary>
    /// Height of the barrel's axis above the grip. On applies it, so the parts placed with On move
    /// together while the grip stays.
    /// </summary>
    private const float Bore = 0.085f;

    /// <summary>
    /// Uses Model rather than Gun, so it has no grip and its parts lie around the origin instead of
    /// the barrel's axis.
    /// </summary>
    private static readonly Mesh Gauntlet = Model(WeaponKind.Gauntlet, (m, glow) =>
    {
        m.Box(new(0, 0, 0.015f), new(0.15f, 0.15f, 0.16f), Steel, 0.03f)
            .Rod(new(0, 0, -0.15f), new(0, 0, -0.05f), 0.088f, Slate, endRadius: 0.07f)
            .Rod(new(0, 0, -0.125f), new(0, 0, -0.1f), 0.092f, glow)
            .Box(new(0.075f, 0, 0.01f), new(0.02f, 0.07f, 0.07f), glow, 0.008f)
            .Box(new(-0.02f, 0.085f, 0.035f), new(0.06f, 0.045f, 0.1f), Pale, 0.015f);
        // Three fingers, 0.046 high and 0.052 apart, leave gaps of 0.006 between them.
        foreach (float y in (float[])[-0.052f, 0, 0.052f])
        {
            m.Box(new(0.005f, y, 0.1f), new(0.14f, 0.046f, 0.06f), White, 0.012f)
                .Box(new(0.045f, y, 0.135f), new(0.04f, 0.03f, 0.025f), glow, 0.006f);
        }
    });

    /// <summary>
    /// Glowing bands are slightly larger than what they wrap, such as a collar of 0.068 on a barrel
    /// of 0.058; otherwise they would be buried in it.
    /// </summary>
    private static readonly Mesh Cannon = Gun(WeaponKind.Cannon, (m, glow) => m
        .Box(On(0.02f), new(0.15f, 0.14f, 0.26f), Steel, 0.025f)
        .Box(On(0.01f).Raised(0.075f), new(0.07f, 0.03f, 0.19f), glow, 0.01f)
        .Box(On(0.03f), new(0.158f, 0.035f, 0.13f), glow)
        .Rod(On(0.14f), On(0.33f), 0.058f, Iron)
        .Rod(On(0.19f), On(0.22f), 0.068f, glow)
        .Rod(On(0.29f), On(0.41f), 0.072f, Pale, endRadius: 0.092f)
        .Rod(On(0.41f), On(0.414f), 0.062f, glow));

    private static readonly Mesh CannonSoft = Gun(WeaponKind.CannonSoft, (m, glow) =>
    {
        m.Box(On(-0.05f), new(0.1f, 0.11f, 0.13f), Olive, 0.02f)
            .Rod(On(0.01f), On(0.19f), 0.09f, Iron)
            .Rod(On(0.19f), On(0.3f), 0.06f, Olive)
            .Rod(On(0.29f), On(0.39f), 0.06f, White, endRadius: 0.11f)
            .Rod(On(0.39f), On(0.394f), 0.08f, glow);
        // The pitch lays the builder's upright axis along the barrel, so Around sets six chambers
        // about the drum. They reach 0.082 + 0.034 = 0.116 from the axis and so stand out from its
        // radius of 0.09. Leaving the using block ends the turned frame.
        using (m.At(On(0.1f), pitch: 90))
            m.Around(6, () => m.Cylinder(new(0, -0.065f, 0.082f), 0.034f, 0.13f, glow, 6));
    });

    private static readonly Mesh LaserGun = Gun(WeaponKind.LaserGun, (m, glow) =>
    {
        m.Box(On(0), new(0.11f, 0.12f, 0.24f), White, 0.03f)
            .Box(On(-0.01f).Raised(0.07f), new(0.04f, 0.04f, 0.14f), glow, 0.01f)
            .Rod(On(0.1f), On(0.4f), 0.026f, glow, 6)
            .Ball(On(0.4f), 0.04f, glow, 6);
        // The coils start at z = 0.16, 0.23 and 0.30, with radii of 0.078, 0.066 and 0.054, so
        // they narrow towards the muzzle.
        for (int coil = 0; coil < 3; coil++)
            m.Rod(On(0.16f + 0.07f * coil), On(0.19f + 0.07f * coil), 0.078f - 0.012f * coil, Pale);
    });

    private static readonly Mesh MPEMLauncher = Gun(WeaponKind.MPEMLauncher, (m, glow) => m
        .Box(On(0.04f), new(0.12f, 0.12f, 0.24f), Navy, 0.025f)
        .Box(On(0.04f), new(0.128f, 0.05f, 0.1f), glow)
        .Rod(On(0.16f), On(0.25f), 0.04f, White, 10, 0.125f)
        .Rod(On(0.25f), On(0.254f), 0.1f, Slate, 10)
        .Ball(On(0.28f), 0.055f, glow)
        .Rod(On(-0.04f), On(-0.08f).Raised(0.18f), 0.012f, Pale, 4)
        .Ball(On(-0.08f).Raised(0.18f), 0.028f, glow, 6));

    /// <summary>
    /// A kind without a case of its own gets the gauntlet's mesh rather than an error.
    /// </summary>
    public static Mesh Of(WeaponKind kind) => kind switch
    {
        WeaponKind.Cannon => Cannon,
        WeaponKind.CannonSoft => CannonSoft,
        WeaponKind.LaserGun => LaserGun,
        WeaponKind.MPEMLauncher => MPEMLauncher,
        _ => Gauntlet,
    };

    /// <summary>A point on the barrel's axis.</summary>
    private static Vector3 On(float z) => new(0, Bore, z);

    private static Mesh Gun(WeaponKind kind, Action<MeshBuilder, Paint> design) => Model(kind, (m, glow) =>
        design(m.Beam(new(0, 0.04f, 0.01f), new(0, -0.085f, -0.025f), 0.05f, 0.065f, Slate, 0.012f), glow));

    public static Mesh Model(WeaponKind kind, Action<MeshBuilder, Paint> design) =>
        MeshBuilder.Build(m => design(m, kind.Tint().Glow()));
}
