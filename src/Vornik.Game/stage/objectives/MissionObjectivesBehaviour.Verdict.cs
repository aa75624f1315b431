/*
 * Tells the player how an objective ended and keeps the stage paused meanwhile. AnnounceVerdict
 * pauses and starts showMessage, whose dialogue calls onFinalizeInstructions, and that runs
 * CloseVerdict through currentCallback. HoldsPause is true from the start of showMessage until
 * then, so another pause that ends sooner cannot set the stage running.
 */
namespace Vornik.Game.Stage;

public partial class MissionObjectivesBehaviour
{
    private const float KillCameraSeconds = 2;

    /// <summary>
    /// Seconds before the dialogue. Kills keep this value, while taking or interacting sets it to
    /// 0.
    /// </summary>
    private float timeToShowMessage = 1;
    private bool finishCurrentMessage;
    private Action? currentCallback;

    public bool HoldsPause => currentCallback is not null && !finishCurrentMessage;

    public Instructive createInstrunctive(string message) =>
        Dialogue.Of("agency-icon", $"{message}: {getObjeviteDescription()}");

    public IEnumerator<Wait> showMessage(Action callback, string message)
    {
        (currentCallback, finishCurrentMessage) = (callback, false);
        yield return Wait.Seconds(timeToShowMessage);
        yield return Wait.For(Dialogue.Show(createInstrunctive(message), onFinalizeInstructions));
    }

    public void onFinalizeInstructions()
    {
        // First, or this verdict would still hold the pause that its own closing ends.
        finishCurrentMessage = true;
        currentCallback?.Invoke();
    }

    /// <summary>Shows the victim for two seconds from its death, while the player's taps are ignored.</summary>
    public IEnumerator<Wait> showCameraWhenKillAvatar()
    {
        SwitchKillCamera(true);
        yield return Wait.Seconds(KillCameraSeconds);
        SwitchKillCamera(false);
    }

    private void SwitchKillCamera(bool on)
    {
        player?.disableEventsListener = on;
        // The camera hangs on the victim and may have gone with it before the two seconds are
        // over.
        cameraObjetive.IfExists()?.Owner.Active = on;
    }

    private void AnnounceVerdict()
    {
        messageShown = true;
        orchestrator.Pause();
        PlayerControls.Hide();
        Run(showMessage(CloseVerdict, failed ? "{OBJECTIVE.Failed}" : "{OBJECTIVE.Completed}"));
    }

    private void CloseVerdict()
    {
        // The controls stay hidden after a failure or once the stage is decided.
        if (!failed && !orchestrator.lastEvenWasEmmited) PlayerControls.Show();
        orchestrator.Resume();
        orchestrator.stageEventEmtit();
        orchestrator.setEnableTrakingSystem(true);
    }
}
