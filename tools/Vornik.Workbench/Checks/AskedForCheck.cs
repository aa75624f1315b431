namespace Vornik.Workbench;

/// <summary>
/// Every sound that a thing of the stage plays by name is among its sounds, and every animation that the game asks of
/// an agent is one that its animator knows.
/// </summary>
internal sealed class AskedForCheck : Check
{
    public override IEnumerable<string> AtStart(World world) => MissingSounds(world).Concat(MissingAnimations(world));

    private static IEnumerable<string> MissingSounds(World world) =>
        from thing in Every<InteractingObjectCommons>(world)
        from sound in thing.SoundsPlayed
        where !thing.HasSound(sound)
        select $"{thing} plays the sound \"{sound}\", which it does not have.";

    private static IEnumerable<string> MissingAnimations(World world) =>
        from mind in Every<VornikAvatarStateManager>(world)
        let animator = mind.Get<VornikAvatar>()?.animator
        where animator is not null
        from animation in AgentAnimation.All
        where !animator.Graph.Parameters.Contains(animation)
        select $"{mind} asks its animator for \"{animation}\", which it does not know.";
}
