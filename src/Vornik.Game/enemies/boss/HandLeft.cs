namespace Vornik.Game.Enemies;

/// <summary>Marks the mount of a machine's second weapon; its parent carries the arm's turret.</summary>
public class HandLeft : Component;
