namespace Vornik.Game.Agents;

/// <summary>A thing of the stage that is bound to its controller: an agent, a door, a prison.</summary>
public abstract class VornikBase : Component
{
    public Orchestrator orchestrator = null!;

    public enum PathType
    {
        NORMAL_PATH,
        PUSH_PATH,
    }

    public abstract void initialiteBaseObject();

    protected override void Start()
    {
        orchestrator = Find.Required(Constants.orchestrator).Require<Orchestrator>();
        Owner.Layer = Layer.Obstacle;
        initialiteBaseObject();
    }
}
