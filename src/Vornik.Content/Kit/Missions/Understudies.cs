namespace Vornik.Content.Kit;

/// <summary>
/// Agents stand frozen while a film pauses the stage. For as long as this object is on, each is hidden, and an actor
/// does the work of its nearest stop in its place. The player's part is left to the film.
/// </summary>
public sealed class Understudies : Component
{
    private readonly List<SceneObject> hidden = [];

    // By then the player has been spawned, and every agent has found the parts of its model.
    protected override void Start() => After(Wait.EndOfFrame, TakeOver);

    protected override void Deactivated()
    {
        foreach (var model in hidden)
            model.IfExists()?.Active = true;
        hidden.Clear();
    }

    private static string WorkOf(EnemyVornikAvatarStateManager guard) =>
        guard.patrolPoints?.getNearWaypoint(guard)?.waypointAnimation.ToString().ToLowerInvariant() ?? "idle";

    private void TakeOver()
    {
        foreach (var agent in Find.All<VornikAvatar>())
        {
            agent.model.Active = false;
            hidden.Add(agent.model);
            if (agent.Get<EnemyVornikAvatarStateManager>() is not { } guard)
                continue;

            var actor = Owner.AddChild(Actors.Actor(agent.natureRange.Skin(), WorkOf(guard)));
            (actor.Position, actor.Rotation) = (agent.Position, agent.Rotation);
        }
    }
}
