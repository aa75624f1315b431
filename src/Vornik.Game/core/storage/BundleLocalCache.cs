namespace Vornik.Game.Core;

/// <summary>The scene packages downloaded so far, by address. They stay for as long as the game runs.</summary>
public sealed class BundleLocalCache
{
    private readonly Dictionary<string, ScenePackage> packages = [];

    public static Dictionary<string, ScenePackage> data => World.Current.Shared<BundleLocalCache>().packages;
}
