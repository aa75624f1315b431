/*
 * Draws flat marks into a design's mesh, as extension methods on Prop. Where marks are layered,
 * the upper ones are lifted by multiples of Coat. Many shapes are drawn inside a p.At scope, which
 * places, turns or scales whatever is drawn until it is disposed, so their figures are fractions
 * of the whole. Varied lengths and picks come from the prop's own seeded source: they repeat each
 * time a design is modelled, but one more draw shifts all the later ones.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Flat detail, laid just off a surface. Screens and writing face the front; the rest faces up.</summary>
internal static class PropDecals
{
    /// <summary>The gap between layers that keeps them from flickering.</summary>
    private const float Coat = 0.004f;

    /// <summary>The syndicate's alphabet: each letter a line through points of a telephone's keypad.</summary>
    private static readonly string[] Letters = ["7297", "42684", "74269", "1385", "28967", "71365", "4682"];

    extension(Prop p)
    {
        /// <summary>A readout: a title bar, lines of text and a chart.</summary>
        public void Screen(Vector3 center, float width, float height, Color color)
        {
            p.Panel(center, width, height, color.Deepened().Shaded(0.45f).Glow());
            // Inside this scope the screen is a unit square about its centre, with x and y from
            // -0.5 to 0.5, so the layout below fits any size.
            using (p.At(center + Vector3.UnitZ * Coat, scale: new(width, height, 1)))
            {
                p.Panel(new(0, 0.38f, 0), 0.9f, 0.1f, color.Shaded(0.7f).Glow());
                foreach (float y in Spread(3, 0.66f))
                {
                    float line = p.Between(0.15f, 0.38f);
                    // Every line starts from the same edge at x = 0.45: one of length 0.3 is
                    // centred on 0.3 and runs down to 0.15.
                    p.Panel(new(0.45f - line / 2, y - 0.09f, 0), line, 0.1f, color.Glow());
                }
                foreach (float x in Spread(4, 0.46f))
                {
                    float bar = p.Between(0.15f, 0.62f);
                    // The bars share a floor at y = -0.38: one of height 0.5 is centred on -0.13
                    // and ends at 0.12.
                    p.Panel(new(x - 0.22f, bar / 2 - 0.38f, 0), 0.08f, bar, color.Glow());
                }
            }
        }

        public void Writing(Vector3 center, float width, float height, Paint paint)
        {
            float stroke = height * 0.15f;
            foreach (float x in Every(height * 0.9f, width))
            {
                string letter = p.Pick<string>(Letters);
                // A letter of n keys gives n - 1 strokes: "1385" runs from 1 to 3, 3 to 8 and 8 to
                // 5.
                for (int i = 1; i < letter.Length; i++)
                {
                    Vector3 from = KeyAt(letter[i - 1]), to = KeyAt(letter[i]);
                    float slant = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
                    // The scope sits midway between the two keys and is rolled to the slope of the
                    // line, so a level panel becomes the stroke. The extra half stroke of length
                    // fills the corners where strokes meet.
                    using (p.At(center + Vector3.UnitX * x + (from + to) / 2, roll: slant))
                        p.Panel(default, from.DistanceTo(to) + stroke / 2, stroke, paint);
                }
            }

            // Places the keys 1 to 9 about the middle of the letter: 1 at (0.27, 0.42), 5 at (0,
            // 0) and 9 at (-0.27, -0.42), all times height. Letters may use no other characters,
            // since the sums would put them off the grid.
            Vector3 KeyAt(char key) =>
                new Vector3((1 - (key - '1') % 3) * 0.27f, (1 - (key - '1') / 3) * 0.42f, 0) * height;
        }

        public void Keys(Vector3 center, float width, float depth, Paint paint)
        {
            // Unlike Slats and Stripes, this lifts its own base, so center can lie right on the
            // surface below.
            p.Plate(center.Raised(Coat), width, depth, Ink);
            // Two of the three choices are 1, so about one key in three is dimmed.
            foreach (var key in Grid(Count(0.1f, width), Count(0.09f, depth), width - 0.03f, depth - 0.03f))
                p.Plate(center + key.Raised(2 * Coat), 0.065f, 0.04f, paint.Shaded(p.Pick(1, 1, 0.5f)));
        }

        public void Slats(Vector3 center, float width, float depth)
        {
            p.Plate(center, width, depth, Ink);
            foreach (float z in Every(0.1f, depth))
                p.Plate(center + new Vector3(0, Coat, z), width - 0.04f, 0.04f, Slate);
        }

        /// <summary>Slanted hazard stripes.</summary>
        public void Stripes(Vector3 center, float length, float width)
        {
            p.Plate(center, length, width, Ink);
            // A quarter of the pitch to either side makes each stripe half a pitch wide, so yellow
            // and dark come out even. Pitch must be given the same two figures as Every below, or
            // the stripes and their spacing drift apart.
            float slant = MathF.Min(width, 0.3f), half = Pitch(slant * 1.6f, length - slant / 2) / 4;
            foreach (float x in Every(slant * 1.6f, length - slant / 2))
            {
                Vector3 middle = center + new Vector3(x, Coat, 0), lean = new(slant * 0.4f, 0, width / 2);
                var across = Vector3.UnitX * half;
                p.Face(Ochre, middle - lean - across, middle + lean - across, middle + lean + across,
                    middle - lean + across);
            }
        }

        /// <summary>An arrowhead that points to the front.</summary>
        public void Chevron(Vector3 center, float size, Paint paint)
        {
            using (p.At(center, scale: new(size)))
            {
                // Only one half of the arrow is written out; its inner edge lies on x = 0, where
                // it meets its mirror image.
                p.BothSides(() =>
                    p.Face(paint, new(0, 0, 0.05f), new(0, 0, 0.3f), new(0.5f, 0, -0.05f), new(0.5f, 0, -0.3f)));
            }
        }

        /// <summary>The syndicate's mark: a slit eye in a hexagon.</summary>
        public void Emblem(Vector3 center, float radius, Paint paint)
        {
            p.Ring(center, radius * 0.88f, radius, paint, 6);
            using (p.At(center, scale: new(radius)))
            {
                p.Face(paint, new(0, 0, -0.56f), new(-0.11f, 0, 0), new(0, 0, 0.56f), new(0.11f, 0, 0));
                // Each side of the eye is two faces that join along z = 0. They begin at x = 0.3
                // while the slit ends at 0.11, which leaves the dark gap round it.
                p.BothSides(() =>
                {
                    p.Face(paint, new(0.3f, 0, 0), new(0.16f, 0, 0.4f), new(0.46f, 0, 0.26f), new(0.72f, 0, 0));
                    p.Face(paint, new(0.3f, 0, 0), new(0.72f, 0, 0), new(0.46f, 0, -0.26f), new(0.16f, 0, -0.4f));
                });
            }
        }

        /// <summary>A round pool of molten metal, hottest in the middle.</summary>
        public void Melt(Vector3 center, float radius)
        {
            const int sides = 10;
            Paint rim = Ember.Glow(), heart = WhiteHot.Glow();
            // One wedge of 36 degrees is worked out here, and the turns below repeat it round the
            // centre.
            Vector3 from = Vector3.UnitZ * radius, to = Rotations.Heading(360f / sides) * radius;
            foreach (int side in p.Turns(sides, center))
            {
                p.Triangle((Vector3.Zero, heart), (from, rim), (to, rim));
                // Every other wedge carries a crust of slag. It is placed along the same edge each
                // time, and the turn in force carries it round the pool.
                if (side % 2 == 0)
                    p.Disc((from * p.Between(0.6f, 0.85f)).Raised(Coat), radius * p.Between(0.08f, 0.2f), Slag, 5);
            }
        }
    }
}
