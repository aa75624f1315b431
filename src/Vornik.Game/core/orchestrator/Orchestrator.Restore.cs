/*
 * Rebuilds a saved stage from the records in CheckpointFolder. Start runs loadSavedMissionCR when
 * the folder belongs to this stage; it clears away the opening, covers the screen with the loading
 * panel and calls loadSavedMission, which restores agents, then objects, then the camera and
 * goals. Success ends in Resume, while an exception leads to deleteCheckpointCR, which drops the
 * records and reloads the scene.
 */
namespace Vornik.Game.Core;

// Bringing the stage back to its checkpoint, in place of the opening.
public partial class Orchestrator
{
    private const float FreshStartDelay = 2;

    public IEnumerator<Wait> loadSavedMissionCR()
    {
        // By then everything has started, the player exists and the objectives have met their targets.
        yield return Wait.EndOfFrame;
        Pause();
        // Guided taps and the opening film belong to a fresh start and would otherwise run over
        // the restored stage.
        foreach (var guidedTap in Find.All<ForceClick>()) guidedTap.Enabled = false;
        Find.One<MiniMovie>()?.disableMovie();
        playLevelMusic();
        hidePlayerUI();
        var loadingPanel = Find.Required<GeneralLoadPanel>();
        loadingPanel.showIndefinitely();
        // C# allows no yield inside a try that has a catch, so the restore runs in one go. If it
        // throws, the stage stays paused behind the loading panel until the scene is reloaded.
        try
        {
            loadSavedMission();
            loadingPanel.hide();
            // Takes effect only because loadSavedMission has cleared the decided flag, and not
            // while an IHoldsPause still holds the pause.
            this.Resume();
            showPlayerUI();
        }
        catch (Exception error)
        {
            Log.Warning($"The checkpoint cannot be restored, so the stage starts afresh. {error}");
            FlashMessages.getInstance()?.showMessage(FlashMessages.FailureIcon, "{GENERAL.Error_loading}");
            Run(deleteCheckpointCR());
        }
    }

    public void loadSavedMission()
    {
        // Agents go first, because RestoreKey finds a key's holder by name, and only after this
        // step does that name belong to the clone and not to the retired agent.
        RestoreAgents();
        RestoreObjects();
        RestoreLevel(CheckpointFolder.ReadLevel());
        onReset();
        Find.Required<AllianceManager>().initialize();
    }

    public IEnumerator<Wait> deleteCheckpointCR()
    {
        yield return Wait.Seconds(FreshStartDelay);
        // Discarded before the reload, or the new scene's Start would find the same checkpoint and
        // fail on it again.
        CheckpointFolder.Discard();
        World.LoadScene(Scene.Name);
    }

    private static void RestoreObjects()
    {
        foreach (var checkpoint in Find.All<Checkpoint>())
            checkpoint.isTaken = CheckpointFolder.Read<CheckpointData>(checkpoint).isTaken;

        foreach (var source in Find.All<CostumeSource>())
        {
            source.range = CheckpointFolder.Read<CostumeSourceData>(source).range;
            source.refreshIcon();
        }

        foreach (var stand in Find.All<ArmamentSource>())
        {
            stand.resourceHasTaken = CheckpointFolder.Read<ArmamentSourceData>(stand).resourceHasTaken;
            stand.resetResource();
        }

        foreach (var stand in Find.All<ProjectileSource>())
        {
            stand.resourceHasTaken = CheckpointFolder.Read<ProjectileSourceData>(stand).resourceHasTaken;
            stand.resetResource();
        }

        foreach (var key in Find.All<Key>()) RestoreKey(key, CheckpointFolder.Read<KeyData>(key));

        // A piece that was taken had switched itself off, and so left no file.
        foreach (var piece in Find.All<MissionObjetivePice>())
        {
            if (!CheckpointFolder.Holds(piece) || CheckpointFolder.Read<MissionObjetivePiceData>(piece).taken)
                piece.setTaken();
        }
    }

    private static void RestoreKey(Key key, KeyData saved)
    {
        // An empty takeBy means that nobody held the key. The saved flag is written after takeKey,
        // so it has the last word before resetResource.
        if (saved.takeBy.Length > 0 && Find.Named(saved.takeBy)?.Get<VornikAvatar>() is { } holder) key.takeKey(holder);
        key.resourceHasTaken = saved.resourceHasTaken;
        key.resetResource();
    }

    private static void RestoreLevel(SaveLevelData level)
    {
        var rig = Find.Required<BaseCamaraManager>();
        (rig.Position, rig.Rotation) = (level.cameraManagerPosition, level.cameraManagerRotation.ToRotation());
        rig.updateCameraTransform();

        foreach (var goal in Find.All<MissionObjectivesBehaviour>())
        {
            // Records are matched by the goal's name, not by order. First throws if none matches,
            // which sends the whole restore to the fresh start.
            var saved = level.missionObjectivesData.First(record => record.name == goal.Name);
            (goal.completed, goal.failed, goal.messageShown) = (saved.completed, saved.failed, saved.messageShown);
        }
    }
}
