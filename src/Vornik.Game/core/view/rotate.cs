namespace Vornik.Game.Core;

/// <summary>Spins its object about the world's axes, by so many degrees a frame.</summary>
#pragma warning disable CS8981 // Scene files name it in lower case.
public class rotate : Component
#pragma warning restore CS8981
{
    [SceneData] public float XSpeed = 2;
    [SceneData] public float YSpeed = 2;
    [SceneData] public float ZSpeed = 2;

    protected override void Step() => Rotation = Rotations.Euler(XSpeed, YSpeed, ZSpeed) * Rotation;
}
