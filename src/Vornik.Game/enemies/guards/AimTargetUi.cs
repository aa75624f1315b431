namespace Vornik.Game.Enemies;

/// <summary>The marker that shows an agent to be within reach of the player's ranged weapon.</summary>
public sealed class AimTargetUi : Component
{
    [SceneData] public SceneObject aimPointer { get; set; } = null!;

    [SceneData] public VornikAvatar? avatar { get; set; }

    public void activeAim() => aimPointer.Active = true;

    public void disableAim() => aimPointer.Active = false;

    protected override void Start() => disableAim();

    protected override void Step()
    {
        if (aimPointer.Active && avatar is not { IsRunning: true, health: > 0 })
            disableAim();
    }
}
