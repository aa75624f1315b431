namespace Vornik.Engine.Scenes;

/// <summary>An object is on one layer; a query may name several.</summary>
[Flags]
public enum Layer
{
    Default = 1,
    Obstacle = 2,
    Target = 4,
    All = Default | Obstacle | Target,
}
