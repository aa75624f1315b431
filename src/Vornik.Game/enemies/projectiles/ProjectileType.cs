namespace Vornik.Game.Enemies;

/// <summary>Tells a launched copy from a template or a showpiece, which ignores what it touches.</summary>
public enum ProjectileType
{
    CLONE,
    ORIGINAL,
}
