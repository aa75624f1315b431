using Raylib_cs;

namespace Vornik.Desktop.Drawing;

/// <summary>A smoothly filtered picture on the graphics device.</summary>
internal unsafe class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture, bool repeats = false)
        : this(texture.Width, texture.Height, texture.Pixels, PixelFormat.UncompressedR8G8B8A8, repeats)
    {
    }

    protected GpuTexture(int width, int height, byte[]? pixels, PixelFormat format, bool repeats)
    {
        fixed (byte* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, format, 1);

        var handle = new Texture2D { Id = Id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    protected uint Id { get; }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);

        // Whatever loads a texture next unbinds the active slot.
        Rlgl.ActiveTextureSlot(0);
    }

    public virtual void Dispose() => Rlgl.UnloadTexture(Id);
}

/// <summary>Where the shaders look for each of their pictures. Slot 0 is left to the interface.</summary>
internal enum TextureSlot
{
    Picture = 1,
    Shadows,
    Ground,
}
