/*
 * Assembles the boss in two layers: Figure builds the scaled model of body, head, neck and arms,
 * and Create wraps it in an agent with senses, collider, weapons and damage effects. The isAgent
 * flag decides whether the head and arms get their working components or only their looks. Strike
 * marks, steam and damage effects are built here but start inactive, so other code has to switch
 * them on.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The machine that runs the syndicate, five times the agent's height: a turret for each arm, a head on a neck of
/// rings that searches and strikes, a mask that falls, and fire and steam that show what it has taken.
/// </summary>
public static class CoreBoss
{
    private const float UsualSight = 14, UsualAngle = 50;
    private const float ArmSecondsToFire = 0.6f;

    /// <param name="size">How much larger than its parts are drawn: its reach and its strikes grow with it.</param>
    [Template("core-boss")]
    public static SceneObject Create(float sight = UsualSight, float angle = UsualAngle, float size = CoreBossBody.Scale)
    {
        // A ratio to the usual size, for what hangs on the agent and so misses the model's scale:
        // 1 at 1.35, and 2 at 2.7.
        float grown = size / CoreBossBody.Scale;
        var model = Figure(CoreBossMotion.Graph, BossAnimation.Finding, isAgent: true, size);
        foreach (int side in (int[])[1, -1])
        {
            // A child of the model, so its landing place spreads with size, while the scale of 1 /
            // size keeps the ring itself as large as its mesh.
            var mark = model.AddChild(new SceneObject(side > 0 ? CoreBossMotion.RightMark : CoreBossMotion.LeftMark)
            {
                Active = false,
                LocalPosition = CoreBossMotion.RightLanding with { X = side * CoreBossMotion.RightLanding.X, Y = 0.02f },
                LocalScale = new(1 / size),
            });
            mark.With(new MeshRenderer(CoreBossBody.StrikeMark, Material.Additive), new PointLight { Color = Theme.Red, Range = 3 });
        }

        var boss = new VornikAvatarBoss
        {
            isCurrentPlayer = false,
            sightRange = sight,
            fieldOfViewAngle = angle,
            health = 100,
            natureRange = ZONE_RANGE.ROBOT_I,
            enemyDetected = Sounds.BossRoar,
        };
        // The cone takes the same sight and angle as the boss's own fields, so what is shown
        // matches what the boss is given.
        var agent = AgentBody.Bare("boss", Guards.Syndicate, model, boss).WithVisionCone(sight, angle);
        // The centre is half the height less the plinth, which puts the collider's bottom at the
        // model's base, -0.6, whatever the size.
        agent.With(
            new BasicBossController(),
            new CharacterCollider { Radius = 2.5f * grown, Height = 6.4f * grown, Center = new(0, 3.2f * grown - CoreBossBody.Plinth, 0) },
            Armoury.Starter(WeaponKind.Cannon, WeaponKind.Cannon),
            new AudioSource { Clip = Sounds.BossHumLoop, Loop = true, PlayOnStart = true, Volume = 0.5f });
        Damage(agent, grown);
        return agent;
    }

    /// <summary>The machine's model, for the fight or, without its working parts, for a film.</summary>
    internal static SceneObject Figure(AnimatorGraph graph, string? pose, bool isAgent, float size = CoreBossBody.Scale)
    {
        // The model is lowered by the unscaled plinth, so the agent's origin lies 0.6 above the
        // machine's base.
        var model = new SceneObject(AgentParts.Model)
        {
            LocalPosition = Vector3.UnitY * -CoreBossBody.Plinth,
            LocalScale = new(size),
        };
        model.AddChild("body").Add(new MeshRenderer(CoreBossBody.Body));
        // Built before the neck, which needs the head to follow.
        var head = Head(model, isAgent);
        model.Add(new Animator(graph) { InitialParameter = pose });
        model.Add(new BossNeck { head = head, socket = CoreBossBody.NeckSocket });
        model.AddChild(isAgent ? Arm<HandRight>("arm-right", 1) : Limb("arm-right", 1));
        model.AddChild(isAgent ? Arm<HandLeft>("arm-left", -1) : Limb("arm-left", -1));
        return model;
    }

    private static SceneObject Head(SceneObject model, bool isAgent)
    {
        var head = model.AddChild(new SceneObject(CoreBossMotion.Head) { LocalPosition = CoreBossBody.HeadRest });
        head.With(new MeshRenderer(CoreBossBody.Head), new PointLight { Color = Theme.Red, Range = 2.2f });
        // The mask is its own object two levels below the head, so it can come away and leave the
        // skull.
        var mask = head.AddChild("final-1-other-parts").AddChild("headmodel_001").With(new MeshRenderer(CoreBossBody.Mask));
        if (isAgent)
        {
            head.Add(new BossHead());
            // Without gravity the mask does not drop at the start, and its collider is off. The
            // box repeats the measures of the face in CoreBossBody.Mask, so change the two
            // together.
            mask.With(
                new RigidBody { UseGravity = false, IsKinematic = false },
                new BoxCollider { Center = new(0, 0.05f, 0.7f), Size = new(1.05f, 0.72f, 0.16f), Enabled = false });
        }

        head.AddChild(new SceneObject("Steam") { Active = false, LocalPosition = new(0, 0.5f, -0.3f) })
            .AddChild(Effects.Particles(ParticleStyles.Smoke.Steady(14), 1.4f));
        return head;
    }

    /// <summary>
    /// Has the same pivot and mesh as Arm, so a film's figure looks alike but has no turret, hand
    /// or sight.
    /// </summary>
    private static SceneObject Limb(string name, int side) =>
        new SceneObject(name) { LocalPosition = CoreBossBody.Shoulder with { X = side * CoreBossBody.Shoulder.X } }
            .With(new MeshRenderer(CoreBossBody.Arm));

    /// <param name="side">1 for the machine's right, -1 for its left.</param>
    private static SceneObject Arm<THand>(string name, int side) where THand : Component, new()
    {
        // The two arms differ only in the sign of X and in the hand component. The turret has to
        // be attached here, because the sight below fetches it with Require.
        var arm = new SceneObject(name) { LocalPosition = CoreBossBody.Shoulder with { X = side * CoreBossBody.Shoulder.X } }
            .With(
                new WeaponTurret { timeToFire = ArmSecondsToFire },
                new MeshRenderer(CoreBossBody.Arm),
                new AudioSource { Clip = Sounds.TurretTick });
        arm.AddChild("mount", new Vector3(0, 0, 2.3f)).Add<THand>();
        var muzzle = arm.AddChild(Muzzles.Create(new Vector3(0, 0, 3.6f)));
        // The line starts disabled; ArmSight turns it on while the turret is finding or firing.
        arm.AddChild(new SceneObject("sight").With(
            new LineRenderer { Color = Theme.Red, StartWidth = 0.14f, EndWidth = 0.05f, Enabled = false },
            new ArmSight { turret = arm.Require<WeaponTurret>(), muzzle = muzzle }));
        return arm;
    }

    /// <summary>Off until the first and second hits: sparks at a shoulder, then fire in the chest.</summary>
    private static void Damage(SceneObject agent, float grown)
    {
        // Hangs on the agent and not on the model, so it needs the growth ratio itself; the
        // offsets of both effects then scale with it.
        var effects = agent.AddChild(new SceneObject("damageEffects") { LocalScale = new(grown) });
        effects.AddChild(new SceneObject("first") { Active = false, LocalPosition = new(2.3f, 4.7f, 0.9f) }).With(
            new PointLight { Color = Ember, Range = 4 }).AddChild(Effects.Particles(ParticleStyles.Sparks(WhiteHot).Steady(30), 1.6f));
        var second = effects.AddChild(new SceneObject("second") { Active = false, LocalPosition = new(-0.7f, 3.2f, 1.7f) });
        // Light, fire and smoke all belong to this one object, so activating it starts the whole
        // effect.
        second.With(new PointLight { Color = Ember, Range = 4 });
        second.AddChild(Effects.Particles(ParticleStyles.Fire(Ember).Steady(45), 2.6f));
        second.AddChild(Effects.Particles(ParticleStyles.Smoke.Steady(14), 3));
    }
}
