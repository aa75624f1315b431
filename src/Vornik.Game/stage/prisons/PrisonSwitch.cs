namespace Vornik.Game.Stage;

/// <summary>A plate that keeps its prison open while a liberator stands on it.</summary>
public class PrisonSwitch : Component
{
    public Prison prison = null!;

    protected override void Start()
    {
        if (!Has<Collider>()) throw new VornikException(Owner, Constants.exceptionColliderNoFound);
        prison = Prison.Above(this);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Get<Liberator>() is { } liberator) prison.open(liberator);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Has<Liberator>()) prison.close();
    }
}
