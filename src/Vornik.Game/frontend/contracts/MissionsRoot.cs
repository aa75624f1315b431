namespace Vornik.Game.Frontend;

/// <summary>Marks the root of the contracts scene's panels.</summary>
public class MissionsRoot : Component;
