namespace Vornik.Content.Kit;

/// <summary>A place in a row that takes no room while its picture is off, and pops up when it is filled.</summary>
public sealed class Pocket : Component
{
    private const float StartScale = 1.5f;

    private UiRect rect = null!;
    private UiGroup group = null!;

    [CarriedOver] private Image picture = null!;

    public static void Hold(UiElement place, Image picture)
    {
        picture.Enabled = false;
        place.Fading().Floating().Owner.Add(new Pocket { picture = picture });
    }

    protected override void Start() => (rect, group) = (Require<UiRect>(), Require<UiGroup>());

    protected override void LateStep()
    {
        rect.IgnoresLayout = !picture.Enabled;
        group.Opacity = picture.Enabled ? MathF.Min(group.Opacity + Time.Delta / Theme.MotionSeconds, 1) : 0;
        group.Scale = float.Lerp(StartScale, 1, group.Opacity);
    }
}
