using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The points that an event chain reveals.</summary>
public static class TakePoints
{
    /// <summary>A walker stops within this of a point when the click was near enough for a tutorial.</summary>
    internal const float Radius = 0.6f;

    private static readonly AnimatorGraph Progress = AnimatorGraph.Empty.Hold("Hack", Clip.Empty.Float<Image>(
        "Bar/Fill", (fill, amount) => fill.FillAmount = amount, (0, 0f), (HackTerminalPoint.HackSeconds, 1f)));

    /// <param name="camera">Whether the camera flies to the point when it is revealed.</param>
    [Template("take-point")]
    public static SceneObject TakePoint(int order, TakePointKind kind = TakePointKind.Reached, bool camera = true) =>
        Point(order, camera, kind switch
        {
            TakePointKind.ReachedWithoutPause => new IndicatorPointNoPause(),
            TakePointKind.Dead => new CheckDeadManIndicatorPoint(),
            TakePointKind.KnockedOut => new CheckNockedManIndicatorPoint(),
            TakePointKind.BodyTaken => new CheckTakeBodyManIndicatorPoint(),
            TakePointKind.Dragging => new CheckDragManIndicatorPoint(),
            _ => new IndicatorPoint(),
        });

    /// <summary>The pad to stand on is at the origin, and the terminal behind it.</summary>
    [Template("hack-terminal")]
    public static SceneObject HackTerminal(int order, bool camera = true)
    {
        var terminal = new HackTerminalPoint();
        var root = Point(order, camera, terminal);
        var machine = root.AddChild(Prop.Make(Terminal).Placed(new(0, 0, -0.95f)));
        root.AddChild(Prop.Make(p => p.Disc(Vector3.UnitY * 0.008f, Radius, Iron, 6)));
        root.AddChild(GameMark.On(Prop.Make(p =>
            p.Ring(Vector3.UnitY * Paintwork, Radius - 0.1f, Radius - 0.04f, Theme.Teal.Shaded(0.8f).Glow(), 6))));
        root.ShowWhile(() => !terminal.taken, Switches.Hologram(1.95f).Placed(machine.LocalPosition));
        root.ShowWhile(() => terminal.isCoding, Effects.Group(
            "hack", ProgressBar(), Sound(Sounds.Typing, loops: true),
            Effects.Ring(Theme.Teal, 1.4f, 0.7f, repeats: true)));
        root.ShowWhile(() => terminal.taken, Sound(Sounds.HackSuccess));

        // The hack is a close-up, shown as films are, between black bars and without the game's marks and controls.
        // It stands well to the side of the pad, so that the one who stands on it is seen beside the terminal and not
        // before it.
        var view = root.AddChild(Films.Camera(priority: 1)).Placed(new(3.9f, 3.3f, 2.2f));
        view.Name = HackTerminalPoint.CameraName;
        view.LookAt(new(-0.2f, 0.8f, -0.6f));
        return root.With(new Watcher(() => terminal.isCoding, isCoding => view.Active = isCoding));
    }

    private static SceneObject Point(int order, bool camera, IndicatorPoint point)
    {
        (point.orderPosition, point.useAutomaticCamera) = (order, camera);
        var root = new SceneObject("take-point").With(point);
        if (point is WatchingIndicatorPoint)
            return root;

        // The volume comes with the reveal, so that a player who is standing there already enters it then.
        var volume = root.Add(Spot(Radius));
        return root.With(new Watcher(() => point.pointActive, revealed => volume.Enabled = revealed));
    }

    private static SceneObject ProgressBar()
    {
        var canvas = Panels.InWorld("progress", 110, 14, lift: 1.6f);
        canvas.Bar("Bar", Theme.Teal, out _).Inset(0);
        return canvas.Owner.With(new Animator(Progress));
    }

    private static void Terminal(Prop p)
    {
        p.Bevelled(new(0, 0, -0.08f), new(1.1f, 1.5f, 0.4f), Iron, 0.05f);
        p.Screen(new(0, 1.1f, 0.125f), 0.9f, 0.55f, Theme.Teal);
        using (p.At(new(0, 0.52f, 0.2f), pitch: 15))
        {
            p.Bevelled(default, new(1, 0.09f, 0.38f), Steel);
            p.Keys(new(0, 0.09f, 0.02f), 0.8f, 0.22f, Theme.Teal.Glow());
        }
        p.Slats(new(0, 1.504f, -0.08f), 0.8f, 0.26f);
        p.BothSides(() =>
        {
            p.Bevelled(new(0.68f, 0, -0.08f), new(0.26f, 1.1f, 0.5f), Slate);
            p.Rod(new(0.68f, 1.1f, -0.1f), new(0.68f, 1.75f, -0.1f), 0.02f, Pale, 5);
            foreach (float y in Spacing.Spread(5, 0.8f))
                p.Panel(new(0.68f, 0.6f + y, 0.174f), 0.14f, 0.05f, p.Pick(Lime, Theme.Teal, Ice).Glow());
        });
        p.Solid(new(0, 0, -0.05f), new(1.6f, 1.5f, 0.55f));
        p.Light(new(0, 1.1f, 0.6f), Theme.Teal, 2.5f);
    }
}
