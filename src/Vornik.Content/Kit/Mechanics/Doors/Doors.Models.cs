/*
 * Paints the parts that the door templates are put together from: the frame, a leaf for each sort
 * of door, the lamps and the floor marks. Hang stands one leaf at the left post and reuses its
 * mesh, turned half round, at the right, so a leaf must look right from both faces. Opening
 * squeezes each leaf along x towards its origin, which must therefore stay at the post. AddSignals
 * recolours whole renderers, so lamps are props apart from what they sit on.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

// A leaf reaches from its post, at the origin, along x to the middle of the doorway. Lamps are white, to be tinted.
public static partial class Doors
{
    private const float Middle = HalfOpening / 2;

    private static void Frame(Prop p)
    {
        foreach (int side in Spacing.Sides)
        {
            // Half the post's width of 0.2 puts its inner face at the opening's edge: 0.96 - 0.1 =
            // 0.86.
            var foot = new Vector3(side * (HalfOpening + 0.1f), 0, 0);
            p.Bevelled(foot, new(0.2f, Height + 0.05f, 0.56f), Slate);
            p.Bevelled(foot, new(0.26f, 0.22f, 0.64f), Iron);
        }
        p.Bevelled(new(0, Height, 0), new(2.2f, 0.2f, 0.36f), Steel, 0.05f);
        p.Stripes(Vector3.UnitY * 0.008f, 2 * HalfOpening, 0.34f);
    }

    /// <summary>
    /// Each lamp is 0.02 deeper than the lintel or post that it sits in, so it shows on both sides
    /// of the wall.
    /// </summary>
    private static void FrameLamps(Prop p)
    {
        foreach (float x in Spacing.Spread(3, 1.2f))
            p.Block(new(x, Height + 0.09f, 0), new(0.3f, 0.125f, 0.38f), Color.White.Shaded(0.85f).Glow());
        p.BothSides(() => p.Block(new(HalfOpening + 0.1f, 0.5f, 0), new(0.06f, 0.8f, 0.58f), Color.White.Glow()));
    }

    private static void LeafLamps(Prop p) =>
        p.Block(new(HalfOpening - 0.02f, 0.1f, 0), new(0.03f, Height - 0.2f, 0.17f), Color.White.Glow());

    private static void Sheeting(Prop p, Color color, float thickness)
    {
        p.Bevelled(new(Middle, 0, 0), new(HalfOpening, Height, thickness), color);
        // The extra 0.03 of depth makes the plate stand 0.015 proud of each face.
        p.Block(new(Middle, 0, 0), new(HalfOpening - 0.04f, 0.2f, thickness + 0.03f), Iron);
    }

    private static void PlainLeaf(Prop p)
    {
        Sheeting(p, Pale, 0.1f);
        p.Block(new(Middle, 0.85f, 0), new(0.44f, 0.34f, 0.13f), Iron);
        p.Block(new(Middle, 0.89f, 0), new(0.36f, 0.26f, 0.14f), Paint.Glowing(Navy, 0.7f));
        foreach (float y in Spacing.Spread(3, 0.33f))
            p.Block(new(Middle, 0.48f + y, 0), new(0.44f, 0.04f, 0.12f), Slate);
    }

    private static void OneWayLeaf(Prop p)
    {
        Sheeting(p, Slate, 0.1f);
        // The half turn keeps heights, so the beams of both leaves rise towards the middle and
        // meet there.
        foreach (float y in Spacing.Spread(3, 1.05f))
            p.Beam(new(0.1f, 0.7f + y, 0), new(HalfOpening - 0.06f, 0.95f + y, 0), 0.13f, 0.11f, Ochre);
    }

    private static void KeyedLeaf(Prop p)
    {
        Sheeting(p, Iron, 0.14f);
        foreach (float y in Spacing.Spread(2, 1.5f))
        {
            p.Block(new(Middle, 0.75f + y, 0), new(HalfOpening - 0.08f, 0.12f, 0.18f), Brass);
            foreach (float x in Spacing.Spread(3, 0.6f))
                p.Rod(new(Middle + x, 0.81f + y, -0.105f), new(Middle + x, 0.81f + y, 0.105f), 0.03f, Ink, 5);
        }
        // It ends flush with the leaf's edge, at 0.86, so the two halves close into one lock.
        p.Bevelled(new(HalfOpening - 0.14f, 0.6f, 0), new(0.28f, 0.4f, 0.22f), Brass);
        p.Block(new(HalfOpening - 0.025f, 0.7f, 0), new(0.05f, 0.2f, 0.23f), Ink);
    }

    private static void SmartLeaf(Prop p)
    {
        Sheeting(p, Obsidian, 0.08f);
        p.Block(
            new(Middle - 0.02f, 0.28f, 0), new(HalfOpening - 0.2f, Height - 0.4f, 0.1f), Paint.Glowing(Water, 0.6f));
        foreach (float y in Spacing.Spread(5, 1))
        {
            float length = p.Between(0.15f, 0.5f);
            // Half the length is taken off so that every line ends at x = 0.7, inside the pane's
            // edge at 0.74.
            p.Block(new(HalfOpening - 0.16f - length / 2, 0.82f + y, 0), new(length, 0.03f, 0.11f), Ice.Glow());
        }
    }

    /// <summary>
    /// Agents come from negative z, where the door's sensor lies, so the chevrons go there and the
    /// barred ring opposite.
    /// </summary>
    private static void OneWayMarks(Prop p)
    {
        foreach (float z in Spacing.Spread(2, 0.7f))
            p.Chevron(new(0, Paintwork, z - 0.75f), 0.7f, Theme.Teal.Shaded(0.8f).Glow());
        p.Ring(new(0, Paintwork, 0.75f), 0.27f, 0.34f, Theme.Red.Glow());
        p.Plate(new(0, Paintwork, 0.75f), 0.4f, 0.11f, Theme.Red.Glow());
    }

    private static void SensorPads(Prop p)
    {
        foreach (int _ in p.Turns(2, Vector3.UnitY * Paintwork))
        {
            // The strips narrow away from the door, 1.5, 1.05 and 0.6 wide, and end within the
            // sensor's reach of 1.1.
            for (int wave = 0; wave < 3; wave++)
                p.Plate(new(0, 0, 0.4f + wave * 0.2f), 1.5f - wave * 0.45f, 0.05f, Ice.Shaded(0.7f).Glow());
        }
    }
}
