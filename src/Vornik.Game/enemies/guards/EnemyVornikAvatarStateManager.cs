namespace Vornik.Game.Enemies;

/// <summary>
/// The mind of a guard. It patrols, and answers what its agent sees and hears with one reaction at a time: a chain of
/// states that only a more urgent event may cut short, and that ends on the patrol again.
/// </summary>
public partial class EnemyVornikAvatarStateManager : VornikAvatarStateManager, IController, INewPlayerListener
{
    private const float HomeRadius = 0.3f;
    private const float LongestStandAwayFromHome = 30;
    private const float SmallestStep = 0.001f;

    private float timeInTheSamePlace;
    private bool checkSamePlaceActive;
    private Vector3 lastPosition;

    /// <summary>Home: where the guard stood when it started.</summary>
    public Vector3 initialPosition { get; private set; }

    public Vector3 initialForward { get; private set; }

    protected PlayerVornikAvatarStateManager? player { get; private set; }

    private bool IsHome => Position.DistanceTo(initialPosition) <= HomeRadius;

    private string IdleAnimation => RangedWeaponOf(avatar) is null ? AgentAnimation.Idle : AgentAnimation.IdleWeapon;

    public void onNewPlayerCreated()
    {
        Log.Info("newPlayerInScene NOTIFIED");
        player = Find.One<PlayerVornikAvatarStateManager>();
    }

    void IController.onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => onDeadAnnouncedBase(deadMotive);

    void IController.onTakeAWeapon(Weapon weapon)
    {
        if (currentState != stateDragging && currentState != stateGetReadyToDrag)
            onTakeAWeapon(weapon);
    }

    protected override void Create()
    {
        base.Create();
        if (!Has<PlayerVornikAvatarStateManagerListener>())
            Owner.Add<PlayerVornikAvatarStateManagerListener>();
    }

    protected override void onStart()
    {
        Log.Info("<color=blue> EnemyVornikAvatarStateManager </color>");
        avatar.addControllerListener(this);
        setCurrentState(stateIdle);
        After(Wait.EndOfFrame, startPatrol);
        initialPosition = Position;
        initialForward = Forward;
        stateWorking.workingAnimation = IdleAnimation;
        avatar.animator?.SetBool(IdleAnimation, true);
    }

    protected override void onUpdate()
    {
        if (player?.avatar is not { } hunter || orchestrator.IsPaused)
            return;

        if (avatar.health > 0 && IsWithinShotOf(hunter))
            avatar.aimTargetUi?.activeAim();
        else
            avatar.aimTargetUi?.disableAim();

        GoHomeIfStranded();
    }

    private static Weapon? RangedWeaponOf(VornikAvatar agent) =>
        agent.currentWeapon is { } weapon && weapon.getWeaponType() != Weapon.WeaponType.MELE_ATTACK ? weapon : null;

    private bool IsWithinShotOf(VornikAvatar hunter)
    {
        if (RangedWeaponOf(hunter) is not { } weapon)
            return false;

        float distance = Position.DistanceTo(hunter.Position);
        return distance <= weapon.getFireRange() && checkIfAvatarIsDirectlyRecheableFromPosition(hunter, distance);
    }

    /// <summary>The watchdog: nothing else would fetch a guard without a route whose way home was blocked.</summary>
    private void GoHomeIfStranded()
    {
        // The first frame has no last position to compare with.
        bool hasMoved = !checkSamePlaceActive || Position.DistanceTo(lastPosition) > SmallestStep;
        checkSamePlaceActive = true;
        timeInTheSamePlace = hasMoved ? 0 : timeInTheSamePlace + Time.Delta;
        lastPosition = Position;
        if (timeInTheSamePlace < LongestStandAwayFromHome || currentPriority != GuardPriority.None)
            return;
        if (IsHome || HasRoute || IsOutOfAction)
            return;

        timeInTheSamePlace = 0;
        if (currentState != stateGoingToLocationWalking)
            goToInitialPosition();
    }
}
