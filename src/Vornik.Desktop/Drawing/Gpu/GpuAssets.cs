namespace Vornik.Desktop.Drawing;

/// <summary>The device's copies of the meshes and pictures that were drawn lately.</summary>
internal sealed class GpuAssets : IDisposable
{
    private const int DrawsBetweenSweeps = 300;

    private readonly Dictionary<object, Copy> copies = [];
    private readonly Texture blank = new(1, 1, [255, 255, 255, 255]);
    private int draws;
    private bool sweepsNext;

    public int Count => copies.Count;

    public GpuMesh Of(Mesh mesh)
    {
        var copy = CopyOf(mesh, static _ => new GpuMesh());
        var onDevice = (GpuMesh)copy.OnDevice;
        if (copy.Version != mesh.Version)
            onDevice.Upload(mesh.Vertices);
        copy.Version = mesh.Version;
        return onDevice;
    }

    /// <summary>Without a picture, plain white.</summary>
    public GpuTexture Of(Texture? texture) =>
        (GpuTexture)CopyOf(texture ?? blank, static source => new GpuTexture(source)).OnDevice;

    /// <summary>Lets the next sweep, at the end of this picture, free all that this picture does not draw.</summary>
    public void SweepSoon()
    {
        foreach (var copy in copies.Values)
            copy.WasUsed = false;
        sweepsNext = true;
    }

    /// <summary>Every few seconds, frees what was not drawn since the last time.</summary>
    public void Sweep()
    {
        if (++draws % DrawsBetweenSweeps != 0 && !sweepsNext)
            return;
        sweepsNext = false;

        foreach (var (source, copy) in copies)
        {
            if (!copy.WasUsed && copies.Remove(source))
                copy.OnDevice.Dispose();
            copy.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.OnDevice.Dispose();
        copies.Clear();
    }

    private Copy CopyOf<T>(T source, Func<T, IDisposable> make)
        where T : class
    {
        if (!copies.TryGetValue(source, out var copy))
            copies[source] = copy = new Copy(make(source));
        copy.WasUsed = true;
        return copy;
    }

    private sealed record Copy(IDisposable OnDevice)
    {
        public int Version { get; set; }

        public bool WasUsed { get; set; }
    }
}
