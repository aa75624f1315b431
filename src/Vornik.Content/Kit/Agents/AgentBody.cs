namespace Vornik.Content.Kit;

/// <summary>What all agents are built on. A template adds the mind, the weapons and, if it can see, a cone.</summary>
public static class AgentBody
{
    private static readonly Material XRay = new() { Shading = Shading.Outlined };
    private static readonly AnimatorGraph Graph = CharacterGraph.Build(ExitOf);
    private static readonly AnimatorGraph BruteGraph = CharacterGraph.Build(ExitOf, isBrute: true);

    /// <summary>A character that walks, holds weapons, and falls as a ragdoll.</summary>
    /// <param name="isPlayer">Is marked in teal and told of bodies within reach; others show on the x-ray.</param>
    /// <param name="isBrute">Punches with a leap.</param>
    public static SceneObject Create(
        string name, ZONE_RANGE role, Team team, bool isPlayer = false, bool isBrute = false)
    {
        var model = CharacterModel.Create(role.Skin(), isBrute ? BruteGraph : Graph, isPlayer);
        model.Child(CharacterModel.HandMount).Add<HandRight>();
        foreach (var limb in model.GetAllInTree<Collider>())
            limb.Owner.Add<TagRagdoll>();
        if (!isPlayer)
            model.Add(new XRayManager { xRayMaterial = XRay, colorRay = Theme.Red, outline = 0.75f });

        var avatar = new VornikAvatar
        {
            natureRange = role,
            isCurrentPlayer = isPlayer,
            isNotifyOnRagDollActive = isPlayer,
            deadSounds = Sounds.Deaths,
            knockSound = Sounds.Knock,
            enemyDetected = isPlayer ? null : Sounds.Detected,
            onListenExplotion = isPlayer ? null : Sounds.Heard,
        };
        var agent = Bare(name, team, model, avatar)
            .With(new CharacterCollider(), Legs(), new RagDollController(), new BodySounds(), new BlowSparks(),
                new Frosting());
        GameMark.On(agent.Child(AgentParts.AimPointer)).Add(AgentMarks.AimPointer(isPlayer));
        return agent;
    }

    // Nobody dodges what he cannot see: a guard keeps his course while someone steals up on him.
    private static PathFollower Legs() => new() { HeedsOnlyThoseAhead = true };

    /// <summary>The least that an agent needs, round a model of its own: no collider, follower or ragdoll.</summary>
    public static SceneObject Bare(string name, Team team, SceneObject model, VornikAvatar? avatar = null)
    {
        avatar ??= new VornikAvatar { isCurrentPlayer = false };
        avatar.team = team;
        var agent = new SceneObject(name) { Layer = Layer.Target }.With(avatar, new AudioSource());
        agent.AddChild(model).Name = AgentParts.Model;
        agent.AddChild(Muzzles.Create());
        agent.AddChild(AgentParts.AimPointer);
        agent.AddChild(AgentParts.HealthDisplay).Add<HealthUI>();
        return agent;
    }

    private static StateExitHook ExitOf(string animation)
    {
        StateExitHook? own = animation switch
        {
            AgentAnimation.Coding or "dancing" or "smoking" or "bartending" => EventWorkTrigerAnimatorEnds.OnStateExit,
            "point-to" => EventYellingEnds.OnStateExit,
            AgentAnimation.PutOnClothes => EventChangeCostumeTrigerAnimatorEnds.OnStateExit,
            AgentAnimation.DyingFire or AgentAnimation.DyingElectrocution => EventDeadTrigerAnimatorEnds.OnStateExit,
            _ => null,
        };
        return own + AnimatorStateMachineListener.OnStateExit;
    }
}
