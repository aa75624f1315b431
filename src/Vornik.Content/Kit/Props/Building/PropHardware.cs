/*
 * Builds larger parts of props out of mesh shapes and the decals. The parts nest: Monitor and
 * Workstation open a tilted p.At scope and call Display, which draws round the origin of that
 * scope and calls Screen in turn. All of it ends up in the prop's one mesh except the rotor of
 * Fan, which becomes a child object that turns. No part adds a collider, so the design calls Solid
 * or SeeThrough for that.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Assemblies that several props are built from.</summary>
internal static class PropHardware
{
    extension(Prop p)
    {
        /// <summary>A stem on a round foot.</summary>
        public void Pedestal(float radius, float height, Paint paint) =>
            p.Turned(default, paint, 6, (radius, 0), (radius * 0.22f, 0.06f), (radius * 0.2f, height));

        public void Table(Vector3 size, Paint top)
        {
            const float thickness = 0.07f;
            // The legs stop where the top begins, so size.Y is the height of the finished surface,
            // on which goods can stand.
            foreach (var corner in Corners(size.X - 0.16f, size.Z - 0.16f))
                p.Block(corner, new(0.07f, size.Y - thickness, 0.07f), Iron);
            p.Bevelled(new(0, size.Y - thickness, 0), size with { Y = thickness }, top);
        }

        /// <summary>A hand wheel on a stub of shaft.</summary>
        public void Wheel(float radius, Paint paint)
        {
            const float lift = 0.07f;
            // The shaft is 0.02 longer than the lift, so its end shows through the crossed spokes.
            p.Cone(default, radius * 0.3f, radius * 0.2f, lift + 0.02f, Iron, 5);
            p.Lathe(new(0, lift, 0), [new(radius, -0.04f), new(radius, 0), new(radius * 0.72f, 0)], paint, 8);
            // Each spoke reaches 0.75 of the radius from the middle, just past the rim's inner
            // edge at 0.72, so that they join.
            p.Plate(new(0, lift, 0), radius * 1.5f, radius * 0.2f, paint);
            p.Plate(new(0, lift, 0), radius * 0.2f, radius * 1.5f, paint);
        }

        public void Ladder(Vector3 foot, float height)
        {
            using (p.At(foot))
            {
                p.BothSides(() => p.Block(new(0.14f, 0, 0), new(0.035f, height, 0.05f), Ochre));
                // Every gives offsets about the middle, so half the height is added to count the
                // rungs from the foot.
                foreach (float y in Every(0.2f, height))
                    p.Pipe(0.019f, Ochre, new(-0.14f, height / 2 + y, 0), new(0.14f, height / 2 + y, 0));
            }
        }

        /// <summary>A square lattice tower.</summary>
        public void Truss(Vector3 foot, float width, float topWidth, float height, Paint paint)
        {
            // Joint divides by this number, so it must be at least 1.
            int bays = Count(0.45f, height);
            foreach (var _ in p.Turns(4, foot))
            {
                // Each of the four turns draws a single corner post; the neighbouring face
                // supplies the one at its other edge.
                p.Pipe(0.045f, paint, Joint(0, 1), Joint(bays, 1));
                // The brace passes through bays + 1 joints and changes sides at each, which makes
                // the zigzag.
                p.Pipe(0.019f, paint, [.. Enumerable.Range(0, bays + 1).Select(bay => Joint(bay, Sides[bay % 2]))]);
            }

            Vector3 Joint(int bay, int side)
            {
                // The width shrinks evenly with height: from 1 to 0.5 over 4 bays, joint 2 has a
                // half width of 0.375 at mid-height. Using it for both x and z keeps the joint on
                // the corner post. The cast prevents whole-number division, which would give 0 for
                // every joint below the top.
                float half = float.Lerp(width, topWidth, (float)bay / bays) / 2;
                return new(side * half, height * bay / bays, half);
            }
        }

        /// <summary>An extractor fan that lies on a top surface, and turns.</summary>
        public void Fan(Vector3 foot, float radius)
        {
            p.Lathe(foot, [new(radius + 0.04f, 0), new(radius + 0.02f, 0.07f), new(radius - 0.02f, 0.07f)], Slate, 12);
            p.Disc(foot.Raised(0.01f), radius + 0.02f, Ink, 12);
            // The rotor is a prop of its own with its own origin, so blades must be drawn with
            // rotor; anything drawn with p here would join the mesh that stands still.
            p.Turning(foot.Raised(0.03f), 220, rotor =>
            {
                rotor.Cone(default, radius * 0.25f, radius * 0.15f, 0.05f, Slate, 6);
                using (rotor.At(default, scale: new(radius)))
                    rotor.Around(5, () => rotor.Triangle(default, new(-0.1f, 0, 0.92f), new(0.5f, 0.08f, 0.76f), Pale));
            });
        }

        /// <summary>A screen in its frame, round the origin, with a lit edge that shows from behind.</summary>
        public void Display(float width, float height, Color color)
        {
            p.Box(default, new(width, height, 0.05f), Iron);
            // The frame's front lies at 0.025, half its depth, so the screen at 0.03 sits just
            // before it.
            p.Screen(new(0, 0, 0.03f), width - 0.06f, height - 0.06f, color);
            // The strip is centred on the top edge and reaches back to -0.03, past the frame's
            // back at -0.025, so its light shows from above and behind.
            p.Box(new(0, height / 2, -0.01f), new(width * 0.6f, 0.02f, 0.04f), color.Glow());
        }

        public void Monitor(Vector3 foot, Color color)
        {
            p.Taper(foot, new(0.2f, 0.12f, 0.14f), new(0.06f, 0.04f), Iron);
            using (p.At(foot.Raised(0.24f), pitch: -20))
                p.Display(0.54f, 0.34f, color);
        }

        /// <summary>A sloping keyboard on a cabinet, under a screen.</summary>
        public void Workstation(float width, Color color)
        {
            p.Taper(new(0, 0, -0.04f), new(width - 0.16f, 0.46f, 0.42f), new(width - 0.06f, 0.52f), Iron);
            p.Bevelled(new(0, 0.4f, -0.22f), new(width - 0.1f, 0.3f, 0.18f), Slate);
            // The keys and the screen below have pitches of opposite sign: the keyboard slopes
            // down to the front, while the screen leans back.
            using (p.At(new(0, 0.42f, 0.08f), pitch: 12))
            {
                p.Bevelled(default, new(width, 0.09f, 0.48f), Steel);
                // Set at the slab's own height of 0.09, as Keys adds the gap itself; the shared
                // scope keeps the keys flush with the slope.
                p.Keys(new(0, 0.09f, 0.04f), width - 0.2f, 0.24f, color.Glow());
            }
            using (p.At(new(0, 0.76f, -0.17f), pitch: -28))
                p.Display(width - 0.08f, 0.44f, color);
        }
    }
}
