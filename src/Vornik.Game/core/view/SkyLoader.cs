namespace Vornik.Game.Core;

/// <summary>Gives the scene one of the packaged skies.</summary>
public static class SkyLoader
{
    /// <summary>A name without a resource leaves the plain night.</summary>
    /// <exception cref="InvalidCastException">The resource is not a sky.</exception>
    public static void loadSky(string name) =>
        World.Current.Scene.Sky = (Sky?)World.Current.Resources.Load<object>(name) ?? new Sky();
}
