namespace Vornik.Content.Kit;

/// <summary>The colours and the build of the body that every skin starts from.</summary>
internal sealed record Outfit(Paint Top, Paint Trousers, Paint Hands, Paint Boots)
{
    public Paint Waist { get; init; } = Top;

    public Paint Sleeves { get; init; } = Top;

    public Paint? Forearms { get; init; }

    public Paint? Shins { get; init; }

    public Paint Soles { get; init; } = Boots.Shaded(0.6f);

    /// <summary>Scales the thickness of the limbs, the hands and the feet.</summary>
    public float Bulk { get; init; } = 1;
}
