namespace Vornik.Game.Enemies;

/// <summary>What a guard is busy with. An event interrupts only a reaction of a higher number than its own.</summary>
public enum GuardPriority
{
    EnemyInSight = 0,
    EnemyLost = 1,
    EnemyPointedOut = 2,
    Shot = 3,
    Explosion = 4,
    Suspect = 5,
    AllyDown = 6,
    Transmission = 7,
    Talk = 8,
    None = 100,
}
