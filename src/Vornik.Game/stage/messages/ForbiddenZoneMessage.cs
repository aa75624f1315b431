using Vornik.Game.General;

namespace Vornik.Game.Stage;

/// <summary>Tells the player that they were seen in a restricted area, and then keeps quiet for a while.</summary>
public class ForbiddenZoneMessage : Component
{
    private const float WatchInterval = 0.2f;
    private const float QuietSeconds = 5;

    public Orchestrator orchestrator = null!;

    /// <summary>The stage's status when the warning opened, put back when it closes.</summary>
    public Orchestrator.STATUS_ORCHESTRATOR currentOrchestratorStatus;

    /// <summary>The agent who reported the player.</summary>
    public VornikAvatar? messasgerAvatar;

    /// <summary>A warning is showing, or its quiet time is running.</summary>
    public bool isShowingMessage;

    public bool finishCurrentMessage;
    public Action? currentCallback;

    public static ForbiddenZoneMessage? getInstance() => World.Current.Shared<Registration>().Held.IfExists();

    public static Instructive createInstrunctive(params string[] messages) => Dialogue.Of("enemy", messages);

    public void setMessasgerAvatar(VornikAvatar messasgerAvatar)
    {
        if (!isShowingMessage) this.messasgerAvatar ??= messasgerAvatar;
    }

    public IEnumerator<Wait> logic(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);

            // Too late for a warning: it would hold the player still under a shell, or cover the lost panel.
            if (messasgerAvatar is { avatarsUnderAttack.Count: > 0 } || orchestrator.lastEvenWasEmmited)
                messasgerAvatar = null;
            // A report made under a menu or a dialogue waits for play, so the warning never opens over another panel.
            if (messasgerAvatar is null || orchestrator.IsPaused) continue;
            isShowingMessage = true;
            currentOrchestratorStatus = orchestrator.status;
            yield return Wait.For(showMessage(onFinalShowMessage, "{GENERAL.Forbidden_zone_warning_message}"));
            yield return Wait.Seconds(QuietSeconds);
            (isShowingMessage, messasgerAvatar) = (false, null);
        }
    }

    public IEnumerator<Wait> showMessage(Action? callback, params string[] messages)
    {
        currentCallback = callback;
        finishCurrentMessage = false;
        if (messages.Length == 0)
            onFinalizeInstructions();
        else
            yield return Wait.For(Dialogue.Show(createInstrunctive(messages), onFinalizeInstructions));
    }

    public void onFinalizeInstructions()
    {
        currentCallback?.Invoke();
        finishCurrentMessage = true;
    }

    /// <summary>Leaves the stage as the warning found it: running, unless something else has taken the pause since.</summary>
    public void onFinalShowMessage()
    {
        if (currentOrchestratorStatus == Orchestrator.STATUS_ORCHESTRATOR.GAME_RUNNING) orchestrator.Resume();
        else orchestrator.status = currentOrchestratorStatus;
    }

    protected override void Start()
    {
        World.Shared<Registration>().Held = this;
        orchestrator = Find.Required<Orchestrator>();
        Run(logic(WatchInterval));
    }

    private sealed class Registration : WeakSlot<ForbiddenZoneMessage>;
}
