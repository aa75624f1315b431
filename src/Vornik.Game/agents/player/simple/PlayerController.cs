/*
 * Ties the player's agent to the camera, to taps and touches, and to the instinct meter. Start
 * binds the agent and finds the stage services that the other methods rely on. Step then leads the
 * camera, or binds a successor once the agent is gone, and refills the meter. Dragging or rotating
 * sets isCameraFindingBreak, which keeps the camera from following until a click or double click
 * clears it.
 */
namespace Vornik.Game.Agents;

/// <summary>
/// The simpler of the two player controllers, which never walks its agent. It keeps the camera near, and is what
/// stage triggers know the player by.
/// </summary>
public partial class PlayerController : Component, IController, IGesture, ITouchEventListener
{
    private const float CameraLeash = 4;
    private const float WalkMultiplier = 1.5f;

    /// <summary>Taps and the offer to take a body are ignored.</summary>
    [SceneData] public bool isDisableClickListener;

    [SceneData] public float cameraPace = 0.1f;
    [SceneData] public float instinctLevel = 1;
    [SceneData] public float instinctRecoveryFactor = 0.5f;
    [SceneData] public float xrayDuration = 5;
    public VornikAvatar avatar = null!;
    public Orchestrator orchestrator = null!;
    public VornikAvatarBundle bundle = null!;
    public AllianceManager allianceManager = null!;
    public BaseCamaraManager baseCamaraManager = null!;
    public Costume? costume;
    public ContractsACtions? contractsACtions;
    public AlertStatus alertStatus;
    public bool canShowDropOption = true;

    /// <summary>The player has moved the camera by hand since the last tap, so it does not follow.</summary>
    public bool isCameraFindingBreak;

    public enum AlertStatus
    {
        NORMAL,
        SUSPICIOUS,
    }

    /// <summary>
    /// Empties the meter and starts every XRayManager without checking the level; the full-meter
    /// rule is kept by Refill, which enables InstinctBtn only at 1.
    /// </summary>
    public void onInstinctActive() => Instinct.Spend(out instinctLevel, xrayDuration);

    public void cameraFindingBreak()
    {
        isCameraFindingBreak = true;
        // The flag alone only keeps LeadCamera from asking for new moves, so the camera's status
        // is set back to NORMAL as well.
        baseCamaraManager.cameraStatus = BaseCamaraManager.CameraStatus.NORMAL;
    }

    public void noCameraFindingBreak() => isCameraFindingBreak = false;

    public void onClickUp(Vector2 screenPosition) => noCameraFindingBreak();

    public void onDoubleClick(Vector2 screenPosition) => noCameraFindingBreak();

    public void onDraging(Vector2 direction) => cameraFindingBreak();

    public void onDraging(Vector2 deltaInitialPoint, Vector2 deltaFinalPoint) => cameraFindingBreak();

    public void onRotating(Vector2 direction) => cameraFindingBreak();

    public void onRotating(
        Vector2 deltaRotationA, Vector2 touchPosition1, Vector2 deltaRotationB, Vector2 touchPosition2) =>
        cameraFindingBreak();

    protected override void Start()
    {
        // Bind comes first because it sets avatar, which the next line uses.
        Bind(Require<VornikAvatar>());
        avatar.percentageAmountWalkiMultiplayer = WalkMultiplier;
        orchestrator = Find.Required<Orchestrator>();
        orchestrator.addGestureListener(this);
        contractsACtions = Find.One<ContractsACtions>();
        // Must be found before the touch listener is added below, since the drag and rotate
        // callbacks write to it.
        baseCamaraManager = Find.Required<BaseCamaraManager>();
        baseCamaraManager.becomeNormalAgainAfterAutomaticPosition = true;
        Find.Required<TouchEventManager>().addListener(this);
        bundle = Get<VornikAvatarBundle>() ?? Owner.Add<VornikAvatarBundle>();
        bundle.avatarUser = orchestrator.currentUser;
        allianceManager = Find.Required<AllianceManager>();
        costume = Get<Costume>();
    }

    protected override void Step()
    {
        // When the agent has been destroyed, another one on the same object takes its place, and
        // Bind registers this controller for its events too.
        if (avatar.Exists)
            LeadCamera();
        else if (Get<VornikAvatar>() is { } successor)
            Bind(successor);
        // At the default 0.5 a second, an empty meter is full after 2 seconds; it stands still
        // during a pause or without a bar.
        Instinct.Refill(ref instinctLevel, instinctRecoveryFactor, contractsACtions, orchestrator);
        // Repeated each frame, so the view of a newly bound agent is turned off as well.
        avatar.IfExists()?.fieldOfView?.Enabled = false;
    }

    private void Bind(VornikAvatar agent)
    {
        avatar = agent;
        agent.addControllerListener(this);
    }

    private void LeadCamera()
    {
        if (isCameraFindingBreak || orchestrator.IsPaused)
            return;
        // At a flat distance of 3.9 the camera is left alone; from 4 on it is sent after the
        // player.
        if (baseCamaraManager.Position.FlatDistanceTo(Position) >= CameraLeash)
            baseCamaraManager.goAutomaticalyToMiddlePoint(Position, cameraPace);
    }
}
