namespace Vornik.Game.Frontend;

/// <summary>Replaces its scene with the package at a fixed address, without checksum or cache.</summary>
public class Loadingscene : Component
{
    public IEnumerator<Wait> GetAssetBundle() => PackageDownload.Fetch(
        Constants.loadingScenePackageUrl, crc: null, Open, failed: error => Log.Warning(error));

    protected override void Start() => Run(GetAssetBundle());

    private static void Open(ScenePackage package)
    {
        foreach (string path in package.ScenePaths) Log.Info($"str {path}");
        Log.Info($"bundel success {string.Join(", ", package.ScenePaths)}");
        package.LoadFirstScene();
    }
}
