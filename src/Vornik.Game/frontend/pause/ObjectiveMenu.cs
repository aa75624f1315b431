namespace Vornik.Game.Frontend;

/// <summary>The overlay that lists the stage's objectives with their marks.</summary>
public class ObjectiveMenu : PausingPanel
{
    public void onShowObjetives()
    {
        Owner.Child("Panel/Objectives").Require<Text>().Value = orchestrator.getObjectiveInformationAsString(true);
        Open();
    }

    public void onContinueButtonPressed()
    {
        if (!orchestrator.lastEvenWasEmmited) PlayerControls.Show();
        Close(thenResume: true);
    }
}
