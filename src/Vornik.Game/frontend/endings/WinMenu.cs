/*
 * Ends a won stage, after the win movie if the scene has one. Play is stopped and the objectives
 * are listed; then the panel waits for its Continue button or, on a last stage, continues by
 * itself. Through the base class, continuing reaches saveDataAndLoadNextLevel, which records the
 * win, saves the profile and changes scene.
 */
using System.Globalization;

namespace Vornik.Game.Frontend;

/// <summary>The win panel of a stage that is decided by its map conditions. It records the progress.</summary>
public class WinMenu : OnwardPanel
{
    private bool isWin;

    private static bool IsLastStage => orchestrator.currentMapStage is { isLastStage: true };

    public override void onShowWinMenu()
    {
        if (Find.One<WinMovie>() is { } movie) movie.startMovie(exectuteWinAction);
        else exectuteWinAction();
    }

    public void exectuteWinAction()
    {
        EndPlay();
        ListObjectives(marksAsTheyStand: false);
        if (IsLastStage) onContinue();
        else IsOpen = isWin = true;
    }

    public override void saveDataAndLoadNextLevel()
    {
        var stage = orchestrator;
        // Comes before the save, which must contain the win, and before IsLastStage is read, since
        // it sets currentMapStage.
        StageProgress.RecordWin(stage);
        CheckpointFolder.Discard();
        ProfileFile.Save(stage.currentUser);
        if (IsLastStage) generalLoadPanel.showAndLoad($"{stage.currentIdStage}-final-presentation");
        else LoadStage(++stage.currentIdStage);
    }

    protected override void Step()
    {
        // Starts the sound again whenever it has ended, for as long as the won panel exists.
        if (isWin) PlayOwnSound();
    }

    private static void LoadStage(int id)
    {
        try
        {
            Find.Required<VornikAdvertisement>().showAdvertisement(id.ToString(CultureInfo.InvariantCulture), false);
        }
        catch (Exception error)
        {
            Log.Warning($"error--------- {error}");
        }
    }
}
