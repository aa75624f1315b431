namespace Vornik.Game.Stage;

/// <summary>Marks a solid at which laser beams and lines of fire stop.</summary>
public class Block : Obstacle
{
    public override void onStart()
    {
        if (!Has<Collider>()) throw new VornikException(Owner, Constants.exceptionColliderNoFound);
    }
}
