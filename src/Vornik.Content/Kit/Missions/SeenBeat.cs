namespace Vornik.Content.Kit;

/// <summary>
/// The moment the player is seen through, and shot: the one who saw them keeps his cone red, and once the shot has
/// struck, the camera glides to take in both the agent and him, so that a loss shows its cause. While the player lives
/// the camera is theirs: a glide would leave it deaf to their drags just as they run for cover.
/// </summary>
public sealed class SeenBeat : Component
{
    private const float Glide = 2;

    private VornikAvatar? witness;
    private bool isFramed;

    protected override void LateStep()
    {
        if (isFramed || Find.One<PlayerVornikAvatarStateManager>()?.Get<VornikAvatar>() is not { } player)
            return;
        if (player.health <= 0)
        {
            if (witness is not null) Frame(witness, player);
            return;
        }

        if (witness is not null && !witness.avatarsUnderAttack.Contains(player))
            Release();
        if (witness is not null)
            return;
        witness = AttackerOf(player);
        ConeOf(witness)?.Hold(true);
    }

    // Every frame of play: a plain loop, so that looking takes no memory.
    private static VornikAvatar? AttackerOf(VornikAvatar player)
    {
        foreach (var agent in Find.All<VornikAvatar>())
        {
            if (agent.avatarsUnderAttack.Contains(player))
                return agent;
        }

        return null;
    }

    private static VisionCone? ConeOf(VornikAvatar? agent) =>
        agent?.IfExists()?.Owner.GetInTree<VisionCone>(includeInactive: true);

    private void Frame(VornikAvatar seer, VornikAvatar player)
    {
        isFramed = true;
        if (Find.One<BaseCamaraManager>() is not { } rig)
            return;
        var between = (seer.Position + player.Position) / 2;
        rig.goAutomaticalyTo(between with { Y = rig.Position.Y }, Glide);
    }

    private void Release()
    {
        ConeOf(witness)?.Hold(false);
        witness = null;
    }
}
