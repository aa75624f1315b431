namespace Vornik.Content.Kit;

/// <summary>An arc that strikes from its object at random spots of a square round its parent.</summary>
internal sealed class Lightning(float side) : Component
{
    private const int Bends = 6;
    private const int FramesPerStrike = 5;
    private const float Width = 0.07f;
    private const float Jitter = 0.17f;

    // Its own generator, so that what is only seen never changes how a stage plays out.
    private RandomSource random = null!;

    public static SceneObject Between(Vector3 from, float side)
    {
        var arc = new SceneObject("arc").With(new Lightning(side)).Placed(from);
        for (int i = 0; i < Bends; i++)
            arc.AddChild("bend").Add(new LineRenderer { Color = PropColors.Ice, StartWidth = Width, EndWidth = Width });
        return arc;
    }

    protected override void Start() => random = new RandomSource(Owner.Id);

    protected override void Step()
    {
        if ((World.Frame + Owner.Id) % FramesPerStrike != 0)
            return;
        var strike = Owner.Parent!.ToWorld(new Vector3(random.Value - 0.5f, 0, random.Value - 0.5f) * side);
        var from = Position;
        for (int i = 1; i <= Bends; i++)
        {
            var line = Owner.Children[i - 1].Require<LineRenderer>();
            line.From = from;
            line.To = from = Vector3.Lerp(Position, strike, (float)i / Bends) + random.Direction() * Jitter;
        }
    }
}
