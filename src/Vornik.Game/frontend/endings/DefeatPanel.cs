namespace Vornik.Game.Frontend;

/// <summary>What the two panels of a lost stage do alike.</summary>
public abstract class DefeatPanel : EndPanel
{
    public void startGame()
    {
        PlayerControls.Show();
        orchestrator.Resume();
    }

    protected void ShowDefeat()
    {
        PlayOwnSound();
        EndPlay();
        IsOpen = true;
    }

    protected void LeaveFor(string scene)
    {
        IsOpen = false;
        generalLoadPanel.showAndLoad(scene);
    }
}
