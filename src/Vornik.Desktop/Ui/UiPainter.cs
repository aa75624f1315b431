using Raylib_cs;
using Image = Vornik.Engine.Ui.Image;

namespace Vornik.Desktop.Ui;

/// <summary>
/// Draws a world's interface over the finished 3D picture. It needs an open window for as long as it lives.
/// </summary>
public sealed class UiPainter : IDisposable
{
    private readonly ImagePainter images = new();
    private readonly TextPainter texts = new();

    /// <summary>How many pictures are on the graphics card for the interface.</summary>
    public int TexturesOnDevice => images.Textures.Count;

    /// <summary>Keeps on the card, after the next frame, only the pictures that frame shows.</summary>
    public void SweepSoon() => images.Textures.SweepSoon();

    /// <summary>Paints in the framebuffer's own pixels, however many of them make a point of the screen.</summary>
    public void Draw(World world)
    {
        world.Ui.Refresh();
        var screen = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        float density = screen.X / world.Host.ScreenSize.X;
        BeginPixels(screen);
        Area? clip = null;
        foreach (var rect in world.Ui.Shown)
        {
            var projection = rect.Projection.Magnified(density);
            if (clip != projection.Clip)
                ClipTo(projection.Clip);
            clip = projection.Clip;
            if (rect.Get<Image>() is { Enabled: true } image)
                images.Draw(image, projection, screen.Y);
            if (rect.Get<Text>() is { Enabled: true } text)
                texts.Draw(text, projection, screen.Y);
        }

        EndPixels();
        images.Textures.EndFrame();
    }

    public void Dispose()
    {
        images.Dispose();
        texts.Dispose();
    }

    // The library's own 2D space is in points, which on a dense screen are larger than pixels.
    private static void BeginPixels(Vector2 screen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, screen.X, screen.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void EndPixels()
    {
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void ClipTo(Area clip)
    {
        Rlgl.DrawRenderBatchActive();
        var corner = Vector2.Round(clip.Min);
        var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
