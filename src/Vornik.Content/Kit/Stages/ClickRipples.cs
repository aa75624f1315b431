/*
 * Shows clicks with a fixed set of ripples that are reused in turn, so that clicking creates no
 * objects. Pool builds them, Start subscribes to the orchestrator's clicks, and one Show judges a
 * click while the other places and restarts a ripple. Step then ages and poses the ripples until
 * they hide. A ripple's age and its child object share an index, so the ripples must stay the
 * owner's first children, in order.
 */
namespace Vornik.Content.Kit;

/// <summary>Answers every click with a ripple: teal where it counts, red where it was refused.</summary>
public sealed class ClickRipples : Component
{
    /// <summary>
    /// A fifth click within half a second takes over the oldest ripple.
    /// </summary>
    private const int MostAtOnce = 4;
    private const float Seconds = 0.5f;
    private const float FloorClearance = 0.03f;

    /// <summary>
    /// The outer radius is 1, so the scale that Pose sets is the radius itself.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder().Ring(Vector3.Zero, 0.84f, 1, Color.White, sides: 32).Mesh;
    private static readonly Mesh Dot = new MeshBuilder().Ring(Vector3.Zero, 0, 1, Color.White).Mesh;

    /// <summary>
    /// Starting at the full age marks them all as finished, and Step leaves them hidden.
    /// </summary>
    private readonly float[] ages = [.. Enumerable.Repeat(Seconds, MostAtOnce)];
    private int next;

    public static SceneObject Pool()
    {
        var ripples = new SceneObject(nameof(ClickRipples)).With(new ClickRipples());
        for (int i = 0; i < MostAtOnce; i++)
        {
            var ripple = ripples.AddChild(new SceneObject("ripple") { Active = false });
            ripple.AddChild("ring").Add(new MeshRenderer(Ring, Material.Translucent));
            ripple.AddChild("dot").Add(new MeshRenderer(Dot, Material.Translucent));
        }

        return ripples;
    }

    /// <summary>A mark on a path: a ring that faces along z, about which it is turned.</summary>
    [Resource("3D Cursors/path mark")]
    public static SceneObject PathMark()
    {
        // The ring's opposite quarter turn cancels this one, so the ring lies flat until the mark
        // is turned.
        var mark = new SceneObject("path mark") { LocalRotation = Rotations.Euler(90, 0, 0) };
        var ring = mark.AddChild("ring");
        (ring.LocalRotation, ring.LocalScale) = (Rotations.Euler(-90, 0, 0), new Vector3(0.3f));
        ring.Add(new MeshRenderer(Ring, Material.Translucent with { Color = Theme.Teal }));
        return mark;
    }

    public void Show(Vector3 point, float scale, bool isAccepted)
    {
        var ripple = Owner.Children[next];
        (ripple.Position, ripple.LocalScale) = (point.Raised(FloorClearance), new Vector3(scale));
        // Colour comes before Pose, which keeps the hue and replaces only the alpha.
        foreach (var part in ripple.Children) part.Require<Renderer>().Color = isAccepted ? Theme.Teal : Theme.Red;
        Pose(ripple, 0);
        (ages[next], next) = (0, (next + 1) % MostAtOnce);
        (isAccepted ? Sounds.Tap : Sounds.Refused).Play();
    }

    protected override void Start() => Find.One<Orchestrator>()?.ClickLanded += Show;

    protected override void Step()
    {
        for (int i = 0; i < MostAtOnce; i++)
        {
            // The age grows before posing, so the step that crosses the end, say from 0.49 to
            // 0.51, gives a progress above 1 and hides the ripple. After that it is skipped.
            if (ages[i] < Seconds) Pose(Owner.Children[i], (ages[i] += Time.Delta) / Seconds);
        }
    }

    private static void Pose(SceneObject ripple, float progress)
    {
        ripple.Active = progress < 1;
        // The ring spreads while the dot shrinks, and both fade out together. These radii are
        // multiplied by the ripple's own scale: at 1.6 the ring reaches 0.88.
        Pose(ripple.Child("ring"), float.Lerp(0.12f, 0.55f, Ease.Out.At(progress)), 1 - Ease.In.At(progress));
        Pose(ripple.Child("dot"), float.Lerp(0.16f, 0.03f, Ease.Smooth.At(progress)), 1 - Ease.In.At(progress));
    }

    private static void Pose(SceneObject part, float radius, float alpha)
    {
        var renderer = part.Require<Renderer>();
        (part.LocalScale, renderer.Color) = (new Vector3(radius), renderer.Color.WithAlpha(alpha));
    }

    /// <summary>A player who is busy or held back heeds only the click that a guided click is asking for.</summary>
    private static bool IsHeeded(RayHit click) =>
        Find.One<PlayerVornikAvatarStateManager>() is not { HeedsTaps: false }
        || Find.All<ForceClick>().Any(guide => guide is { active: true, IsClicked: false } && guide.target == click.Owner);

    private void Show(RayHit click, bool isAccepted)
    {
        // This can only turn an accepted click into a refused one, never the reverse.
        isAccepted &= IsHeeded(click);

        // On a thing it is a wider ring round its foot, which says which thing was meant.
        bool isOnThing = isAccepted && !click.Owner.Has<Ground>();
        Show(isOnThing ? click.Collider.Bounds.Center.Flat() : click.Point, isOnThing ? 1.6f : 1, isAccepted);
    }
}
