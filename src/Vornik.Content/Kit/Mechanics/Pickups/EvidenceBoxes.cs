/*
 * Builds the skip: a hollow bin, a hinged lid, a click area, a point to stand at and a point
 * inside for what is dropped. The EvidenceBox script and the animator share one object, and the
 * animator's "open" flag drives both the lid's tilt and the sound. The shape constants are shared
 * by bin, lid and points, so a change of size carries through most of the model, but the figure on
 * the lid is laid out in fixed numbers.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The skip in which bodies are hidden.</summary>
public static class EvidenceBoxes
{
    private const float Width = 1.4f;
    private const float Depth = 1;
    private const float Height = 0.8f;
    private const float Wall = 0.1f;

    private static readonly Color Paintjob = Color.Hex(0x3C7A78);

    /// <summary>
    /// The clips turn the part named "lid" about its own origin, so that origin must stay on the
    /// hinge. At 105 degrees the lid leans 15 past upright.
    /// </summary>
    private static readonly AnimatorGraph Lid =
        AnimatorGraph.Toggle("open", Tilted(0), Tilted(-105), 0.3f, "Shut", "Open");

    [Template("evidence-box")]
    public static SceneObject EvidenceBox()
    {
        var animator = new Animator(Lid);
        var box = new SceneObject("evidence-box")
            .With(new EvidenceBox(), ClickBox(Width + 0.1f, 1.1f, Depth + 0.1f), animator);
        box.AddChild(Prop.Make(Bin));
        // Placed on the top edge of the back wall, which is the hinge; Cover therefore builds
        // forward from z = 0.
        box.AddPart("lid", Prop.Make(Cover), new(0, Height, -Depth / 2));
        // This is 0.95 from the middle, and so 0.45 clear of the wall's outer face at 0.5.
        box.AddStandPoint("EvidenceBoxPoint", Depth / 2 + 0.45f).Add<EvidenceBoxPoint>();
        // At 0.55 the point is inside the hollow, above the floor's 0.1 and below the rim's 0.8.
        box.AddChild("trahsPoint", new(0, 0.55f, 0));
        box.ShowWhile(() => animator.GetBool("open"), Sound(Sounds.EvidenceBox));
        return box;
    }

    private static Clip Tilted(float pitch) => Clip.Empty.Rotation("lid", (0, new Vector3(pitch, 0, 0)));

    // Hollow, so that a body falls right into it.
    private static void Bin(Prop p)
    {
        p.Block(default, new(Width - Wall, 0.1f, Depth - Wall), Ink);
        foreach (int side in Spacing.Sides)
        {
            Side(new(0, 0, side * (Depth - Wall) / 2), new(Width, Height, Wall));
            Side(new(side * (Width - Wall) / 2, 0, 0), new(Wall, Height, Depth));
            foreach (float x in Spacing.Spread(2, Width * 1.5f))
                p.Bevelled(new(x, 0, side * Depth / 2), new(0.12f, Height - 0.1f, 0.08f), Iron);
            p.Block(new(0, Height - 0.14f, side * Depth / 2), new(Width - 0.1f, 0.05f, 0.03f), Theme.Teal.Glow());
        }
        p.Writing(new(0, 0.38f, Depth / 2 + 0.004f), 0.7f, 0.2f, White);
        p.Light(new(0, 1.1f, 0.6f), Theme.Teal, 2, 0.7f);

        // Gives each wall its own solid; a single one round the whole bin would close the hollow.
        void Side(Vector3 foot, Vector3 size)
        {
            p.Bevelled(foot, size, Paintjob);
            p.Solid(foot, size);
        }
    }

    private static void Cover(Prop p)
    {
        // The lid is 0.13 thick, and the extra 0.004 keeps the figure from flickering against its
        // surface.
        const float top = 0.134f;
        var glow = Theme.Teal.Glow();
        p.Bevelled(new(0, 0, Depth / 2), new(Width + 0.06f, 0.13f, Depth + 0.06f), Iron, 0.045f);
        // The lid's front edge is at 0.5 + 0.53 = 1.03, so a bar of radius 0.035 centred at 1.07
        // runs just in front of it.
        p.Rod(new(-0.25f, 0.07f, Depth + 0.07f), new(0.25f, 0.07f, Depth + 0.07f), 0.035f, glow, 6);

        // A figure lying down says what goes in.
        p.Disc(new(-0.36f, top, 0.5f), 0.12f, glow);
        p.Plate(new(-0.04f, top, 0.5f), 0.34f, 0.2f, glow);
        foreach (int side in Spacing.Sides)
        {
            // The legs span 0.13 to 0.47 along the lid and so begin exactly where the trunk ends.
            p.Plate(new(0.3f, top, 0.5f + side * 0.06f), 0.34f, 0.08f, glow);
            p.Plate(new(-0.07f, top, 0.5f + side * 0.17f), 0.28f, 0.07f, glow);
        }
    }
}
