namespace Vornik.Game.Frontend;

/// <summary>Routines that fetch a scene package. Whatever is wrong with it ends in a message for the player.</summary>
public static class PackageDownload
{
    /// <summary>Loads the first scene of a record's package, which is downloaded only once.</summary>
    public static IEnumerator<Wait> Enter(MissionResult record, Action<string> failed)
    {
        var (cache, address) = (BundleLocalCache.data, record.filePublicUrl);
        if (!cache.ContainsKey(address))
            yield return Wait.For(Fetch(address, record.crc, package => cache[address] = package, failed));
        cache.GetValueOrDefault(address)?.LoadFirstScene();
    }

    public static IEnumerator<Wait> Fetch(string address, uint? crc, Action<ScenePackage> opened, Action<string> failed)
    {
        var download = Http.Download(address, crc);
        yield return download.End;
        if (download.Error is { } error) failed(error);
        else yield return Wait.For(ScenePackage.Opening(download.Bytes, opened, failed));
    }
}
