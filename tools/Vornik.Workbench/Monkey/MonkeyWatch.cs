namespace Vornik.Workbench;

/// <summary>What the monkey must never see: a logged error, a position that is no number, an agent off the floor, or a
/// minute in which nothing can be pressed and no tap is taken.</summary>
internal sealed class MonkeyWatch
{
    private const float DeadEndSeconds = 60;
    private const int FramesBetweenLooks = 30;

    /// <summary>How far past the ground an agent may stand, and how far below it fall, before it is lost.</summary>
    private const float FloorMargin = 3;

    private readonly HeadlessHost host;
    private Scene? watched;
    private Bounds floor;
    private Orchestrator? stage;
    private long framesWithNothingToDo;
    private bool tapTaken;

    public MonkeyWatch(HeadlessHost host) => this.host = host;

    /// <summary>What went wrong in the frame that has just run, or none.</summary>
    public string? Look(World world, long frame)
    {
        if (host.Log.Errors is [var error, ..])
            return $"The game logged an error: {error}";
        if (world.Scene != watched)
            Meet(world.Scene);
        if (frame % FramesBetweenLooks != 0)
            return null;

        if (Lost() is { } lost)
            return lost;

        framesWithNothingToDo = tapTaken || Find.All<Button>().Any(button => button.IsPressable)
            ? 0 : framesWithNothingToDo + FramesBetweenLooks;
        tapTaken = false;
        return Time.Delta * framesWithNothingToDo >= DeadEndSeconds
            ? $"A dead end: {DeadEndSeconds} s with no button to press and no tap taken."
            : null;
    }

    private void Meet(Scene scene)
    {
        stage?.ClickLanded -= Taken;
        (watched, framesWithNothingToDo, tapTaken) = (scene, 0, false);
        stage = Find.One<Orchestrator>();
        stage?.ClickLanded += Taken;
        floor = Find.All<Ground>().SelectMany(ground => ground.Owner.GetAllInTree<Collider>())
            .Aggregate(Bounds.Empty, (box, collider) => box.Including(collider.Bounds));
    }

    private static SceneObject? NotANumber(SceneObject thing)
    {
        var at = thing.Position;
        if (!float.IsFinite(at.X + at.Y + at.Z))
            return thing;
        return thing.Children.Select(NotANumber).FirstOrDefault(found => found is not null);
    }

    private void Taken(RayHit hit, bool accepted) => tapTaken |= accepted;

    private string? Lost()
    {
        if (watched!.Roots.Select(NotANumber).FirstOrDefault(found => found is not null) is { } strayed)
            return $"\"{strayed.Name}\" stands at {strayed.Position}, which is no place.";

        if (floor.IsEmpty)
            return null;
        var ground = floor.Grown(FloorMargin);
        foreach (var agent in Find.All<VornikAvatar>())
        {
            var at = agent.Position;
            if (at.X < ground.Min.X || at.X > ground.Max.X || at.Z < ground.Min.Z || at.Z > ground.Max.Z
                || at.Y < ground.Min.Y)
                return $"The agent \"{agent.Name}\" is off the floor, at {at}.";
        }

        return null;
    }
}
