namespace Vornik.Content.Kit;

/// <summary>
/// The machine is introduced: a guard comes to report the foundry's fall, the machine's arms turn on him, and it
/// orders the gates opened for the agent. Its arms carry the cannons of the volley.
/// </summary>
public static partial class CoreIntroFilm
{
    private const float Speck = 0.001f;

    [Template("core-intro-film")]
    public static SceneObject Create()
    {
        var root = new SceneObject("core-intro-film").With(new Animator(Direction()), new MobieElementsFinalPresentation());
        root.AddChild(new SceneObject("Camera").With(new Camera { IsMain = true, FieldOfView = 38 }));
        var cast = root.AddChild("Cast");

        var boss = cast.AddChild(new SceneObject(MobieElementsFinalPresentation.BossActor)
        {
            LocalPosition = BossStand,
            LocalRotation = Rotations.Yaw(180),
        });
        var model = boss.AddChild(CoreBoss.Figure(ActorGraph(), null, isAgent: false));
        boss.AddChild(SpeechBubbles.Create(lift: 8.4f, size: 1.3f, tint: Theme.Red)).LocalPosition = new(-2.6f, 0, 1.6f);
        foreach (var (index, arm) in ((string[])["arm-right", "arm-left"]).Index())
            Mount(model.Child(arm), index + 1);

        var guard = cast.AddChild(Actors.Actor(Skin.Soldier, "walking"));
        guard.Name = MobieElementsFinalPresentation.EnemyActor;
        guard.LocalPosition = GuardFrom;
        guard.AddChild(SpeechBubbles.Create(lift: 1.9f, size: 0.7f, tint: Theme.Amber));
        cast.AddChild(Target());

        // The shells of the volley are cloned from this, which must be active to be found.
        var templates = root.AddChild(new SceneObject("templates") { LocalPosition = new(0, -0.2f, 0), LocalScale = new(Speck) });
        templates.AddChild(Projectiles.Of(WeaponKind.Cannon));
        return root;
    }

    private static void Mount(SceneObject arm, int number)
    {
        var weapon = arm.AddChild(Armoury.Weapon(WeaponKind.Cannon, endless: true));
        (weapon.LocalPosition, weapon.LocalScale) = (new(0, 0, 2.3f), new(1.5f));
        var mount = arm.AddChild(new SceneObject(FormattableString.Invariant($"{AgentParts.Muzzles}{number}"))
        {
            LocalPosition = new(0, 0, 3.6f),
        });
        mount.AddChild("muzzle").Add<CannonWeaponFirePosition>();
    }

    /// <summary>Where the shells burst: a block that nobody sees, in front of the guard.</summary>
    private static SceneObject Target() =>
        new SceneObject(MobieElementsFinalPresentation.VolleyTarget) { LocalPosition = FirePoint }.With(
            new BoxCollider { Size = new(1.2f, 1.6f, 0.4f), Center = new(0, 0.3f, 0) },
            new RigidBody { IsKinematic = true, UseGravity = false });
}
