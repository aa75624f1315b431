namespace Vornik.Game.Stage;

/// <summary>The marker on the take point that was revealed last. A tutorial accepts clicks only near it.</summary>
public class StagePointer : TargetMarker;
