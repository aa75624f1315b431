/*
 * Draws one rectangle over the whole target with the sky program, fed with the camera's axes, the
 * colours of the given Sky and a noise texture that is computed once, when the pass is made.
 */
namespace Vornik.Desktop.Drawing;

/// <summary>Fills what the solids left empty with the sky.</summary>
internal sealed class SkyPass : IDisposable
{
    private const int CloudSide = 192;

    private readonly GpuProgram program = new("sky");
    private readonly GpuMesh whole = Posing.WholeTarget();
    private readonly GpuTexture clouds = new(Clouds(), repeats: true);

    public void Draw(Sky sky, in View view)
    {
        Gl.Solid();
        clouds.Bind(TextureSlot.Picture);
        program.Use()
            .Set("eye", view.Eye).Set("forward", view.Forward)
            .Set("right", view.Right * view.Spread.X).Set("up", view.Up * view.Spread.Y)
            .Set("above", sky.Above).Set("horizon", sky.Horizon).Set("below", sky.Below).Set("nebula", sky.Nebula);
        whole.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        whole.Dispose();
        clouds.Dispose();
    }

    private static Texture Clouds()
    {
        var texture = new Texture(CloudSide, CloudSide);
        for (int y = 0; y < CloudSide; y++)
        {
            for (int x = 0; x < CloudSide; x++)
            {
                // The texture repeats, so its edges have to meet. The last pixel lies at 191/192,
                // and one step further at * 4 would reach 4, a full period, where the noise starts
                // over.
                var at = new Vector2(x, y) / CloudSide;
                texture[x, y] = new Color(Noise.Clouds(at * 4, seed: 1, period: 4), Noise.Clouds(at * 3, 2, 3), 0);
            }
        }

        return texture;
    }
}
