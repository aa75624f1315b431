namespace Vornik.Content.Kit;

/// <summary>Places for repeated parts, always centred on the origin.</summary>
internal static class Spacing
{
    public static readonly int[] Sides = [-1, 1];

    /// <summary>How many parts of about this pitch fill a span: at least one.</summary>
    public static int Count(float pitch, float span) => Math.Max(1, (int)MathF.Round(span / pitch));

    /// <summary>The nearest pitch that fills a span exactly.</summary>
    public static float Pitch(float pitch, float span) => span / Count(pitch, span);

    /// <summary>The middles of equal shares of a span.</summary>
    public static IEnumerable<float> Spread(int count, float span) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * span);

    /// <summary>The middles of the shares of about this pitch.</summary>
    public static IEnumerable<float> Every(float pitch, float span) => Spread(Count(pitch, span), span);

    /// <summary>The borders of the shares of about this pitch, both ends included.</summary>
    public static IEnumerable<float> Posts(float pitch, float span) =>
        Spread(Count(pitch, span) + 1, span + Pitch(pitch, span));

    /// <summary>The middles of the cells of a level rectangle.</summary>
    public static IEnumerable<Vector3> Grid(int columns, int rows, float width, float depth) =>
        Spread(columns, width).SelectMany(x => Spread(rows, depth).Select(z => new Vector3(x, 0, z)));

    public static IEnumerable<Vector3> Corners(float width, float depth) => Grid(2, 2, width * 2, depth * 2);
}
