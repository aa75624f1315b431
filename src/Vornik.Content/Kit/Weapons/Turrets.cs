using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>A turning mount for a weapon, for a machine to carry.</summary>
public static class Turrets
{
    private static readonly Vector3 Cradle = new(0, 0.3f, 0);

    private static readonly Mesh Yoke = MeshBuilder.Build(m => m
        .Cylinder(default, 0.32f, 0.1f, Iron, 10, bevel: 0.02f)
        .Cylinder(new(0, 0.1f, 0), 0.25f, 0.03f, Theme.Red.Glow(), 10)
        .Cylinder(new(0, 0.13f, 0), 0.28f, 0.08f, Steel, 10, topRadius: 0.22f)
        .BothSides(() => m
            .Block(new(0.17f, 0.19f, 0), new(0.08f, 0.3f, 0.3f), Slate, 0.02f, new(1, 0.55f))
            .Rod(new(0.1f, 0.39f, 0), new(0.24f, 0.39f, 0), 0.06f, Pale)));

    /// <summary>The turret, with a mount to hang the weapon on and a muzzle that turns with it.</summary>
    [Template("turret")]
    public static SceneObject Create()
    {
        var turret = new SceneObject("turret")
            .With(new WeaponTurret(), new MeshRenderer(Yoke), new AudioSource { Clip = Sounds.TurretTick });
        turret.AddChild("mount", Cradle).Add<HandRight>();
        turret.AddChild(Muzzles.Create(Cradle + new Vector3(0, 0.1f, 0.62f)));
        return turret;
    }
}
