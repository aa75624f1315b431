using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

// What a chain takes hold of for a while. It is given back however the chain ends.
public partial class PlayerVornikAvatarStateManager
{
    private bool holdsTaps;
    private Camera? closeUp;

    protected override void ChainEnded()
    {
        automaticTake?.Stop();
        CloseBox();
        EndSuspiciousActivity();
        ReleaseTaps();
        EndCloseUp();
    }

    private void HoldTaps() => holdsTaps = disableEventsListener = true;

    /// <summary>Taps that somebody else has switched off are not this chain's to switch on.</summary>
    private void ReleaseTaps()
    {
        if (holdsTaps)
            holdsTaps = disableEventsListener = false;
    }

    private void BeginSuspiciousActivity()
    {
        costume.inSuspicionActivity = true;
        ExpresionInformationUI.WarnOfSuspicion();
    }

    /// <summary>Holding a body is suspicious until the drop.</summary>
    private void EndSuspiciousActivity() => costume.inSuspicionActivity = hasBodyInHands;

    private void BeginCloseUp(MissionObjectivesBehaviour? objective)
    {
        closeUp = objective?.cameraObjetive.IfExists();
        closeUp?.Owner.Active = true;
    }

    private void EndCloseUp()
    {
        closeUp.IfExists()?.Owner.Active = false;
        closeUp = null;
    }

    /// <summary>Adds a move that must arrive, or the chain is given up for another state.</summary>
    private void LinkApproach(VornikAvatarStateBase move, VornikAvatarStateBase otherwise, Action? arrived = null) =>
        addStateToStack(move, ON_STATE_END, (hasArrived, abort) =>
        {
            if (hasArrived is true)
            {
                arrived?.Invoke();
                return;
            }

            abort();
            setCurrentState(otherwise);
        });

    private void StartEndingIn(VornikAvatarStateBase rest)
    {
        addStateToStack(rest);
        startStackStates();
    }
}
