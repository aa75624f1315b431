namespace Vornik.Game.Core;

/// <summary>Marks a limit for the camera of the final stage.</summary>
public class FinalStageLimitCamera : Component;
