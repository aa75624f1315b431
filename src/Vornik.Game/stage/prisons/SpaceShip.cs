/*
 * Runs a rescue ship as a state machine, one Step per frame. A call from the rescue point sends it
 * to hover above that point, where Hover looks for a prisoner fit to be lifted. Lift draws that
 * one up and goes back to hovering, so one flight can serve several prisoners. When nobody
 * suitable turns up for waitingRescueTime seconds, the ship flies to the position it had at Start
 * and waits for the next call.
 */
using static Vornik.Game.Stage.SpaceShipState;

namespace Vornik.Game.Stage;

/// <summary>The rescue ship: called to its point, it lifts off the prisoners who stand there and flies home.</summary>
public class SpaceShip : Component
{
    public const float HoverHeight = 4;

    /// <summary>The stage value that counts the prisoners rescued.</summary>
    public const string Counter = "Prisoner";

    [SceneData] public float velocity = 0.5f;

    /// <summary>The scale to which a prisoner has shrunk on reaching the ship.</summary>
    [SceneData] public float finalScalePrisoner = 0.2f;

    [SceneData] public float waitingRescueTime = 5;

    public Vector3 initialPosition;
    public SpaceShipRescuePoint spaceShipRescuePoint = null!;
    public SpaceShipState spaceShipState;
    public int recuesCount;
    public Orchestrator orchestrator = null!;
    public float currentWaitingRescueTime;
    public Prisoner? currentPrisoner;
    public Vector3 initialPrisonerPosition;

    /// <summary>Moves an object one frame's way towards a point, and says whether it is still under way.</summary>
    public static bool moveTo(Vector3 destiny, float objectVelocity, SceneObject currentTransform) =>
        !currentTransform.StepTowards(destiny, objectVelocity);

    /// <summary>
    /// Derives the scale from the share of the way covered, not from time. With a way of 4, 1 left
    /// and a final scale of 0.2, covered is 1 - 1/4 = 0.75 and the scale 1 - 0.75 * 0.8 = 0.4. A
    /// way of zero counts as fully covered, which avoids a division by zero.
    /// </summary>
    public void scaleByTime(Vector3 destiny, SceneObject currentTransform, Vector3 initialPosition)
    {
        float whole = initialPosition.DistanceTo(destiny);
        float covered = whole > 0 ? 1 - currentTransform.Position.DistanceTo(destiny) / whole : 1;
        currentTransform.LocalScale = new Vector3(float.Lerp(1, finalScalePrisoner, covered));
    }

    protected override void Start()
    {
        initialPosition = Position;
        // The rescue point must be a child of the ship's own parent, under exactly this name.
        spaceShipRescuePoint = Owner.Parent?.FindChild(SpaceShipRescuePoint.ObjectName)?.Get<SpaceShipRescuePoint>()
            ?? throw new VornikException(Owner, "space-ship-rescue-point does not found");
        orchestrator = Find.Required<Orchestrator>();
    }

    protected override void Step()
    {
        if (orchestrator.IsPaused) return;
        // The guards do the flying: FlyTo moves the ship one step as it is tested, and until it
        // returns true the last arm keeps the state.
        var next = spaceShipState switch
        {
            WAITING_FOR_CALLING when IsCalled() => GOING_TO_RESCUE,
            GOING_TO_RESCUE when FlyTo(spaceShipRescuePoint.Position.Raised(HoverHeight)) => WAITING_FOR_RESCUE,
            WAITING_FOR_RESCUE => Hover(),
            RESCUING => Lift(currentPrisoner!),
            COMMING_BACK when FlyTo(initialPosition) => WAITING_FOR_CALLING,
            _ => spaceShipState,
        };
        // The waiting time restarts with each change of state. A ship that has hovered 4 of its 5
        // seconds before a lift waits the full 5 again afterwards.
        if (next != spaceShipState) (spaceShipState, currentWaitingRescueTime) = (next, 0);
    }

    /// <summary>
    /// Exists comes first, so a destroyed prisoner is rejected before its avatar is looked up. One
    /// still riding the prison's lift is not free yet and fails too.
    /// </summary>
    private static bool CanBeRescued(Prisoner prisoner) =>
        prisoner is { Exists: true, isFree: true } && prisoner.Get<VornikAvatar>() is { health: > 0 };

    private bool IsCalled() =>
        spaceShipRescuePoint.spaceShipRescuePointState == SpaceShipRescuePointState.CALLING_SPACE_SHIP;

    private bool FlyTo(Vector3 point) => !moveTo(point, velocity, Owner);

    private SpaceShipState Hover()
    {
        if (spaceShipRescuePoint.currentPrisoner is { } prisoner && CanBeRescued(prisoner))
        {
            (currentPrisoner, initialPrisonerPosition) = (prisoner, prisoner.Position);
            // The prisoner must stop following its path, or that would work against the pull of
            // the ship.
            prisoner.Get<PathFollower>()?.Enabled = false;
            return RESCUING;
        }

        currentWaitingRescueTime += Time.Delta;
        return currentWaitingRescueTime >= waitingRescueTime ? COMMING_BACK : WAITING_FOR_RESCUE;
    }

    /// <summary>
    /// Runs once a frame during a lift, at half the ship's speed. A prisoner who dies or is
    /// destroyed on the way drops through to the end and is not counted.
    /// </summary>
    private SpaceShipState Lift(Prisoner prisoner)
    {
        if (CanBeRescued(prisoner))
        {
            scaleByTime(Position, prisoner.Owner, initialPrisonerPosition);
            if (moveTo(Position, velocity / 2, prisoner.Owner)) return RESCUING;
            prisoner.LeaveStage();
            recuesCount++;
            orchestrator.currentUser.RaiseStageValue(Counter);
            orchestrator.stageEventEmtit();
        }

        // The point may still hold the prisoner just removed, and would go on calling the ship for
        // it. Anyone else standing there is reported again by TriggerStay.
        spaceShipRescuePoint.Clear();
        currentPrisoner = null;
        return WAITING_FOR_RESCUE;
    }
}
