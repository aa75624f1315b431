namespace Vornik.Game.Core;

/// <summary>Hands the inventory of a dead agent to a listener.</summary>
public class CheckpointEmitterClonedDead : Component
{
    private ICheckpointEmitterClonedDeadLinstener? listener;

    public void setListener(ICheckpointEmitterClonedDeadLinstener listener) => this.listener = listener;

    public void onDead(SceneObject other)
    {
        if (other.Get<VornikAvatarBundle>() is { } bundle) listener?.onDead(bundle);
    }
}
