/*
 * Builds a rescue point with its landing mark, a ship that waits at a berth in the air, and the
 * beam between them. The SpaceShip component holds the flight state, and the ShowWhile conditions
 * here read it to choose the sounds and show the beam. The ship's script sits on the craft, while
 * the idle sway moves the hull beneath it, so the two do not write to the same transform. The beam
 * belongs to the root, since it must stand on the rescue point.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The agency's ship, and at the origin the point from which it lifts prisoners.</summary>
public static class RescueShips
{
    /// <summary>
    /// Both sways last 2.6 s, so the bobbing and the rolling stay in step over each loop.
    /// </summary>
    private static readonly AnimatorGraph Floating = AnimatorGraph.Empty.Loop("Float", Clip.Empty
        .Position("hull", Sway(default, new(0, 0.07f, 0), seconds: 2.6f))
        .Rotation("hull", Sway(default, new(0, 0, 3), seconds: 2.6f)));

    /// <param name="home">Where the ship waits, on the plan; it does so at its hovering height.</param>
    [Template("rescue-ship")]
    public static SceneObject RescueShip(Placement placement, Vector3 home, float speed = 5)
    {
        var root = new SceneObject("rescue-ship");
        // The object takes its name from the script's constant, so a change there carries over to
        // here.
        root.AddChild(SpaceShipRescuePoint.ObjectName).With(new SpaceShipRescuePoint(), Spot(0.5f))
            .AddChild(GameMark.On(Prop.Make(LandingMark)));

        var ship = new SpaceShip { velocity = speed };
        // The height on the plan is dropped, and the ship waits at the height that the beam is
        // built to reach.
        var berth = placement.ToLocal(home) with { Y = SpaceShip.HoverHeight };
        // The rescue point is the origin, so the negated berth is the direction to it, and the
        // ship waits with its nose that way.
        var craft = root.AddChild("ship").Placed(berth, (-berth).Yaw()).With(ship, new Animator(Floating));
        craft.AddPart("hull", Prop.Make(Hull));
        craft.ShowWhile(() => ship.spaceShipState == SpaceShipState.GOING_TO_RESCUE, Sound(Sounds.ShipArrive));
        craft.ShowWhile(() => ship.spaceShipState == SpaceShipState.COMMING_BACK, Sound(Sounds.ShipLeave));
        // The hum covers each state but waiting, and so runs on beneath the arrival and departure
        // sounds.
        craft.ShowWhile(
            () => ship.spaceShipState != SpaceShipState.WAITING_FOR_CALLING, Sound(Sounds.ShipHoverLoop, loops: true));
        root.ShowWhile(() => ship.spaceShipState == SpaceShipState.RESCUING, Beam());
        return root;
    }

    private static SceneObject Beam()
    {
        var motes = Fume.Embers with
        {
            Rate = 30,
            Velocity = new(0, 2.6f, 0),
            StartColor = Starlight,
            EndColor = Theme.Teal.WithAlpha(0),
        };
        var beam = Effects.Group("beam", Effects.Particles(motes), Lamp(Theme.Teal, 3), Sound(Sounds.Beam));
        // Widens from 0.25 at the ship to 0.75 on the ground, where its foot falls within the
        // mark's ring of 0.72 to 0.77.
        beam.AddPart("shaft", Prop.Make(p => p.Glass.Lathe(
            default, [new(0.75f, 0), new(0.25f, SpaceShip.HoverHeight)], Theme.Teal.WithAlpha(0.3f), 14)));
        return beam;
    }

    private static void LandingMark(Prop p)
    {
        var glow = Theme.Teal.Shaded(0.8f).Glow();
        p.Ring(Vector3.UnitY * Paintwork, 0.72f, 0.77f, glow);
        // The chevrons start at 45 degrees and so lie on the diagonals, 1 out from the centre; the
        // half turn below points them against the outward direction.
        foreach (int _ in p.Turns(4, Vector3.UnitY * Paintwork, 45))
        {
            using (p.At(new(0, 0, 1), 180))
                p.Chevron(default, 0.34f, glow);
        }
    }

    /// <summary>
    /// The nose is towards +Z, as the yaw of the berth needs: the canopy is at 0.5 and the exhaust
    /// trails back to -1.35.
    /// </summary>
    private static void Hull(Prop p)
    {
        p.Hull(
            White, new(-1.1f, 0.6f, 0.05f, 0.4f), new(-0.6f, 1.05f, -0.15f, 0.55f), new(0.45f, 1, -0.15f, 0.5f),
            new(1.3f, 0.35f, 0, 0.18f));
        p.Ball(new(0, 0.42f, 0.5f), new Vector3(0.3f, 0.22f, 0.48f), Paint.Glowing(Water, 0.6f), 8);
        p.Block(new(0, 0.5f, -0.35f), new(0.16f, 0.06f, 0.7f), Theme.Teal.Glow());
        p.Cone(new(0, -0.24f, 0), 0.25f, 0.35f, 0.1f, Theme.Teal.Glow(), 8);
        p.BothSides(() =>
        {
            p.Slab(new(0, 0.15f, 0), 0.08f, Pale, (0.4f, 0.45f), (1.15f, -0.1f), (1.15f, -0.6f), (0.4f, -0.7f));
            p.Rod(new(1.2f, 0.2f, -0.85f), new(1.2f, 0.2f, 0.2f), 0.22f, Slate, 8, 0.16f);
            // The engine tapers from 0.22 at the back to 0.16 at the front and is about 0.18 thick
            // here, so a band of radius 0.2 stands out from it.
            p.Rod(new(1.2f, 0.2f, -0.2f), new(1.2f, 0.2f, -0.08f), 0.2f, Theme.Teal.Glow(), 8);
            p.Rod(new(1.2f, 0.2f, -0.85f), new(1.2f, 0.2f, -1.35f), 0.15f, Ice.Glow(), 6, 0.02f);
            p.Sheet(Slate, new(0.25f, 0.4f, -0.5f), new(0.25f, 0.35f, -1.05f), new(0.5f, 0.9f, -1.25f));
        });
    }
}
