namespace Vornik.Game.Stage;

/// <summary>A collectible. Touched by an agent with an inventory, it raises the stage value of its name.</summary>
public class StageResource : Component
{
    public Orchestrator orchestrator = null!;
    public bool takenFixed;

    public void takeResource(Collider other)
    {
        if (takenFixed || other.Get<VornikAvatarBundle>() is not { } bundle) return;
        takenFixed = true;
        bundle.takeResource(Name);
    }

    internal static Orchestrator OrchestratorFor(Component part) =>
        Find.Named(Constants.orchestrator)?.Get<Orchestrator>()
        ?? throw new VornikException(part.Owner, Constants.exceptionOrchestratorNoFound);

    protected override void Start() => orchestrator = OrchestratorFor(this);

    protected override void TriggerEnter(Collider other) => takeResource(other);

    protected override void TriggerExit(Collider other) => takeResource(other);
}
