using System.Globalization;

namespace Vornik.Game.Core;

// What a stage leaves in the profile: the events that it fired, and the campaign's progress.
public partial class Orchestrator
{
    private const int FirstUnbuiltStage = 5;
    private const int ComingSoonStage = 28;

    public IEnumerator<Wait> updateUserInServer() => WebClient.PostProfile(currentUser);

    public IEnumerator<Wait> executeUpdateStageEventCallback(MapEvent stageEvent)
    {
        saveUserDataLevel(stageEvent);
        yield return Wait.NextFrame;
    }

    public void saveUserDataLevel(MapEvent stageEvent)
    {
        var copies = currentUser.leves.Where(node => node.id == currentIdLevel)
            .SelectMany(node => node.stages).Where(stage => stage.id == currentIdStage)
            .SelectMany(stage => stage.events).Where(copy => copy.id == stageEvent.id);
        foreach (var copy in copies) copy.status = stageEvent.status;
        ProfileFile.Save(currentUser);
    }

    /// <summary>Records the win and goes on to the next stage. After a node's last, the scene leads on.</summary>
    public void saveDataAndLoadNextLevel()
    {
        Log.Info($"saving the progress of level {currentIdLevel}");
        Log.Info($"stage {currentIdStage} is won");
        StageProgress.RecordWin(this);
        if (currentMapStage is { isLastStage: true })
        {
            ProfileFile.Save(currentUser);
            return;
        }

        currentIdStage = currentIdStage + 1 < FirstUnbuiltStage ? currentIdStage + 1 : ComingSoonStage;
        currentUser.currentIdStage = currentIdStage;
        ProfileFile.Save(currentUser);
        Log.Info($"lOADING {currentIdStage}");
        Find.Required<GeneralLoadPanel>().showAndLoad(currentIdStage.ToString(CultureInfo.InvariantCulture));
    }

    private void FireDueEvents(MapStage stage)
    {
        foreach (var stageEvent in stage.events)
        {
            bool isDue = ExpressionBooleanParser.evalStageContitions(stageEvent.conditionsToFire, currentUser, true);
            if (isDue && stageEvent.status == MapEventStatus.UNFIRED) Fire(stageEvent);
        }
    }

    private void Fire(MapEvent stageEvent)
    {
        Log.Info($"fire {stageEvent.name}");
        Log.Info($"status {stageEvent.status}");

        // Marked first: the event may itself change the stage, and so come round here again.
        stageEvent.status = MapEventStatus.FIRED;
        Run(executeUpdateStageEventCallback(stageEvent));
        var action = World.Resources.Spawn("StageEvents/" + stageEvent.name).Require<StageEvent>();
        action.mapEvent = stageEvent;
        action.executeEvent();
    }
}
