/*
 * Runs a hack from the first step of a fitting agent to the taken point. onTriggerEnter only sets
 * hacking; onUpdate starts codingHackTerminal once a callback is registered as well, and
 * callbackWasCalled keeps it from starting twice. After the typing, showMessage pauses the stage
 * for a dialogue that ends in onFinalizeInstructions, which marks the point as taken, calls the
 * callback and gives control back.
 */
namespace Vornik.Game.Stage;

/// <summary>A take point that is hacked: stepping on it starts the work, and a dialogue ends it.</summary>
public class HackTerminalPoint : IndicatorPoint
{
    public const string CameraName = "HackingCamera";
    public const float HackSeconds = 2.8f;

    /// <summary>An object to switch back on after the hack.</summary>
    [SceneData] public SceneObject? mainCamera;

    public PlayerController? player;
    public bool isCoding;

    /// <summary>An agent of the player's team has stepped onto the revealed terminal.</summary>
    public bool hacking;

    public SceneObject? currentTextBubble;
    public Action? currentCallback;
    public bool finishCurrentMessage;

    public override void onStart()
    {
        base.onStart();
        player = Find.One<PlayerController>();
    }

    public override void onTriggerEnter(Collider other)
    {
        if (!pointActive || taken || orchestrator is null || other.Get<VornikAvatar>() is not { } agent) return;
        // Only ever switches on, so an agent of another team who follows does not stop the hack.
        // The team's name is compared without regard to case.
        hacking |= orchestrator.currentUser.playerTeam.Equals($"{agent.team}", StringComparison.OrdinalIgnoreCase);
    }

    public override void onUpdate()
    {
        // The base version waits for taken, which here is set only at the end of the routine that
        // this starts.
        if (callbackWasCalled || !hacking || onTackeCallback is null) return;
        Run(codingHackTerminal());
        callbackWasCalled = true;
    }

    public IEnumerator<Wait> codingHackTerminal()
    {
        isCoding = true;
        // The typing gets the same length as the wait below, so that both span the same time.
        player?.Get<PlayerVornikAvatarStateManager>()?.TypeAt(Position, -Forward, HackSeconds);
        yield return Wait.Seconds(HackSeconds);

        // A stage that was lost meanwhile shows its panel, and no dialogue over it.
        while (orchestrator.lastEvenWasEmmited) yield return Wait.NextFrame;
        yield return Wait.For(showMessage(
            "hero", 0, null, null, "{INSTRUCTIVE.level_2_hack_terminal1}", "{INSTRUCTIVE.level_2_hack_terminal2}"));
    }

    public IEnumerator<Wait> showMessage(
        string character, float timeToWait, Action? callback, SceneObject? textBubble, params string[] messages)
    {
        PlayerControls.Hide();
        orchestrator.Pause();
        (currentTextBubble, currentCallback) = (textBubble, callback);
        yield return Wait.Seconds(timeToWait);
        // Without messages there is no dialogue to close, so the point is finished directly.
        if (messages.Length == 0)
        {
            onFinalizeInstructions();
            yield break;
        }

        textBubble?.Active = true;
        finishCurrentMessage = false;
        yield return Wait.For(Dialogue.Show(createInstrunctive(character, messages), onFinalizeInstructions));
        // Has no effect if the stage is decided by now or another holder still needs the pause.
        orchestrator.Resume();
    }

    public static Instructive createInstrunctive(string character, params string[] messages) =>
        Dialogue.Of(character, messages);

    public void onFinalizeInstructions()
    {
        PlayerControls.Show();
        isCoding = false;
        Find.Named(CameraName)?.Get<Camera>()?.Enabled = false;
        // Set before the stage event, as in the base point, whereas the callback here comes after
        // the event.
        taken = true;
        mainCamera?.Active = true;
        orchestrator.stageEventEmtit();
        onTackeCallback?.Invoke(this);
        player?.isDisableClickListener = false;
        setEnableTrakingSystem(true);
        finishCurrentMessage = true;
    }

    public void setEnableTrakingSystem(bool enabledTraking) => orchestrator.setEnableTrakingSystem(enabledTraking);
}
