/*
 * Builds a sentry from an agent body, the mesh for its kind and the matching mind. A dead one is
 * finished there; the others also get a vision cone, a weapon in the hand, a marked post and a
 * beacon on the head. SentryBeacon switches that beacon by the mind's alert status.
 */
namespace Vornik.Content.Kit;

/// <summary>First-generation enemies: old security robots that stand on one spot, shoot and ring the alarm.</summary>
public static class Sentries
{
    private const float UsualSight = 5.5f;
    private const float UsualAngle = 50;
    private const float BeaconSpeed = 540;

    /// <summary>
    /// Shares the x and z of the lamp that SentryBody draws on the head, whose dome starts at
    /// 0.285. Move the two together.
    /// </summary>
    private static readonly Vector3 BeaconSeat = new(0, 0.33f, -0.02f);

    /// <summary>
    /// The amber plates lie at 0.02, just over the disc's 0.015, so the surfaces do not coincide
    /// and flicker.
    /// </summary>
    private static readonly Mesh Post = MeshBuilder.Build(m => m
        .Cylinder(Vector3.Zero, 0.46f, 0.015f, 0x2A303C, 12)
        .Around(6, () => m.Plate(new(0, 0.02f, 0.39f), 0.2f, 0.07f, Theme.Amber)));

    /// <summary>
    /// Two opposite beams widen from 0.1 at the lamp to 0.8 at a distance of 1.1, fading out on the
    /// way.
    /// </summary>
    private static readonly Mesh Beams = MeshBuilder.Build(m => m
        .Ball(Vector3.Zero, 0.11f, Theme.Red)
        .Around(2, () => m.Gradient(
            new(0.05f, 0, 0), new(-0.05f, 0, 0), new(-0.4f, -0.1f, 1.1f), new(0.4f, -0.1f, 1.1f),
            Theme.Red, Theme.Red.WithAlpha(0))));

    [Template("sentry")]
    public static SceneObject Sentry(
        SentryKind kind = SentryKind.Basic,
        WeaponKind weapon = WeaponKind.Cannon,
        float sight = UsualSight,
        float angle = UsualAngle)
    {
        var sentry = AgentBody.Create("sentry", ZONE_RANGE.MILITARY_II, Guards.Syndicate).Wearing(SentryBody.Of(kind));
        sentry.Add(MindOf(kind));
        var model = sentry.Child(AgentParts.Model);
        model.Require<Animator>().InitialParameter = kind == SentryKind.Dead ? "falling" : "idle-aiming";
        // Leaves before the vision cone, weapon and beacon are added, so a dead sentry has only
        // its body, mind and starting pose.
        if (kind == SentryKind.Dead)
            return sentry;

        // A sentry's mind picks nothing up, so it is built with its weapon in its hand.
        var avatar = sentry.WithVisionCone(sight, angle).Require<VornikAvatar>();
        avatar.currentWeapon = model.Child(CharacterModel.HandMount).AddChild(Armoury.Weapon(weapon)).Require<Weapon>();
        // The weapon must be both the current one and in the list, since nothing here picks it up.
        avatar.weapons.Add(avatar.currentWeapon);
        sentry.AddChild("post").Add(new MeshRenderer(Post));
        // Hung from the head's bone to follow its movement, and inactive until SentryBeacon finds
        // the sentry alerted.
        var beacon = model.Child(Bone.Head.Path()).AddChild(new SceneObject("beacon") { Active = false });
        beacon.LocalPosition = BeaconSeat;
        beacon.With(
            new MeshRenderer(Beams, Material.Additive),
            new Turntable { Speed = BeaconSpeed },
            new PointLight { Color = Theme.Red });
        return sentry.With(new SentryBeacon { Beacon = beacon });
    }

    /// <summary>
    /// Each mind derives from BasicEnemyController, the type under which SentryBeacon looks it up.
    /// </summary>
    private static BasicEnemyController MindOf(SentryKind kind) => kind switch
    {
        SentryKind.NoWait => new BasicNoWaitEnemyController(),
        SentryKind.Static => new BasicStaticEnemyController(),
        SentryKind.Dead => new BasicStaticDeadEnemyController(),
        _ => new BasicEnemyController(),
    };
}
