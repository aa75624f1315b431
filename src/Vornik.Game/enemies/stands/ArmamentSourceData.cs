namespace Vornik.Game.Enemies;

/// <summary>What a checkpoint keeps of a weapon stand.</summary>
public sealed class ArmamentSourceData
{
    public bool resourceHasTaken;
}
