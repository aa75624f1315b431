/*
 * Settles the stage when stageEventEmtit is called, and latches the result in lastEvenWasEmmited,
 * so later calls return at once until onReset. The objectives path pauses and hides the controls
 * first, then runs a coroutine that waits, shows the summary and hands it a callback for what
 * follows. The conditions path goes to the win menu at once or to the lost menu after a delay, and
 * afterwards fires the stage's due events.
 */
using static Vornik.Game.Core.ExpressionBooleanParser;

namespace Vornik.Game.Core;

// Win or loss, decided once: by objectives where the scene has a MapStageMeta, by the map's conditions elsewhere.
public partial class Orchestrator
{
    private const float SummaryDelay = 2;
    private const float LostPanelDelay = 1;

    /// <summary>The stage is decided.</summary>
    public bool lastEvenWasEmmited;

    /// <summary>Called by whatever changed the stage's state. The stage itself never polls.</summary>
    public void stageEventEmtit()
    {
        // Once decided, a stage ignores further changes, so a late death cannot overturn a win,
        // and no more map events fire.
        if (lastEvenWasEmmited) return;
        if (mapStageMeta is not null) DecideByObjectives();
        else if (currentMapStage is not null) DecideByConditions(currentMapStage);
    }

    /// <summary>
    /// A checkpoint restore needs this before Resume, which refuses to run a decided stage.
    /// </summary>
    public void onReset() => lastEvenWasEmmited = false;

    public void onWin()
    {
        Pause();
        Log.Info("On Win!!!!!!!!!!!!!");
        Find.Required<WinMenu>().onShowWinMenu();
    }

    /// <summary>
    /// The pause comes only after LostPanelDelay, so the stage runs on for a second although the
    /// loss is already fixed.
    /// </summary>
    public void onFail() => Run(waitBeforeFail());

    public IEnumerator<Wait> waitBeforeFail()
    {
        yield return Wait.Seconds(LostPanelDelay);
        Pause();
        Find.Required<LostMenu>().onShowLostMenu();
    }

    public IEnumerator<Wait> showResumeAndLose(ContractsMissionResume resume)
    {
        yield return Wait.Seconds(SummaryDelay);
        resume.show(OfferDefeatOptions, false);
    }

    public IEnumerator<Wait> showResumeAndWin(ContractsMissionResume resume)
    {
        yield return Wait.Seconds(SummaryDelay);
        // Only a scene with an OutroMovie plays one; the summary waits for its end.
        if (Find.One<OutroMovie>() is { } outro)
        {
            Pause();
            yield return Wait.For(outro.startMovie());
        }

        resume.show(LeaveWonStage, true);
    }

    private void DecideByObjectives()
    {
        var goals = Find.All<MissionObjectivesBehaviour>();
        // Loss is tested first: a player at zero health loses even if each goal is completed in
        // the same moment. All is true for an empty list, so without goals the first call wins.
        bool isLost = goals.Any(goal => goal.failed)
            || Find.All<PlayerVornikAvatarStateManager>().Any(player => player.Require<VornikAvatar>().health <= 0);
        if (!isLost && !goals.All(goal => goal.completed)) return;

        lastEvenWasEmmited = true;
        Pause();
        hidePlayerUI();
        var resume = Find.Required<ContractsMissionResume>();
        if (isLost)
        {
            Run(showResumeAndLose(resume));
            return;
        }

        // Rewards add up, so goals worth 100 and 50 give 150. The profile is saved to file before
        // the upload starts, and the summary does not wait for that upload.
        currentUser.funds += goals.Sum(goal => goal.reward);
        ProfileFile.Save(currentUser);
        Run(updateUserInServer());
        // Left in place, the checkpoint could bring back a stage whose reward has already been
        // paid.
        CheckpointFolder.Discard();
        Run(showResumeAndWin(resume));
    }

    private void DecideByConditions(MapStage stage)
    {
        // Completion is tested before loss, so it wins when both hold.
        if (evalStageContitions(stage.conditionsToComplete, currentUser, true))
        {
            lastEvenWasEmmited = true;
            onWin();
        }
        else if (evalStageContitions(stage.conditionsToLost, currentUser, false))
        {
            lastEvenWasEmmited = true;
            onFail();
        }

        // Reached undecided or just decided, so an event due in the deciding call still fires.
        FireDueEvents(stage);
    }

    private void OfferDefeatOptions()
    {
        Pause();
        // The null-forgiving mark relies on the objectives path, which is taken only when
        // mapStageMeta is set.
        Find.Required<LostContractsOptions>().onShowLostMenu(mapStageMeta!.isCampaignMap);
    }

    private void LeaveWonStage()
    {
        // An exception here is only logged, and the stage stays paused, since Resume refuses a
        // decided one.
        try
        {
            Pause();
            Log.Info("calling");
            if (mapStageMeta!.isCampaignMap) saveDataAndLoadNextLevel();
            else Find.Required<VornikAdvertisement>().showAdvertisement(SceneNames.Contracts, false);
            Log.Info("end calling");
        }
        catch (Exception error)
        {
            Log.Error($"error--------- {error}");
        }
    }
}
