namespace Vornik.Content.Kit;

/// <summary>The signs that point at a node.</summary>
internal static class MapMarkers
{
    /// <summary>An arrow that bobs over the avatar's destination.</summary>
    [Resource(MapRunner.DestinationMarker)]
    public static SceneObject Destination()
    {
        var marker = new SceneObject("destination");
        var foot = marker.AddChild("foot", new Vector3(0, 0.15f - MapRunner.MarkerHeight, 0));
        foot.AddChild(Ripple(2.8f));
        foot.AddChild("arrow").Add(new MeshRenderer(MeshBuilder.Build(m =>
            m.Turned(Vector3.Zero, Paint.Glowing(Theme.Teal, 0.7f), 4, (0, 0), (0.6f, 0.9f), (0, 1.25f)))));

        Vector3 high = new(0, 1.3f, 0), low = new(0, 0.6f, 0);
        var bob = Clip.Empty
            .Position("arrow", (0, high), (0.4f, low, Ease.Smooth), (0.8f, high, Ease.Smooth))
            .Rotation("arrow", (0, Vector3.Zero), (0.8f, new(0, 90, 0), Ease.Linear));
        foot.Add(new Animator(AnimatorGraph.Empty.Loop("Bob", bob)));
        return marker.With(
            new AudioSource { Clip = Sounds.MapSelect, IsPositional = false, PlayOnStart = true }, new UntilReached());
    }

    /// <summary>A hand that asks for a click.</summary>
    [Resource(MainMapPointer.Template)]
    public static SceneObject Invitation()
    {
        var pointer = new SceneObject(nameof(MainMapPointer));
        pointer.AddChild(Ripple(3.4f)).LocalPosition = new Vector3(0, 0.15f, 0);
        var canvas = Panels.InWorld("hand", 56, 56, lift: 0.6f);
        canvas.MinScale = 1;
        canvas.Badge("Badge", Icons.Hand, Theme.Teal, 52).Pulses().Require<Animator>().InitialParameter = "anim";
        pointer.AddChild(canvas.Owner);
        return pointer.With(new MainMapPointer());
    }

    private static SceneObject Ripple(float radius)
    {
        var ring = Effects.Ring(Theme.Teal, radius, seconds: 1, repeats: true);
        ring.Require<Fading>().LiesOnFloor = false;
        return ring;
    }

    /// <summary>Takes the marker away when the avatar has got there, or is sent elsewhere.</summary>
    private sealed class UntilReached : Component
    {
        // Long enough for its sound, even when the avatar stands there already.
        private const float Lingering = 0.6f;

        protected override void Start()
        {
            var runner = Find.Required<MapRunner>();
            var goal = runner.nextGrapMapNode;
            After(Wait.Until(() => runner.nextGrapMapNode != goal || runner.currentLevelNode == goal), () =>
            {
                Owner.Child("foot").Active = false;
                Owner.Destroy(Lingering);
            });
        }
    }
}
