namespace Vornik.Content.Kit;

/// <summary>A cut across a hull: a rectangle with its corners taken off.</summary>
internal readonly record struct HullSection(float Z, float Width, float Bottom, float Top)
{
    public Vector3[] Outline()
    {
        float x = Width / 2, flat = x * 0.6f, slope = (Top - Bottom) * 0.28f;
        return
        [
            new(flat, Bottom, Z), new(x, Bottom + slope, Z), new(x, Top - slope, Z), new(flat, Top, Z),
            new(-flat, Top, Z), new(-x, Top - slope, Z), new(-x, Bottom + slope, Z), new(-flat, Bottom, Z),
        ];
    }
}
