namespace Vornik.Game.Stage;

/// <summary>The player's life, and how much of the disguise still holds.</summary>
public class ContractsInformation : StageBar, INewPlayerListener
{
    private const float FullHealth = 100;
    private const float FullSuspicion = 50;

    [SceneData] public Image life = null!;
    [SceneData] public Image costume = null!;

    private PlayerVornikAvatarStateManager? player;

    public void onNewPlayerCreated() => player = Find.One<PlayerVornikAvatarStateManager>();

    protected override void Step()
    {
        base.Step();

        // While this object is off it misses the news of a restored player.
        if (player is not { Owner.IsActiveInScene: true, Exists: true })
        {
            onNewPlayerCreated();
            return;
        }

        life.FillAmount = player.avatar.health / FullHealth;
        costume.FillAmount = player.costume is { inSuspicionActivity: false } worn
            ? 1 - worn.suspicion / FullSuspicion
            : 0;
    }
}
