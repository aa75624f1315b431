using Vornik.Content;

namespace Vornik.Workbench;

/// <summary>Shows <see cref="Loadingscene"/>, which none of the game's own scenes uses.</summary>
internal static class PackageLoader
{
    [Template("package-loader")]
    public static SceneObject Create() => new SceneObject("package-loader").With(new Loadingscene());
}
