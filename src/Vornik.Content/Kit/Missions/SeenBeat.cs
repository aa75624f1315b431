namespace Vornik.Content.Kit;

/// <summary>
/// The moment the player is seen through: the camera glides to take in the agent and the one who saw them, and that
/// one's cone stays red until the stage is decided or the player is out of his sight, so that a loss shows its cause.
/// </summary>
public sealed class SeenBeat : Component
{
    private const float Glide = 2;

    private VornikAvatar? witness;

    protected override void LateStep()
    {
        if (Find.One<PlayerVornikAvatarStateManager>()?.Get<VornikAvatar>() is not { } player)
            return;
        bool isShot = player.health <= 0;
        if (witness is not null && !isShot && !witness.avatarsUnderAttack.Contains(player))
            Release();
        if (witness is not null || isShot)
            return;

        witness = Find.All<VornikAvatar>().FirstOrDefault(agent => agent.avatarsUnderAttack.Contains(player));
        if (witness is null)
            return;
        witness.Owner.GetInTree<VisionCone>(includeInactive: true)?.Hold(true);
        if (Find.One<BaseCamaraManager>() is { } rig)
        {
            var between = (witness.Position + player.Position) / 2;
            rig.goAutomaticalyTo(between with { Y = rig.Position.Y }, Glide);
        }
    }

    private void Release()
    {
        witness?.IfExists()?.Owner.GetInTree<VisionCone>(includeInactive: true)?.Hold(false);
        witness = null;
    }
}
