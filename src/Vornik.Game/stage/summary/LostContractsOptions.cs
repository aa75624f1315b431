/*
 * Offers restart, continue and exit once a stage is lost. onShowLostMenu must run before the
 * buttons are used, because onExit chooses its scene by the map kind stored there. Restart and
 * continue both load the current scene again and differ only in whether the checkpoint is
 * discarded first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vornik.Game.Stage;

/// <summary>What the player may do after losing a stage that is decided by objectives.</summary>
public class LostContractsOptions : DefeatPanel
{
    [SceneData] public Button btContinue = null!;

    private bool isCampaignMap;
    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps that it was shown for a defeat.")]
    private bool isDefeat;

    public void onShowLostMenu(bool isCampaignMap)
    {
        // Continuing is offered only while the checkpoint folder belongs to this stage.
        btContinue.Enabled = CheckpointFolder.BelongsToThisStage;
        (this.isCampaignMap, isDefeat) = (isCampaignMap, true);
        ShowDefeat();
    }

    public void onRestart()
    {
        Log.Info("onRestart");
        CheckpointFolder.Discard();
        LeaveFor(Scene.Name);
    }

    public void onContinue()
    {
        Log.Info("onContinue");
        LeaveFor(Scene.Name);
    }

    public void onExit()
    {
        Log.Info("onExit");
        LeaveFor(isCampaignMap ? SceneNames.Map : SceneNames.Contracts);
    }
}
