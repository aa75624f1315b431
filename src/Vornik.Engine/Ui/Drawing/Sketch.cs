/*
 * Each fill samples a shape at the pixel centres and blends its colour over what earlier fills
 * left, so the order of calls decides what lies on top.
 */
namespace Vornik.Engine.Ui;

/// <summary>
/// Paints shapes with smooth edges into a picture that is <paramref name="unitsAcross"/> of their units wide.
/// </summary>
public sealed class Sketch(int width, int height, float unitsAcross)
{
    private readonly Texture texture = new(width, height);

    public Sketch Fill(Shape shape, Color color)
    {
        float pixelsPerUnit = width / unitsAcross;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float distance = shape.DistanceTo(new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit) * pixelsPerUnit;
                // The edge is one pixel wide: distance -0.5 covers fully, 0 half and 0.5 nothing.
                float cover = Math.Clamp(0.5f - distance, 0, 1) * color.A;
                if (cover > 0)
                    texture[x, y] = Over(color, cover, texture[x, y]);
            }
        }

        return this;
    }

    public Texture ToTexture() => texture;

    private static Color Over(Color paint, float cover, Color below)
    {
        // Half cover over half alpha gives 0.75, with paint weighing two thirds; cover above zero
        // keeps the division valid.
        float alpha = cover + below.A * (1 - cover);
        return Color.Lerp(below, paint, cover / alpha).WithAlpha(alpha);
    }
}
