/*
 * Builds and holds the state objects that a mind passes to setCurrentState or addStateToStack.
 * Start calls CreateStates once avatar and orchestrator are set and before onStart, so a mind may
 * use the fields from onStart on. The objects are reused at each activation, so a setting written
 * on one stays until it is overwritten.
 */
namespace Vornik.Game.Agents;

// The agent's one instance of every state.
public abstract partial class VornikAvatarStateManager
{
    public VornikAvatarStateBase stateIdle = null!;
    public VornikAvatarStateBase stateIdleAiming = null!;
    public VornikAvatarStateLookingAround stateLookingAround = null!;
    /// <summary>
    /// SetTurn without a speed keeps the last one written here: after a turn at QuickTurn, the next
    /// such turn also runs at 4000.
    /// </summary>
    public VornikAvatarStateAlignToDirection stateAlingToDirecion = null!;

    public VornikAvatarStateGoingToLocationMoving stateGoingToLocationRunning = null!;
    public VornikAvatarStateGoingToLocationMoving stateGoingToLocationWalking = null!;
    public VornikAvatarStateGoingToLocationMoving stateGoingToLocationStealthWalking = null!;
    public VornikAvatarStateGoingToLocationRunningSmart stateGoingToLocationRunningSmart = null!;
    public VornikAvatarStateFallowingTargetStealth stateFallowingTargetStealth = null!;
    public VornikAvatarStateFallowingTargetRunning stateFallowingTargetRunning = null!;

    public VornikAvatarStateFire stateFire = null!;
    public VornikAvatarStateMeleAttack stateMeleAttack = null!;
    public VornikAvatarStateMeleAttackVictim stateMeleAttackVictim = null!;
    public VornikAvatarStateMeleAttackVictimFreez stateMeleAttackVictimFreez = null!;
    public VornikAvatarStateBase stateStandingUp = null!;
    /// <summary>
    /// Compared by reference: while this object is current, CanSwitch refuses every switch, and a
    /// second Die or DieAtOnce returns early.
    /// </summary>
    public VornikAvatarStateDying stateDying = null!;

    /// <summary>
    /// Chain links hold a reference to this object, not its settings. Two SetWork calls made before
    /// startStackStates leave both work links with the second call's values.
    /// </summary>
    public VornikAvatarStateWokingBase stateWorking = null!;
    public VornikAvatarStateTakeObject stateTakeObject = null!;
    public VornikAvatarStatePutOnClothes statePutOnClothes = null!;
    public VornikAvatarStateBase stateGetReadyToDrag = null!;
    public VornikAvatarStateGoingToLocationMoving stateDragging = null!;
    public VornikAvatarStateBase stateDropping = null!;

    /// <summary>
    /// Each constructor requires a PathFollower through avatar, so avatar must be set first.
    /// </summary>
    private void CreateStates()
    {
        stateIdle = new VornikAvatarStateIdle(avatar, orchestrator);
        stateIdleAiming = new VornikAvatarStateIdleAiming(avatar, orchestrator);
        stateLookingAround = new(avatar, orchestrator);
        stateAlingToDirecion = new(avatar, orchestrator);

        // The class is named where the field's type is a base: a bare new would ask for the
        // declared type, not the particular gait.
        stateGoingToLocationRunning = new VornikAvatarStateGoingToLocationRunning(avatar, orchestrator);
        stateGoingToLocationWalking = new VornikAvatarStateGoingToLocationWalking(avatar, orchestrator);
        stateGoingToLocationStealthWalking = new VornikAvatarStateGoingToLocationStealthWalking(avatar, orchestrator);
        stateGoingToLocationRunningSmart = new(avatar, orchestrator);
        stateFallowingTargetStealth = new(avatar, orchestrator);
        stateFallowingTargetRunning = new(avatar, orchestrator);

        stateFire = new(avatar, orchestrator);
        stateMeleAttack = new(avatar, orchestrator);
        stateMeleAttackVictim = new(avatar, orchestrator);
        stateMeleAttackVictimFreez = new(avatar, orchestrator);
        stateStandingUp = new VornikAvatarStateStandingUp(avatar, orchestrator);
        stateDying = new(avatar, orchestrator);

        stateWorking = new(avatar, orchestrator);
        stateTakeObject = new(avatar, orchestrator);
        statePutOnClothes = new(avatar, orchestrator);
        stateGetReadyToDrag = new VornikAvatarStateGetReadyToDrag(avatar, orchestrator);
        stateDragging = new VornikAvatarStateDragging(avatar, orchestrator);
        stateDropping = new VornikAvatarStateDropping(avatar, orchestrator);
    }
}
