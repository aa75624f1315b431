namespace Vornik.Content.Kit;

/// <summary>Eases in a panel that the game simply switches on.</summary>
public sealed class Entrance : Component
{
    private float progress;

    /// <summary>The group that fades; the panel's own slides.</summary>
    [CarriedOver]
    public UiGroup Fading { get; set; } = null!;

    [CarriedOver]
    public Vector2 From { get; set; }

    /// <summary>Lets an element enter, fading in together with <paramref name="around"/> if that is given.</summary>
    public static T For<T>(T element, PanelMotion motion, UiElement? around = null) where T : UiElement
    {
        var own = element.Owner.Add<UiGroup>();
        element.Owner.Add(new Entrance { Fading = around?.Owner.Add<UiGroup>() ?? own, From = motion.Offset });
        return element;
    }

    protected override void Activated() => Pose(0);

    protected override void Step()
    {
        if (progress < 1) Pose(Math.Min(progress + Time.Delta / Theme.MotionSeconds, 1));
    }

    private void Pose(float at)
    {
        progress = at;
        float left = (1 - at) * (1 - at);
        Fading.Opacity = 1 - left;
        Require<UiGroup>().Offset = From * left;
    }
}
