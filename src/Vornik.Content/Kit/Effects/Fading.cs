namespace Vornik.Content.Kit;

/// <summary>Dims its object's light and renderer to nothing, each time that it is switched on.</summary>
public sealed class Fading : Component
{
    private const float FloorClearance = 0.03f;

    private int frames;

    [CarriedOver]
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The light's intensity, or the renderer's alpha, at the beginning.</summary>
    [CarriedOver]
    public float Strength { get; set; } = 1;

    /// <summary>The scale that the object swells to from nothing; with none, it keeps its size.</summary>
    [CarriedOver]
    public float? GrowsTo { get; set; }

    /// <summary>Lies level on the floor below its parent, however that is turned.</summary>
    [CarriedOver]
    public bool LiesOnFloor { get; set; }

    [CarriedOver]
    public bool Repeats { get; set; }

    // Shown at once, since a clone is drawn before it takes its first step.
    protected override void Activated()
    {
        frames = 0;
        Show(0);
    }

    protected override void LateStep()
    {
        int length = Time.FramesIn(Seconds);
        if (frames > length)
            return;
        Show((float)frames / length);
        frames = Repeats ? (frames + 1) % length : frames + 1;
    }

    private void Show(float age)
    {
        float strength = Strength * (1 - age) * (1 - age);
        if (Get<PointLight>() is { } light)
            (light.Intensity, light.Enabled) = (strength, age < 1);
        if (Get<Renderer>() is { } renderer)
            (renderer.Color, renderer.Enabled) = (renderer.Color.WithAlpha(MathF.Min(1, strength)), age < 1);
        if (GrowsTo is { } size)
            Owner.LocalScale = new Vector3(size * float.Lerp(0.1f, 1, Ease.Out.At(age)));
        if (LiesOnFloor)
            (Position, Rotation) = (Owner.Parent!.Position with { Y = FloorClearance }, Quaternion.Identity);
    }
}
