/*
 * Passes a press of the instinct button to the player's state manager, and copies that manager's
 * charge to the bar in each step. The manager arrives through registerPlayer, called directly or
 * after the search in onNewPlayerCreated.
 */
namespace Vornik.Game.Stage;

/// <summary>The instinct button and its charge.</summary>
public class ContractsACtions : StageBar, INewPlayerListener
{
    [SceneData] public Button InstinctBtn = null!;
    [SceneData] public Image? InstinctBar;

    private PlayerVornikAvatarStateManager? platyer;

    public void registerPlayer(PlayerVornikAvatarStateManager? platyer)
    {
        this.platyer = platyer;
        InstinctBtn.Enabled = true;
    }

    public void onNewPlayerCreated()
    {
        Log.Info("onNewPlayerCreated :O");
        registerPlayer(Find.One<PlayerVornikAvatarStateManager>());
    }

    public void onInstinctsActive() => platyer?.onInstinctActive();

    protected override void Start()
    {
        base.Start();

        // A player who started first has registered already.
        InstinctBtn.Enabled = platyer is not null;
    }

    protected override void Step()
    {
        base.Step();
        // The level goes in unscaled, so 0.5 gives a fill of 0.5.
        if (platyer is not null) InstinctBar?.FillAmount = platyer.instinctLevel;
    }
}
