namespace Vornik.Content.Kit;

/// <summary>A part of a template that leaves it on entering the scene, and so is not moved or cloned with it.</summary>
public sealed class LeftBehind : Component
{
    /// <summary>Otherwise the pose that it had within the template becomes its pose in the scene.</summary>
    [SceneData]
    public bool KeepsWorldPose { get; set; }

    protected override void Create() => Owner.SetParent(null, KeepsWorldPose);
}
