using static Vornik.Content.Kit.Fittings;

namespace Vornik.Content.Kit;

/// <summary>The marks that show the player where to go and what to click.</summary>
public static class Pointers
{
    private static readonly AnimatorGraph Bouncing =
        AnimatorGraph.Empty.Loop("Bounce", Hovering("badge", 0, 1.4f, bob: 0.14f));

    /// <summary>
    /// The owner of the switch that all of a stage's waypoint badges obey. They keep out of films and close-ups as
    /// well, which show the world and not the game's marks, as the markers' rings on the floor do.
    /// </summary>
    public static SceneObject Canvas()
    {
        var manager = new IndicatorManager();
        var root = new SceneObject(nameof(IndicatorManager)).With(manager);
        var canvas = new WaypointCanvas { Allows = () => manager.isEnabled() && !Films.IsRolling };
        manager.mainCanvas = root.AddChild("PointerCanvas").With(canvas);
        return root;
    }

    [Resource("StageEvents/StagePointer")]
    public static SceneObject StagePointer()
    {
        var pointer = Marker("StagePointer", Icons.Flag, Theme.Teal).With(new StagePointer(), Spot(TakePoints.Radius));
        pointer.AddChild(Sound(Sounds.ObjectiveShown));
        return pointer;
    }

    [Template("safe-zone-pointer")]
    public static SceneObject SafeZonePointer() =>
        Marker("safe-zone-pointer", Icons.Home, PropColors.Ice)
            .With(new StagePointerSafeZone(), Spot(TakePoints.Radius));

    /// <summary>An arrowhead on the floor, which blinks out at the next click.</summary>
    [Template("twinkling-path")]
    public static SceneObject Twinkle()
    {
        var mark = Prop.Make(p => p.Chevron(Vector3.UnitY * 0.025f, 0.5f, Theme.Teal.Glow()));
        mark.Require<Renderer>().Material = Material.Translucent;
        return GameMark.On(mark).With(new TwinklingPath());
    }

    /// <summary>Its target, predecessors and held-back panels are scene data of its <see cref="ForceClick"/>.</summary>
    /// <param name="wait">The seconds from the click until the next one is asked for.</param>
    /// <param name="lesson">The topic of the card that shows with its marker.</param>
    [Template("guided-click")]
    public static SceneObject GuidedClick(float wait = 2, string? lesson = null)
    {
        var marker = Marker("click-marker", Icons.Hand, Theme.Teal, lift: 2.8f).With(new RestOnTarget());
        var click = new ForceClick { pointer = marker, timeToWait = wait };
        var root = new SceneObject("guided-click").With(click);
        if (lesson is not null)
        {
            // A button has no marker of its own: its card shows from the moment it is pointed at until it is pressed.
            // The click is asked for at every play of the stage; its card, once read, is not shown again.
            root.AddChild(Lessons.Card(lesson, Icons.Pointer, () => click.isAButton
                ? click is { initialized: true, IsClicked: false }
                : click.pointerCloned is { Active: true }, learntAs: $"click/{lesson}"));
        }

        return root;
    }

    /// <summary>Brings a marker's badge down from its usual height to just above the thing that it is put on.</summary>
    private sealed class RestOnTarget : Component
    {
        private const float Clearance = 0.2f;

        protected override void Start()
        {
            var colliders = Owner.Parent?.GetAll<Collider>().Where(collider => !collider.IgnoresRays).ToList();
            if (colliders is not { Count: > 0 }) return;
            var badge = Owner.Child("badge").Require<WaypointIndicator>();
            float top = colliders.Max(collider => collider.Bounds.Max.Y);
            badge.Lift = Math.Clamp(top - badge.Owner.Position.Y + Clearance, 0, badge.Lift);
        }
    }

    private static SceneObject Marker(string name, Texture icon, Color color, float lift = 1.7f)
    {
        var marker = new SceneObject(name).With(new Animator(Bouncing));
        var badge = Panels.Waypoint("badge", icon, color);
        badge.Lift = lift;
        marker.AddChild(badge.Owner);
        marker.AddPart("spot", GameMark.On(Prop.Make(color, p =>
        {
            p.Ring(Vector3.UnitY * 0.022f, 0.43f, 0.5f, color.Glow());
            p.Glass.Shaft(default, 0.5f, 0.5f, 0.7f, color.WithAlpha(0.3f));
        })));
        marker.AddChild(GameMark.On(Effects.Ring(color, 1.1f, 1.4f, repeats: true)));
        return marker;
    }
}
