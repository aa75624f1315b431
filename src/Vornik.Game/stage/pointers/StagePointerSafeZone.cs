namespace Vornik.Game.Stage;

/// <summary>The marker on a safe place, which has no say in where the player may click.</summary>
public class StagePointerSafeZone : TargetMarker;
