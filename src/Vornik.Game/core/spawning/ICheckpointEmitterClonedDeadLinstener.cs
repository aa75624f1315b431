namespace Vornik.Game.Core;

/// <summary>Receives the inventory of a dead agent.</summary>
public interface ICheckpointEmitterClonedDeadLinstener
{
    void onDead(VornikAvatarBundle bundle);
}
