/*
 * Maps each engine texture to its uploaded copy and the frame that last asked for it. IdOf uploads
 * on first request and renews the stamp on every one; EndFrame advances the counter and unloads
 * the entries whose stamps are too old.
 */
using Raylib_cs;
using Texture = Vornik.Engine.Graphics.Texture;

namespace Vornik.Desktop.Ui;

/// <summary>The interface's pictures on the graphics card. One that has not been drawn for a while is let go.</summary>
internal sealed class UiTextures : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Texture, (Texture2D Uploaded, long LastUsed)> textures = [];
    private long frame;
    private long keptFrom;

    public int Count => textures.Count;

    public uint IdOf(Texture texture)
    {
        var uploaded = textures.TryGetValue(texture, out var known) ? known.Uploaded : Upload(texture);
        textures[texture] = (uploaded, frame);
        return uploaded.Id;
    }

    /// <summary>
    /// Takes effect at the next EndFrame: called at frame 1000, it drops pictures last stamped 999
    /// and keeps those stamped 1000.
    /// </summary>
    public void SweepSoon() => keptFrom = frame;

    public void EndFrame() => UnloadUnusedSince(Math.Max(++frame - FramesKept, keptFrom));

    public void Dispose() => UnloadUnusedSince(long.MaxValue);

    // Premultiplied, or filtering would mix the colour of clear texels into every edge.
    private static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            // Premultiplying works in place, so it is done on a copy, which leaves the texture's
            // own pixels as they were.
            var image = Raylib.ImageCopy(new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.ImageAlphaPremultiply(ref image);
            var uploaded = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.GenTextureMipmaps(ref uploaded);
            Raylib.SetTextureFilter(uploaded, uploaded.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
            return uploaded;
        }
    }

    private void UnloadUnusedSince(long oldest)
    {
        foreach (var (texture, (uploaded, lastUsed)) in textures)
        {
            if (lastUsed >= oldest)
                continue;
            Raylib.UnloadTexture(uploaded);
            // A Dictionary allows removal while it is being enumerated, but not adding.
            textures.Remove(texture);
        }
    }
}
