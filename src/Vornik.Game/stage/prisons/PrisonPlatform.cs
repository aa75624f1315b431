/*
 * Drives a lift through a cycle kept in prisonPlatformState. With nobody aboard, Step lets
 * ComeBack move it to the source, where PrisonSource sees IsWaitingEmpty and fills the prisoner
 * field. The lift then waits until the prison is open and unlocked, Carry takes both to the exit,
 * and LetGo frees the rider. Prison hands over the two speeds in each of its own steps.
 */
using static Vornik.Game.Stage.PrisonPlatformState;

namespace Vornik.Game.Stage;

/// <summary>The lift that carries each prisoner from the source to the prison's exit and lets them go there.</summary>
public class PrisonPlatform : Component
{
    public Prison prison = null!;
    public SceneObject source = null!;
    public SceneObject? prisoner;
    public PrisonPlatformState prisonPlatformState = COMMING_BACK;
    public float velocityCharged = 0.5f;
    public float velocityUnCharged = 1.5f;
    public float currentVelocity;
    public Orchestrator orchestrator = null!;

    /// <summary>
    /// PrisonSource boards a new prisoner only when this is true; an empty lift still on its way
    /// back does not qualify.
    /// </summary>
    public bool IsWaitingEmpty => prisonPlatformState == WAITING_FOR_PRISONER_IN_SOURCE && prisoner is null;

    public void updateVelocty(float velocityCharged, float velocityUnCharged) =>
        (this.velocityCharged, this.velocityUnCharged) = (velocityCharged, velocityUnCharged);

    /// <summary>Moves one frame's way towards a point, and says whether it is there.</summary>
    public bool approx(Vector3 destiny) => Owner.StepTowards(destiny, currentVelocity);

    protected override void Start()
    {
        if (!Has<Collider>()) throw new VornikException(Owner, Constants.exceptionColliderNoFound);
        prison = Prison.Above(this);
        source = prison.Owner.FindChild("source") ?? throw new VornikException(Owner, "Source does not found");
        orchestrator = Find.Required<Orchestrator>();
    }

    protected override void Step()
    {
        if (orchestrator.IsPaused) return;
        // A rider destroyed on the way, as by a prison restart, becomes null here, and that sends
        // the lift back from whatever state it is in.
        prisoner = prisoner.IfExists();
        // Closing the prison does not stop a ride already begun. Only a blocked exit does, through
        // isUnlocked, and the lift then holds its place.
        prisonPlatformState = prisoner is null ? ComeBack() : prisonPlatformState switch
        {
            WAITING_FOR_PRISONER_IN_SOURCE => WAITING_FOR_UP_PRISONER,
            WAITING_FOR_UP_PRISONER when prison is { prisonState: PrisonStatus.OPENED, isUnlocked: true } =>
                CARRYING_THE_PRISONER_TO_EXIT,
            CARRYING_THE_PRISONER_TO_EXIT when prison.isUnlocked => Carry(prisoner),
            WAITING_FOR_PRISONER_LEAVE => LetGo(prisoner),
            COMMING_BACK => ComeBack(),
            _ => prisonPlatformState,
        };
    }

    private PrisonPlatformState ComeBack()
    {
        currentVelocity = velocityUnCharged;
        return approx(source.Position) ? WAITING_FOR_PRISONER_IN_SOURCE : COMMING_BACK;
    }

    private PrisonPlatformState Carry(SceneObject rider)
    {
        currentVelocity = velocityCharged;
        bool hasArrived = approx(prison.Position);
        rider.Position = Position;
        return hasArrived ? WAITING_FOR_PRISONER_LEAVE : CARRYING_THE_PRISONER_TO_EXIT;
    }

    /// <summary>
    /// Clearing prisoner is what makes the next Step head for the source, since the state returned
    /// is the one it was already in.
    /// </summary>
    private PrisonPlatformState LetGo(SceneObject rider)
    {
        rider.Require<Prisoner>().onFree();
        rider.Require<VornikHostage>().Enabled = true;
        prisoner = null;
        return WAITING_FOR_PRISONER_LEAVE;
    }
}
