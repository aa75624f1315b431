/*
 * Pairs a one-channel float texture with a framebuffer of its own, so that a pass can draw into it
 * after Enter and read it later through the inherited Bind.
 */
using Raylib_cs;

namespace Vornik.Desktop.Drawing;

/// <summary>A picture of one number a pixel that can be drawn into.</summary>
internal sealed class FloatTarget : GpuTexture
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public FloatTarget(int width, int height)
        : base(width, height, null, PixelFormat.UncompressedR32, repeats: false)
    {
        (Width, Height) = (width, height);
        Rlgl.FramebufferAttach(
            framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Nothing here switches back: drawing keeps landing in this target until another framebuffer
    /// is enabled.
    /// </summary>
    public void Enter()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public override void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        base.Dispose();
    }
}
