/*
 * Assembles the mini-boss from a brute agent body, the mesh of BruteBody, a laser on the head and
 * a trigger on the right hand. Eye and fist are made first, because the mind is constructed with
 * both, and WithMind then adds the mind, the signs and the route.
 */
namespace Vornik.Content.Kit;

/// <summary>The foundry's overseer: an armoured brute with one great fist and a laser for an eye.</summary>
public static class MiniBosses
{
    /// <summary>
    /// Scaled like the model, so that the collider and the signs fit the body that is seen.
    /// </summary>
    private const float Height = 1.2f * CharacterGraph.BruteScale;

    /// <summary>Its mind doubles this.</summary>
    private const float UsualSight = 4;

    private const float UsualAngle = 60;

    /// <summary>The eye looks down, so that its beam meets someone of ordinary height and then the floor.</summary>
    private const float EyePitch = 11;

    /// <summary>
    /// At 90 a second for 0.35 seconds each, about 31 particles are alive at once.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Rate = 90,
        Lifetime = 0.35f,
        Volume = new(0.35f),
        Velocity = Vector3.UnitY,
        Scatter = 0.6f,
        StartSize = 0.45f,
        EndSize = 0.1f,
        StartColor = Theme.Amber,
        EndColor = Theme.Red.WithAlpha(0),
    };

    [Template("mini-boss")]
    public static SceneObject MiniBoss(float sight = UsualSight, float angle = UsualAngle, RouteStop[]? route = null)
    {
        var boss = AgentBody.Create("mini-boss", ZONE_RANGE.ROBOT_I, Guards.Syndicate, isBrute: true)
            .Wearing(BruteBody.Mesh)
            .WithVisionCone(sight, angle);
        boss.Require<VornikAvatar>().enemyDetected = Sounds.BossRoar;
        // A centre at half the height puts the foot of the collider at the boss's origin.
        var body = boss.Require<CharacterCollider>();
        (body.Height, body.Center) = (Height, Vector3.UnitY * Height / 2);
        var model = boss.Child(AgentParts.Model);
        // Only the model is scaled. The eye and the fist hang from its bones and grow with it,
        // while the collider, on the boss itself, is given its full size above.
        model.LocalScale = new Vector3(CharacterGraph.BruteScale);

        var eye = model.Child(Bone.Head.Path()).AddChild(Lasers.Eye());
        (eye.LocalPosition, eye.LocalRotation) = (BruteBody.Eye, Rotations.Euler(EyePitch, 0, 0));
        var mind = new MiniBossVornikAvatarStateManager { BigHand = Fist(model), eyeLaser = eye.Require<EyeLaser>() };
        return boss.WithMind(mind, route, height: Height);
    }

    private static MiniBossBigHand Fist(SceneObject model)
    {
        var fist = model.Child(Bone.Hand_R.Path()).AddChild("BigHand", BruteBody.Fist);
        fist.LocalRotation = CharacterModel.MountRotation;
        // A trigger reports what it overlaps without pushing it away.
        fist.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true, IgnoresRays = true });
        var flames = new SceneObject("handFX").With(
            new ParticleEmitter { Style = Flames },
            new PointLight { Color = Theme.Amber, Range = 2.5f });
        return fist.Add(new MiniBossBigHand { handFX = flames });
    }
}
