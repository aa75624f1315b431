using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

// Noticing a body, picking it up, and dropping it on the floor or into a box.
public partial class PlayerVornikAvatarStateManager
{
    private const float LidSeconds = 1;

    /// <summary>The body that is carried, or else the last one that the player stood over.</summary>
    public VornikAvatar? bodyToTake;

    private bool hasBodyInHands;
    private EvidenceBoxPoint? openBox;

    /// <summary>It still lies within reach for a moment after the throw, and must not be offered again.</summary>
    private VornikAvatar? thrownBody;

    public bool IsCarrying => hasBodyInHands || currentState == stateGetReadyToDrag || currentState == stateDragging;

    public void onOverDragdoll(VornikAvatar ragdoll)
    {
        if (IsCarrying || ragdoll == thrownBody)
            return;
        bodyToTake = ragdoll;
        if (disableEventsListener)
            return;
        ragdollOptions.show();
        ragdollOptions.showTakeBtn();
    }

    public void onNotingToke() => ragdollOptions.WithdrawTakeOffer();

    /// <param name="callback">Runs once the body is in the hands.</param>
    public void takeBody(Action? callback = null)
    {
        if (bodyToTake.IfExists() is not { } body)
            return;
        // After an ambush taps stay off from one chain to the next.
        bool wereTapsHeld = holdsTaps;
        initStackStates();
        if (wereTapsHeld)
            HoldTaps();
        SetTurnTowards(body, QuickTurn);
        Link(stateAlingToDirecion, ON_STATE_END, HoldTaps);
        Link(stateGetReadyToDrag, ON_STATE_END, () =>
        {
            // Another body within reach may have been reported during the turn.
            (bodyToTake, hasBodyInHands) = (body, true);
            BeginSuspiciousActivity();
            ragdollOptions.hideTakeBtn();
            ragdollOptions.showLeaveBtn();
            body.onTakenBy(avatar, null);
            callback?.Invoke();
            ReleaseTaps();
        });
        startStackStates();
    }

    public void leaveBody(bool resetAvarar)
    {
        if (bodyToTake is not { } body)
            return;
        SwitchTo(stateIdle, ON_ENTER_STATE, () =>
        {
            ragdollOptions.hideLeaveBtn();
            avatar.Drop(body);
            (bodyToTake, hasBodyInHands) = (null, false);
            EndSuspiciousActivity();
        });
    }

    private void GoTo(EvidenceBox box)
    {
        if (IsCarrying)
            DumpBodyAt(box.getEvidenceBoxPoint());
        else
            RunTo(box.Position);
    }

    private void DumpBodyAt(EvidenceBoxPoint point)
    {
        stateDragging.targetDestination = point.Position;
        SetTurn(point.Forward, VornikAvatarStateAlignToDirection.velocityStandar);
        initStackStates();
        LinkApproach(stateDragging, otherwise: stateGetReadyToDrag, () => (openBox = point).open());
        Link(stateAlingToDirecion, ON_STATE_END, () => point.throwBody(this, thrownBody = bodyToTake));
        Link(stateDropping, ON_STATE_END, CloseBox);
        StartEndingIn(stateIdle);
    }

    private void CloseBox()
    {
        openBox?.close(LidSeconds);
        openBox = null;
    }
}
