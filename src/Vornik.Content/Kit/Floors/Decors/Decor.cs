namespace Vornik.Content.Kit;

/// <summary>The colours, light and sky of one kind of place.</summary>
public sealed record Decor
{
    public required Paint Floor { get; init; }

    public required Paint Tile { get; init; }

    public required Paint Carpet { get; init; }

    public required Paint Boards { get; init; }

    public required Paint Wall { get; init; }

    public required Paint Cap { get; init; }

    /// <summary>The painted band of the walls and the border of a carpet.</summary>
    public required Paint Trim { get; init; }

    /// <summary>The light of the strips on the walls and round the slab.</summary>
    public required Paint Strip { get; init; }

    /// <summary>The light of small indicators.</summary>
    public Paint Lamp { get; init; } = 0xFFE3B0;

    public Lighting Lighting { get; init; } = new();

    public required Sky Sky { get; init; }

    public Paint Seam => Floor.Shaded(0.52f);

    public Paint Skirting => Wall.Shaded(0.48f);
}
