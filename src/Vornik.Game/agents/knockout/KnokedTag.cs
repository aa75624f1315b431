namespace Vornik.Game.Agents;

/// <summary>Marks an agent while it lies knocked out or dead, so that vision cones look for it.</summary>
public class KnokedTag : Component;
