namespace Vornik.Game.Enemies;

/// <summary>What a checkpoint keeps of an ammunition stand.</summary>
public sealed class ProjectileSourceData
{
    public bool resourceHasTaken;
}
