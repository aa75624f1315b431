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
