namespace Vornik.Game.Core;

/// <summary>Sends the components of its object back to where they began.</summary>
public class CheckpointEmitter : Component
{
    public void resetPosition()
    {
        Owner.Send<IRestartable>(receiver => receiver.onRestart());
        Owner.Send<IController>(receiver => receiver.onRestart());
    }
}

/// <summary>A component, other than an agent's controller, that can go back to where it began.</summary>
public interface IRestartable
{
    void onRestart();
}
