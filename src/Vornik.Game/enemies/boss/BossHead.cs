namespace Vornik.Game.Enemies;

/// <summary>The boss's head, which kills the player who comes within a unit of it, at any height.</summary>
public class BossHead : Component
{
    private const float Reach = 1;

    public PlayerController? player;

    protected override void Start() => Run(startFindPlayer());

    protected override void Step()
    {
        if (player.IfExists() is not { avatar: { } victim } || victim.Position.FlatDistanceTo(Position) > Reach)
            return;

        // The stage is lost only by a death that is completed, and that happens once.
        victim.health = 0;
        victim.onTakenBy(Owner.GetInAncestors<VornikAvatar>()!, Owner);
        if (!victim.IsDoomed)
            victim.onDeadAnnounced(VornikAvatarDeathMotive.INSTANT_DEAD);
    }

    private IEnumerator<Wait> startFindPlayer()
    {
        yield return Wait.Seconds(1);
        player = Find.One<PlayerController>();
    }
}
