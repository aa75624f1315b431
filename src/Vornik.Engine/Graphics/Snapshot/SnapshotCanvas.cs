/*
 * Keeps a colour and a nearness for each of the four samples in a pixel, then averages them into a
 * texture. Put tests no depth itself, so Hides has to be asked first. Translucent and additive
 * colours leave nearness alone, so whatever lies behind them must be put earlier, or it will
 * overwrite them.
 */
namespace Vornik.Engine.Graphics;

/// <summary>The samples of a picture that is being drawn, several to a pixel, with alpha multiplied in.</summary>
internal sealed class SnapshotCanvas
{
    private const int Samples = 2;

    private readonly Vector4[] colors;
    private readonly float[] nearness;

    public SnapshotCanvas(int width, int height, Color background)
    {
        (Width, Height) = (width * Samples, height * Samples);
        colors = new Vector4[Width * Height];
        nearness = new float[Width * Height];
        Array.Fill(colors, new Vector4(background.ToVector3(), 1) * background.A);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Nearness is one over the depth.</summary>
    public bool Hides(int x, int y, float near) => near < nearness[y * Width + x];

    public void Put(int x, int y, float near, Vector4 color, Shading shading)
    {
        ref var sample = ref colors[y * Width + x];
        var opaque = Vector4.Min(color, Vector4.One) with { W = 1 };
        if (shading == Shading.Translucent)
            sample = Vector4.Lerp(sample, opaque, color.W);
        else if (shading == Shading.Additive)
            sample = Vector4.Min(sample + opaque * color.W, Vector4.One);
        else
            (sample, nearness[y * Width + x]) = (opaque, near);
    }

    public Texture ToTexture()
    {
        var texture = new Texture(Width / Samples, Height / Samples);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // Dividing the sum by its alpha undoes the multiplication, so clear samples lend
                // no colour: one opaque red sample among three clear ones gives pure red at alpha
                // 0.25. Where the alphas sum to zero the pixel stays zeroed.
                var sum = Vector4.Zero;
                for (var i = 0; i < Samples * Samples; i++)
                    sum += colors[(y * Samples + i / Samples) * Width + x * Samples + i % Samples];
                if (sum.W > 0)
                    texture[x, y] = Color.From(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
            }
        }

        return texture;
    }
}
