namespace Vornik.Content.Kit;

/// <summary>The shapes that props need beyond the engine's. They stand on their point, and have no underside.</summary>
internal static class PropShapes
{
    extension(MeshBuilder m)
    {
        /// <summary>Repeats the body of a loop in spaces that are evenly turned about a point.</summary>
        public IEnumerable<int> Turns(int count, Vector3 about = default, float yaw = 0)
        {
            for (int i = 0; i < count; i++)
            {
                using (m.At(about, yaw + 360f * i / count))
                    yield return i;
            }
        }

        public void Bevelled(Vector3 foot, Vector3 size, Paint paint, float bevel = 0.03f) =>
            m.Block(foot, size, paint, MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.35f));

        /// <summary>A block whose top has another width and depth.</summary>
        public void Taper(Vector3 foot, Vector3 size, Vector2 top, Paint paint) =>
            m.Block(foot, size, paint, taper: top / size.XZ());

        /// <summary>A profile turned on a lathe and closed at its last point.</summary>
        public void Turned(Vector3 foot, Paint paint, int sides, params (float Radius, float Y)[] profile) =>
            m.Lathe(foot, [.. profile.Select(at => new Vector2(at.Radius, at.Y)), new(0, profile[^1].Y)], paint, sides);

        public void Cone(Vector3 foot, float radius, float topRadius, float height, Paint paint, int sides = 10) =>
            m.Turned(foot, paint, sides, (radius, 0), (topRadius, height));

        public void Disc(Vector3 center, float radius, Paint paint, int sides = 10) =>
            m.Ring(center, 0, radius, paint, sides);

        /// <summary>Two pyramids base to base: a crystal, or the cheapest of beads.</summary>
        public void Gem(Vector3 foot, float radius, float height, Paint paint) =>
            m.Turned(foot, paint, 5, (0, 0), (radius, height / 2), (0, height));

        /// <summary>A widening beam that fades out.</summary>
        public void Shaft(Vector3 foot, float radius, float endRadius, float length, Color color)
        {
            const int sides = 12;
            Vector3 from = Vector3.UnitZ, to = Rotations.Heading(360f / sides);
            foreach (var _ in m.Turns(sides, foot))
            {
                m.Gradient(from * radius, to * radius, (to * endRadius).Raised(length),
                    (from * endRadius).Raised(length), color, color.WithAlpha(0));
            }
        }

        /// <summary>An upright rectangle round its centre that faces the front.</summary>
        public void Panel(Vector3 center, float width, float height, Paint paint)
        {
            using (m.At(center, pitch: 90))
                m.Plate(Vector3.Zero, width, height, paint);
        }

        /// <summary>A face that is seen from both sides.</summary>
        public void Sheet(Paint paint, params Vector3[] corners) =>
            m.Face(paint, corners).Face(paint, [corners[0], .. corners.Skip(1).Reverse()]);

        /// <summary>A convex outline with a thickness.</summary>
        public void Slab(Vector3 foot, float height, Paint paint, params (float X, float Z)[] outline)
        {
            using (m.At(foot))
                m.Prism([.. outline.Select(at => new Vector2(at.X, at.Z))], 0, height, paint);
        }

        /// <summary>A bent tube; the thinner, the fewer sides it has.</summary>
        public void Pipe(float radius, Paint paint, params ReadOnlySpan<Vector3> path)
        {
            int sides = radius switch { < 0.02f => 3, < 0.05f => 4, < 0.12f => 6, _ => 8 };
            for (int i = 1; i < path.Length; i++)
            {
                // Each length runs a little past its ends, which fills the outside of a bend.
                float overrun = radius * 0.4f, length = path[i].DistanceTo(path[i - 1]);
                using (m.At(path[i - 1], Rotations.Between(Vector3.UnitY, path[i] - path[i - 1])))
                    m.Lathe(Vector3.Zero, [new(radius, -overrun), new(radius, length + overrun)], paint, sides);
            }
        }

        /// <summary>A body skinned over sections, which are given from back to front.</summary>
        public void Hull(Paint paint, params ReadOnlySpan<HullSection> sections)
        {
            var behind = sections[0].Outline();
            m.Face(paint, [.. Enumerable.Reverse(behind)]);
            foreach (var section in sections[1..])
            {
                var ahead = section.Outline();
                for (int i = 0, before = ahead.Length - 1; i < ahead.Length; before = i++)
                    m.Face(paint, behind[before], behind[i], ahead[i], ahead[before]);
                behind = ahead;
            }
            m.Face(paint, behind);
        }
    }
}
