namespace Vornik.Game.Agents;

/// <summary>Marks a part that belongs to a team.</summary>
public class TeamPart : Component;
