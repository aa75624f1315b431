namespace Vornik.Engine.Ui;

/// <summary>
/// The switch of a scene's waypoint indicators: they show only while one of these is active and enabled.
/// </summary>
public sealed class WaypointCanvas : Component
{
    /// <summary>Lets the canvas's owner hold the indicators back as well.</summary>
    public Func<bool>? Allows { get; set; }

    internal static bool IsOpen =>
        Find.One<WaypointCanvas>() is { Enabled: true } canvas && canvas.Allows?.Invoke() != false;
}
