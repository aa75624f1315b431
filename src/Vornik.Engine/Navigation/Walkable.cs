namespace Vornik.Engine.Navigation;

/// <summary>Marks the colliders of its object as ground for the navigation mesh.</summary>
public sealed class Walkable : Component
{
    protected override void Create() => Scene.Navigator.Forget();
}
