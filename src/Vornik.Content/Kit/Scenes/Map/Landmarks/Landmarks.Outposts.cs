/*
 * Models the six outposts, each in two steps. Prop.Make builds the deck and the main buildings in
 * the outpost's colours, then And sets scaled props from the stages on top, given as x, z, facing,
 * scale and a height that is the deck's unless stated. The models are seen from -z, so Dock, for
 * example, keeps its buildings at the back and its landing pad in front. Landmark adds the
 * clearing and the click target afterwards.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

// The six stages of the campaign.
public static partial class Landmarks
{
    private static SceneObject Dock() => Prop.Make(p =>
        {
            p.Platform(Color.Hex(0x56688A), Ice);
            p.Building(new(-1.2f, Deck, 1.7f), new(1.9f, 1.1f, 1.2f), Navy, Ice);
            // It stands on the roof of the building before: 1.1 of wall and 0.12 of roof make
            // 1.22, and starting at 1.2 sinks it slightly so that no gap shows. The dome follows
            // the same sum, 1.2 + 1.15 + 0.12 = 2.47 against 2.45.
            p.Building(new(-1.5f, Deck + 1.2f, 1.8f), new(0.85f, 1.15f, 0.85f), Pale, Warm);
            p.Dome(new(-1.5f, Deck + 2.45f, 1.8f), new(0.36f), Ice.Glow());
        })
        .And(DockProps.LandingPad(), -0.8f, -0.9f, 0, 0.55f)
        .And(VehicleProps.Shuttle(), -0.8f, -0.9f, 215, 0.52f, Deck + 0.05f)
        .And(DockProps.Crane(), 1.3f, 1.6f, 160, 0.85f)
        .And(DockProps.Container(count: 2, tint: Rust), 2, -0.1f, 90, 0.5f)
        .And(DockProps.Container(), 1.5f, -1.7f, 40, 0.5f);

    private static SceneObject Club() => Prop.Make(p =>
        {
            p.Platform(Color.Hex(0x4B3868), Pink);
            p.BothSides(() => p.Building(new(1.85f, Deck, 0.7f), new(1.3f, 1.1f, 1.4f), Heather, Pink));
            // Two drums, each 1 high, so the second starts at y = 1 and the dome above them at 2.
            // The neon bands stand 0.02 outside the walls, which keeps them from flickering
            // against the drum.
            foreach (var (radius, y, neon) in (ReadOnlySpan<(float, float, Color)>)[(1.6f, 0, Pink), (1.2f, 1, Violet)])
            {
                p.Cylinder(new(0, Deck + y, 1), radius, 1, Plum, 12, bevel: 0.08f);
                p.Lathe(
                    new(0, Deck + y + 0.6f, 1), [new(radius + 0.02f, 0), new(radius + 0.02f, 0.18f)], neon.Glow(), 12);
            }

            p.Dome(new(0, Deck + 2, 1), new(0.95f, 0.75f, 0.95f), Paint.Glowing(Rose, 0.4f), 12);
            p.Turning(new(0, 2.8f, 1), 35, crown =>
            {
                crown.Gem(Vector3.Zero, 0.28f, 0.9f, Pink.Glow());
                foreach (int i in crown.Glass.Turns(2))
                {
                    // The two turns are half a circle apart, so the same pitch makes the beams
                    // lean to opposite sides. Being drawn into the crown, they go round with it.
                    using (crown.Glass.At(Vector3.Zero, pitch: 28))
                        crown.Glass.Shaft(Vector3.Zero, 0.06f, 0.6f, 4.5f, (i == 0 ? Pink : Violet).WithAlpha(0.3f));
                }
            });
        })
        .And(ClubProps.DanceFloor(), 0, -1.7f, 0, 0.45f)
        .And(PlantProps.GlowTree(Pink), -1.9f, -1.3f, 0, 0.65f)
        .And(PlantProps.GlowTree(Violet), 1.9f, -1.3f, 90, 0.65f);

    private static SceneObject Station() => Prop.Make(p =>
        {
            p.Platform(Color.Hex(0x466256), Lime);
            // The dish is placed at this building's x and z and at Deck + 0.85, just inside its
            // roof, which tops out at 0.87 above the deck. Moving or resizing the building means
            // moving the dish too.
            p.Building(new(0.2f, Deck, 0.6f), new(2.5f, 0.75f, 2), Olive, Lime);
            p.Building(new(1.1f, Deck, -1.5f), new(1.3f, 0.65f, 0.9f), Slate, Lime);
        })
        .And(StationProps.Dish(), 0.2f, 0.6f, 200, 1.3f, Deck + 0.85f)
        .And(StationProps.Antenna(), -2, 1, 0, 1.1f)
        .And(StationProps.Antenna(), 2.3f, 0.4f, 30, 0.7f)
        .And(StationProps.SolarPanel(), -1.7f, -1, 180, 0.7f)
        .And(StationProps.SolarPanel(), -0.7f, -2, 180, 0.7f);

    private static SceneObject Cells() => Prop.Make(p =>
        {
            p.Platform(Color.Hex(0x6A5448), Warm);
            p.Building(new(0, Deck, 0.9f), new(2.9f, 2, 1.4f), Rust, Warm);
            // Starts at 2.1, within the roof of the block below, which spans 2 to 2.12.
            p.Building(new(0, Deck + 2.1f, 0.9f), new(1.3f, 0.6f, 0.9f), Iron, Warm);
            foreach (int side in p.Turns(8))
            {
                // Eight sides are 45 degrees apart, so side 4 is half a turn from side 0 and faces
                // the viewer at -z. It gets no wall.
                bool isGate = side == 4;
                // At 2.55 from the middle, a side of an octagon is about 2.11 long. Walls of 2.25
                // therefore overlap a little at the corners instead of leaving gaps.
                if (!isGate) p.Bevelled(new(0, Deck, 2.55f), new(2.25f, 0.75f, 0.25f), Concrete);
                // The loop runs only for the gate and sets seven bars, from -0.84 to 0.84.
                for (int bar = -3; isGate && bar <= 3; bar++)
                    p.Block(new(bar * 0.28f, Deck, 2.55f), new(0.07f, 0.9f, 0.07f), Pale);
            }
        })
        .And(PrisonProps.WatchPost(), -2.1f, -1.6f, 200, 0.7f)
        .And(PrisonProps.WatchPost(), 2.1f, -1.6f, 160, 0.7f)
        .And(PrisonProps.Searchlight(), 0, -1, 180, 0.8f);

    private static SceneObject Foundry() => Prop.Make(p =>
        {
            p.Platform(Color.Hex(0x4A3A3A), Ember);
            // The wall ends at Deck + 1.2 = 1.36. The chimneys start at 1.3, so they come out
            // through the roof without a gap; a lower building would leave them hanging.
            p.Building(new(-0.2f, Deck, 1.1f), new(3.4f, 1.2f, 1.5f), Slag, Ember);
        })
        .And(FoundryProps.Chimney(), -1.3f, 1.4f, 0, 0.85f, 1.3f)
        .And(FoundryProps.Chimney(), -0.2f, 1.4f, 0, 0.7f, 1.3f)
        .And(FoundryProps.Chimney(), 0.9f, 1.4f, 0, 0.55f, 1.3f)
        .And(FoundryProps.Furnace(), -1.1f, -0.6f, 180, 0.7f)
        .And(FoundryProps.Crucible(), 1.5f, -0.5f, 180, 0.85f)
        .And(FoundryProps.MoltenChannel(), 0.1f, -2, 0, 0.7f);

    private static SceneObject Core() => Prop.Make(p =>
        {
            p.Platform(Obsidian, Starlight);
            foreach (int _ in p.Turns(6, yaw: 30))
            {
                // The lean lasts for one turn of the loop, and slab and strip share it.
                using var lean = p.At(new(0, 0, 2.45f), pitch: -12);
                p.Taper(Vector3.Zero, new(0.8f, 3, 0.6f), new(0.2f, 0.15f), Obsidian);
                // The strip is nearly as deep as the slab and starts 0.3 up, where the slab has
                // already narrowed, so it shows on both faces. Its taper has to follow the slab's,
                // or it would sink in or stick out towards the top.
                p.Block(new(0, 0.3f, 0), new(0.09f, 2.5f, 0.58f), Starlight.Glow(), taper: new(1, 0.36f));
            }

            p.Glass.Shaft(new(0, 2, 0), 0.3f, 0.45f, 7, Starlight.WithAlpha(0.25f));
        })
        .And(CoreProps.CoreRings(), 0, 0, 0, 1.35f);
}
