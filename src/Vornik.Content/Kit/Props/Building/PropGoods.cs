/*
 * Draws small goods into a design's mesh, standing on the foot they are given, or on the origin
 * for Pallet. They add shapes only and no colliders, so a design whose goods should stop feet must
 * also call Solid.
 */
using static Vornik.Content.Kit.PropColors;
using static Vornik.Content.Kit.Spacing;

namespace Vornik.Content.Kit;

/// <summary>Goods that turn up in several props.</summary>
internal static class PropGoods
{
    extension(Prop p)
    {
        public void Crate(Vector3 foot, float size, Color color, float yaw = 0)
        {
            // The crate is drawn with a side of 1 and scaled, so all figures inside are fractions
            // of size.
            using (p.At(foot, yaw, scale: new(size)))
            {
                p.Bevelled(default, new(0.94f, 0.9f, 0.94f), color.Shaded(0.85f), 0.05f);
                p.Bevelled(new(0, 0.78f, 0), new(1, 0.2f, 1), color, 0.05f);
                // The lid ends at 0.78 + 0.2 = 0.98; the plate at 0.985 and the chevron at 0.99
                // each clear the layer below.
                p.Plate(new(0, 0.985f, 0), 0.64f, 0.64f, color.Shaded(0.7f));
                p.Chevron(new(0, 0.99f, 0), 0.42f, Pale);
                foreach (var _ in p.Turns(4))
                {
                    p.Block(new(0.42f, 0, 0.42f), new(0.18f, 1, 0.18f), Slate);
                    // The body's side lies at 0.47, so this panel stands 0.005 proud of it and the
                    // light on it 0.005 more.
                    p.Panel(new(0, 0.4f, 0.475f), 0.54f, 0.46f, color.Shaded(0.62f));
                    p.Panel(new(0, 0.54f, 0.48f), 0.26f, 0.06f, Ice.Glow());
                }
            }
        }

        /// <summary>A hand case, lying flat.</summary>
        public void Case(Vector3 foot, Color color, float yaw)
        {
            using (p.At(foot, yaw))
            {
                p.Bevelled(default, new(0.46f, 0.17f, 0.3f), color);
                // The straps are 0.01 taller and deeper than the case, so they show on its top and
                // sides.
                foreach (float x in Spread(2, 0.48f))
                    p.Block(new(x, 0, 0), new(0.04f, 0.18f, 0.31f), Iron);
            }
        }

        public void Drum(Vector3 foot, Color color)
        {
            p.Turned(foot, color, 10, (0.23f, 0), (0.27f, 0.08f), (0.27f, 0.62f), (0.24f, 0.7f));
            // A band just outside the wall, 0.275 against 0.27, so that the two don't share a
            // surface.
            p.Lathe(foot, [new(0.275f, 0.28f), new(0.275f, 0.42f)], Pale, 10);
            p.Disc(foot.Raised(0.704f), 0.2f, color.Shaded(0.6f));
            p.Cone(foot + new Vector3(0.08f, 0.7f, 0.05f), 0.055f, 0.05f, 0.035f, Pale, 5);
        }

        public void Pallet(float size)
        {
            p.Block(default, new(size - 0.08f, 0.06f, size - 0.08f), Ink);
            // Four slats of a fifth of the size each leave one fifth for the gaps. Their tops lie
            // at 0.1, which is the foot height for goods stacked on them.
            foreach (float x in Spread(4, size))
                p.Block(new(x, 0.06f, 0), new(size / 5, 0.04f, size), Wood);
        }

        public void Bottle(Vector3 foot)
        {
            float height = p.Between(0.24f, 0.34f);
            var glass = new Paint(p.Pick(Pink, Lime, Ice, Warm, Violet), Glow: 0.6f);
            // For a height of 0.3 the shoulder begins at 0.165 and the neck at 0.21.
            p.Turned(foot, glass, 4, (0.07f, 0), (0.07f, height * 0.55f), (0.025f, height * 0.7f), (0.025f, height));
        }

        public void Drink(Vector3 foot) => p.Cone(foot, 0.025f, 0.06f, 0.11f, p.Pick(Pink, Lime, Ice).Glow(), 5);
    }
}
