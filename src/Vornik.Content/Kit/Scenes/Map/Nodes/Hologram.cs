/*
 * Builds the projector that stands beside a contracts node: a two-step pedestal with arms, glass
 * beam and light, and a tilted picture panel hung above it as a child. Create needs the node it
 * belongs to, because the Sight it adds is bound to that node.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The hoarding of the contracts node. It shows the agency's emblem, or the player's own picture.</summary>
internal static class Hologram
{
    private const float Side = 2.3f;

    private static readonly Vector3 Screen = new(0, 2.3f, 0);

    /// <summary>
    /// Drawn on first use and then kept, so each hologram starts with the same texture.
    /// </summary>
    private static Texture Emblem => field ??= AgencyEmblem.Portrait(256);

    public static SceneObject Create(GrapMapNode node)
    {
        var stand = Prop.Make(p =>
        {
            p.Cylinder(new(0, -0.2f, 0), 1.5f, 0.5f, Slate, topRadius: 1.3f, bevel: 0.06f);
            p.Cylinder(new(0, 0.3f, 0), 0.8f, 0.2f, Iron, topRadius: 0.6f);
            // The upper drum spans 0.3 to 0.5, so the disc at 0.51 clears its top by 0.01 and does
            // not flicker against it.
            p.Disc(new(0, 0.51f, 0), 0.45f, Theme.Teal.Glow());
            p.BothSides(() =>
            {
                p.Taper(new(1.55f, -0.1f, 0.4f), new(0.45f, 3.4f, 0.6f), new(0.16f, 0.2f), Steel);
                p.Gem(new(1.55f, 3.3f, 0.4f), 0.14f, 0.4f, Theme.Teal.Glow());
            });
            p.Glass.Shaft(new(0, 0.5f, 0), 0.45f, 1.3f, 1.6f, Theme.Teal.WithAlpha(0.3f));
            p.Light(Vector3.UnitY, Theme.Teal, 5);
        });

        var picture = MeshBuilder.Build(m => m.Picture(Vector3.Zero, Side, Side, Color.White));
        var panel = stand.AddChild("PicturePanel", Screen);
        panel.LocalRotation = Rotations.Euler(-25, 180, 0);
        panel.Add(new MeshRenderer(picture, Material.Translucent with { Texture = Emblem }));
        return stand.With(new Clearing { Radius = 1.8f }, new Sight { Of = node });
    }
}
