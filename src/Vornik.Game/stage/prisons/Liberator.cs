namespace Vornik.Game.Stage;

/// <summary>Marks an agent who can open prisons. Those freed join its team.</summary>
public class Liberator : Component
{
    public Team team;

    protected override void Start() => team = Require<VornikAvatar>().team;
}
