using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Agents;

/// <summary>The player's mind: it turns a tap on the ground into a move, and a tap on a thing into a chain.</summary>
public partial class PlayerVornikAvatarStateManager : VornikAvatarStateManager, IGesture, IController
{
    [SceneData] public bool canShowDropOption = true;

    /// <summary>Taps are ignored. Chains set it, and so do films and guided taps.</summary>
    [SceneData] public bool disableEventsListener;

    [SceneData] public float xrayDuration = 5;
    [SceneData] public float instinctLevel = 1;
    [SceneData] public float instinctRecoveryFactor = 0.5f;
    public RagDollOptions ragdollOptions = null!;
    public Costume costume = null!;
    public ContractsACtions? contractsACtions;
    public BaseCamaraManager baseCamaraManager = null!;
    public WeaponMenu? weaponMenu;

    public void onClick(Vector3 targetPoint)
    {
        if (!HearTap() || currentState == statePutOnClothes)
            return;
        if (IsCarrying)
            gotoPosition(targetPoint, stateDragging, stateGetReadyToDrag);
        else
            RunTo(targetPoint);
    }

    public void onClick(SceneObject targetObject, Vector3 point)
    {
        if (HearTap())
            actionOnClick(targetObject, point);
    }

    public void onClick(Actuator actuator) => Log.Info("Player.onClick");

    public void gotoPosition(
        Vector3 targetPoint, VornikAvatarStateGoingToLocationMoving stateMoving, VornikAvatarStateBase nextOnEndState)
    {
        Log.Info($"gotoPosition {targetPoint}");
        stateMoving.targetDestination = targetPoint;
        SwitchTo(stateMoving, ON_STATE_END, () => setCurrentState(nextOnEndState));
    }

    public void onInstinctActive() => Instinct.Spend(out instinctLevel, xrayDuration);

    public float getCameraManagerDistance() => baseCamaraManager.Position.FlatDistanceTo(Position);

    public IEnumerator<Wait> notifyNewPlayerCreation()
    {
        yield return Wait.EndOfFrame;
        PlayerVornikAvatarStateManagerListener.NotifyAll();
    }

    protected override void onStart()
    {
        avatar.addControllerListener(this);
        Log.Info("<color=blue> PlayerVornikAvatarStateManager </color>");
        orchestrator.addGestureListener(this);
        ragdollOptions = Find.Required<RagDollOptions>();
        ragdollOptions.HideButtons();
        ragdollOptions.player = this;
        setCurrentState(stateIdle);
        costume = Require<Costume>();
        contractsACtions = Find.One<ContractsACtions>();
        contractsACtions?.registerPlayer(this);
        baseCamaraManager = Find.Required<BaseCamaraManager>();
        baseCamaraManager.becomeNormalAgainAfterAutomaticPosition = true;
        Run(notifyNewPlayerCreation());
    }

    protected override void onUpdate() =>
        Instinct.Refill(ref instinctLevel, instinctRecoveryFactor, contractsACtions, orchestrator);

    private void RunTo(Vector3 point) => gotoPosition(point, stateGoingToLocationRunningSmart, stateIdle);

    /// <summary>Whether the tap counts. A player that a restore has replaced is still registered, but deaf.</summary>
    /// <summary>Whether a tap now would be acted on: not while taps are held back, nor in the middle of a blow.</summary>
    public bool HeedsTaps => Owner.IsActiveInScene && !disableEventsListener && currentState != stateMeleAttack;

    private bool HearTap()
    {
        Log.Info($"@@@ onClick {disableEventsListener} getCurrentState {currentState.GetType().Name}");
        return HeedsTaps;
    }
}
