/*
 * Builds weapon stands and ammunition stands. Each makes its own prop and the source that holds
 * what is taken, then passes both to Fit, which adds what they share: the pick point, the
 * turntable, the invitation light, the click area and the sound. The light is given the source,
 * because it goes out when that has no resources left.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The stands from which the player takes a weapon or ammunition, standing before them on +z.</summary>
public static class Stands
{
    /// <summary>
    /// Both props and the invitation are built to this height. The dark disc lies 0.003 above it
    /// and the bright ring 0.006, since faces at one height would flicker.
    /// </summary>
    private const float Top = 0.5f;
    private const float ShownScale = 1.7f;

    private static readonly Mesh Invitation = MeshBuilder.Build(m =>
    {
        var teal = Theme.Teal;
        // Each panel spans 30 degrees, so the twelve close a full circle. They lean outwards from
        // 0.28 to 0.42 and fade to nothing at the top.
        var side = Rotations.Heading(30);
        m.Ring(new(0, 0.015f, 0), 0.56f, 0.62f, teal.WithAlpha(0.8f))
            .Ring(new(0, Top + 0.006f, 0), 0.24f, 0.31f, teal)
            .Around(12, () => m.Gradient(
                (side * 0.28f).Raised(Top), new(0, Top, 0.28f), new(0, 1.05f, 0.42f), (side * 0.42f).Raised(1.05f),
                teal.WithAlpha(0.2f), teal.WithAlpha(0)));
    });

    [Template("weapon-stand")]
    public static SceneObject WeaponStand(WeaponKind weapon, int ammo = Armoury.FullLoad)
    {
        var stand = Prop.Make(weapon, p =>
        {
            p.Lathe(default, [new(0.44f, 0), new(0.44f, 0.09f), new(0.3f, 0.16f), new(0.24f, 0.16f)], Slate, 8);
            p.Cylinder(new(0, 0.16f, 0), 0.22f, 0.22f, Iron, 8);
            p.Cylinder(new(0, 0.24f, 0), 0.235f, 0.05f, weapon.Tint().Glow(), 8);
            p.Lathe(default, [new(0.22f, 0.36f), new(0.37f, 0.44f), new(0.37f, Top), new(0, Top)], Steel, 8);
            p.Disc(new(0, Top + 0.003f, 0), 0.31f, Ink);
            p.Solid(new(0.7f, Top, 0.7f));
        });
        var source = new ArmamentSource { armamentResource = Armoury.Weapon(weapon, ammo) };
        // A weapon's origin is its grip, so the model is shifted back by its centre to spin about
        // its middle.
        return Fit(stand, source, Sounds.WeaponTaken, -WeaponModels.Of(weapon).Bounds.Center);
    }

    [Template("ammo-stand")]
    public static SceneObject AmmoStand(WeaponKind weapon, int amount = Armoury.FullLoad)
    {
        var stand = Prop.Make(weapon, p =>
        {
            p.Block(default, new(0.72f, 0.08f, 0.72f), Iron, 0.02f);
            p.Block(new(0, 0.08f, 0), new(0.62f, 0.34f, 0.62f), Slate, 0.03f);
            p.Block(new(0, 0.42f, 0), new(0.72f, Top - 0.42f, 0.72f), Steel, 0.02f);
            p.Disc(new(0, Top + 0.003f, 0), 0.31f, Ink);
            p.Around(4, () =>
            {
                // Three rounds at x = -0.13, 0 and 0.13 on each of four sides make twelve,
                // whatever the amount on offer.
                for (int round = -1; round <= 1; round++)
                    p.Box(new(0.13f * round, 0.24f, 0.31f), new(0.07f, 0.19f, 0.03f), weapon.Tint().Glow(), 0.012f);
            });
            p.Solid(new(0.7f, Top, 0.7f));
        });
        // Projectiles.Of throws for the gauntlet, so an ammunition stand needs a kind that fires
        // something.
        var source = new ProjectileSource { armamentResource = Projectiles.Of(weapon), amount = amount };
        return Fit(stand, source, Sounds.AmmoTaken, default);
    }

    private static SceneObject Fit(SceneObject stand, ArmamentStand source, AudioClip taken, Vector3 centring)
    {
        // The pick point is 0.8 out, clear of the solid base, which reaches only 0.35 from the
        // centre.
        stand.AddChild("PickPoint", new(0, 0, 0.8f));
        var rollBase = stand.AddChild("rollBase", new(0, 0.85f, 0)).With(new Turntable { Speed = 70 });
        rollBase.LocalScale = new(ShownScale);
        rollBase.AddChild("base", centring);
        GameMark.On(stand.AddChild("invitation").With(
            new MeshRenderer(Invitation, Material.Additive),
            new StandInvitation { Stand = source }));

        // What floats above the stand takes a click too.
        var clickable = new BoxCollider { Center = new(0, 0.6f, 0), Size = new(0.9f, 1.2f, 0.9f), IsTrigger = true };
        return stand.With(source, clickable, new AudioSource { Clip = taken });
    }
}
