namespace Vornik.Desktop.Drawing;

/// <summary>A value for each small square of an area, seen from above.</summary>
internal sealed class GroundGrid
{
    private const float FinestCellsPerUnit = 8;
    private const float LargestSide = 640;

    private readonly Bounds area;
    private Vector4[] cells;

    public GroundGrid(Bounds area)
    {
        this.area = area;
        CellsPerUnit = MathF.Min(FinestCellsPerUnit, LargestSide / MathF.Max(area.Size.X, area.Size.Z));
        Width = (int)MathF.Ceiling(area.Size.X * CellsPerUnit);
        Depth = (int)MathF.Ceiling(area.Size.Z * CellsPerUnit);
        cells = new Vector4[Width * Depth];
    }

    public float CellsPerUnit { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>Outside the area, the nearest cell.</summary>
    public ref Vector4 this[int x, int z] => ref cells[Math.Clamp(z, 0, Depth - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public ref Vector4 this[Vector2 at] => ref this[(int)at.X, (int)at.Y];

    /// <summary>A point of the world, counted in cells.</summary>
    public Vector2 Locate(Vector3 point) => ((point - area.Min) / area.Size).XZ() * new Vector2(Width, Depth);

    /// <summary>Spreads each value smoothly over about this many units around it.</summary>
    public void Blur(float reach)
    {
        int radius = Math.Max(1, (int)(reach * CellsPerUnit / 2));
        var spare = new Vector4[cells.Length];
        for (int round = 0; round < 2; round++)
        {
            Average(ref spare, radius, lines: Depth, lineStride: Width, length: Width, stride: 1);
            Average(ref spare, radius, lines: Width, lineStride: 1, length: Depth, stride: Width);
        }
    }

    private void Average(ref Vector4[] result, int radius, int lines, int lineStride, int length, int stride)
    {
        for (int line = 0; line < lines; line++)
        {
            var sum = Vector4.Zero;
            int start = line * lineStride;
            for (int i = -radius; i < length; i++)
            {
                if (i + radius < length)
                    sum += cells[start + (i + radius) * stride];
                if (i > radius)
                    sum -= cells[start + (i - radius - 1) * stride];
                if (i >= 0)
                    result[start + i * stride] = sum / (2 * radius + 1);
            }
        }

        (cells, result) = (result, cells);
    }
}
