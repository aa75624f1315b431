namespace Vornik.Content.Kit;

/// <summary>The syndicate's people: soldiers on their rounds, and staff and guests who run to them for help.</summary>
public static class Guards
{
    public const Team Syndicate = Team.RED;

    private const float UsualSight = 5;
    private const float UsualAngle = 70;

    /// <summary>Someone who keeps a post, works on the spot, or walks a route of its own.</summary>
    /// <param name="armed">Unless given, soldiers, officers and robots are, and nobody else.</param>
    /// <param name="route">Walked back and forth. Its points are the scene's, wherever the guard is placed.</param>
    /// <param name="work">What a guard without a route does where it stands.</param>
    [Template("guard")]
    public static SceneObject Guard(
        ZONE_RANGE role = ZONE_RANGE.MILITARY_I,
        bool? armed = null,
        WeaponKind weapon = WeaponKind.Cannon,
        bool shield = false,
        float sight = UsualSight,
        float angle = UsualAngle,
        RouteStop[]? route = null,
        WAYPOINT_ANIMATION? work = null)
    {
        var guard = AgentBody.Create("guard", role, Syndicate)
            .WithVisionCone(sight, angle)
            .WithMind(new EnemyVornikAvatarStateManager(), route, work);
        if (armed ?? role is ZONE_RANGE.MILITARY_I or ZONE_RANGE.MILITARY_II or ZONE_RANGE.ROBOT_I)
            guard.Add(Armoury.Starter(weapon, endless: true));
        if (shield)
            guard.AddChild(LaserShields.Create());
        return guard;
    }

    /// <summary>Adds a guard's mind, the signs that let the player read it, and its route or work.</summary>
    /// <param name="height">Of the body, for the signs.</param>
    internal static SceneObject WithMind(
        this SceneObject agent,
        EnemyVornikAvatarStateManager mind,
        RouteStop[]? route,
        WAYPOINT_ANIMATION? work = null,
        float height = 1.2f)
    {
        agent.Add(mind);
        agent.AddChild(GuardSigns.AimMarker(agent.Require<VornikAvatar>(), height));
        agent.AddChild(GuardSigns.Mood(height));
        agent.AddChild(GuardSigns.Verdict(agent.Require<VornikAvatar>(), height));
        if (route is [_, ..])
            Routes.Walk(mind, route);
        else if (work is not null)
            Routes.WorkOnTheSpot(mind, work.Value);

        var model = agent.Child(AgentParts.Model);
        model.Add(new WorkObject { animation = "smoking", model = model.Child(CharacterModel.Cigarette) });
        model.Add(new WorkObject { animation = "bartending", model = model.Child(CharacterModel.Shaker) });
        return agent;
    }

    /// <summary>Gives the agent a body of its own, whichever role it has.</summary>
    internal static SceneObject Wearing(this SceneObject agent, Mesh body)
    {
        foreach (var skin in agent.GetAllInTree<SkinnedMeshRenderer>(includeInactive: true))
            skin.Mesh = body;
        return agent;
    }
}
