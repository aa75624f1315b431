namespace Vornik.Game.Core;

/// <summary>Hears the taps on a stage, once it is registered with the <see cref="Orchestrator"/>.</summary>
public interface IGesture
{
    /// <summary>A tap on the ground.</summary>
    void onClick(Vector3 targetPoint) { }

    /// <summary>A tap on an agent or on something that can be used.</summary>
    void onClick(SceneObject targetObject, Vector3 point) { }
}
