namespace Vornik.Game.Agents;

/// <summary>Marks the mount in which an agent holds its weapons.</summary>
public class HandRight : Component;
