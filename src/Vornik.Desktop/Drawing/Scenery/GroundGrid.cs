namespace Vornik.Desktop.Drawing;

/// <summary>A value for each small square of an area, seen from above.</summary>
internal sealed class GroundGrid
{
    private const float FinestCellsPerUnit = 8;
    private const float LargestSide = 640;

    private readonly Bounds area;
    private readonly Vector4[] cells;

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

        // A line at a time, through a copy of that line alone, rather than through a second grid: the grids of a large
        // scene take megabytes, and are made as it first shows, beside the leavings of the last scene.
        var line = new Vector4[Math.Max(Width, Depth)];
        for (int round = 0; round < 2; round++)
        {
            Average(line, radius, lines: Depth, lineStride: Width, length: Width, stride: 1);
            Average(line, radius, lines: Width, lineStride: 1, length: Depth, stride: Width);
        }
    }

    private void Average(Vector4[] line, int radius, int lines, int lineStride, int length, int stride)
    {
        for (int number = 0; number < lines; number++)
        {
            int start = number * lineStride;
            for (int i = 0; i < length; i++)
                line[i] = cells[start + i * stride];

            var sum = Vector4.Zero;
            for (int i = -radius; i < length; i++)
            {
                if (i + radius < length)
                    sum += line[i + radius];
                if (i > radius)
                    sum -= line[i - radius - 1];
                if (i >= 0)
                    cells[start + i * stride] = sum / (2 * radius + 1);
            }
        }
    }
}
