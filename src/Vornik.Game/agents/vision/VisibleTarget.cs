namespace Vornik.Game.Agents;

/// <summary>Someone whom a vision cone has in view.</summary>
public class VisibleTarget
{
    public SceneObject? target;

    /// <summary>Within the inner part of the cone, at the last report.</summary>
    public bool isInsuspiciousViewRadius;
}
