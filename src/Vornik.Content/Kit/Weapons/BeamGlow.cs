namespace Vornik.Content.Kit;

/// <summary>Wraps the thin line of its parent in a wide one, and shows where that begins and ends.</summary>
public sealed class BeamGlow : Component
{
    private const float Width = 0.2f;

    private LineRenderer core = null!;
    private LineRenderer glow = null!;
    private float age;

    /// <summary>The time in which the beam dies away; with none, it burns steadily.</summary>
    [CarriedOver]
    public float? Seconds { get; set; }

    [CarriedOver]
    public SceneObject? Source { get; set; }

    [CarriedOver]
    public SceneObject? Impact { get; set; }

    protected override void Create() => (core, glow) = (Owner.Parent!.Require<LineRenderer>(), Require<LineRenderer>());

    protected override void LateStep()
    {
        glow.Enabled = core.Enabled;
        if (!core.Enabled)
            return;

        float left = MathF.Max(0, 1 - age / Seconds ?? 1);
        age += Time.Delta;
        (glow.From, glow.To) = (core.From, core.To);
        glow.StartWidth = glow.EndWidth = Width * left * left * left;
        core.Color = core.Color.WithAlpha(left);
        Impact?.Position = core.To;
        Impact?.Active = true;
        Source?.Active = true;
    }
}
