namespace Vornik.Game.Agents;

/// <summary>Marks the health display under an agent.</summary>
public class HealthUI : Component;
