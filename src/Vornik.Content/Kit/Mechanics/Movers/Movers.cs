using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Heavy things that move by themselves.</summary>
public static class Movers
{
    /// <summary>A freight sled that shuttles from where it is placed. Its load is cover to walk along behind.</summary>
    /// <param name="route">The points that it goes on to, on the plan.</param>
    /// <param name="wait">The seconds that it rests at each end.</param>
    [Template("moving-platform")]
    public static SceneObject Platform(Placement placement, Vector3[] route, float speed = 1, float wait = 3)
    {
        var root = new SceneObject("moving-platform");
        Vector3[] stops = [Vector3.Zero, .. route.Select(stop => placement.ToLocal(stop))];
        root.AddChild(Wire(Ochre.Shaded(0.7f), stops));
        var sled = new MobileSquareByTime
        {
            waypoints = [.. stops.Select(stop => root.AddChild("stop", stop).Add<Waypoint>())],
            velocity = speed,
            waitTime = wait,
        };
        root.AddPart("platform", Prop.Make(Sled)).With(sled)
            .ShowWhile(() => sled.mobileSquare.isMoving, Sound(Sounds.LiftLoop, loops: true, volume: 0.4f));
        return root;
    }

    /// <summary>A loose boulder round its origin: placed above the floor, it falls.</summary>
    [Template("end-rock")]
    public static SceneObject Rock(float radius = 0.7f)
    {
        var rock = Prop.Make(radius, p =>
        {
            p.Ball(default, radius * 0.92f, Concrete.Shaded(0.7f), 7);
            foreach (int _ in p.Turns(7))
            {
                using (p.At(default, pitch: p.Between(-70, 70)))
                    p.Box(
                        new(0, 0, radius * 0.55f), new(radius * 0.8f), Concrete.Shaded(p.Between(0.6f, 0.9f)),
                        radius * 0.18f);
            }
        });
        rock.IsFixed = false;
        return rock.With(new EndRock(), new SphereCollider { Radius = radius }, new RigidBody { Mass = 200 });
    }

    private static void Sled(Prop p)
    {
        const float side = 1.7f, deck = 0.28f;
        p.Block(new(0, 0.04f, 0), new(side - 0.3f, 0.08f, side - 0.3f), Ice.Glow());
        p.Bevelled(new(0, 0.12f, 0), new(side, deck - 0.12f, side), Steel, 0.05f);
        foreach (int _ in p.Turns(4))
        {
            p.Stripes(new(0, deck + 0.004f, side / 2 - 0.12f), side - 0.45f, 0.12f);
            p.Cone(new(side / 2 - 0.13f, deck, side / 2 - 0.13f), 0.06f, 0.04f, 0.1f, Warm.Glow(), 6);
        }
        foreach (var spot in Spacing.Grid(2, 2, 1.28f, 1.28f))
            p.Crate(spot.Raised(deck), 0.6f, p.Pick(Navy, Olive, Rust));
        p.Crate(new(0.05f, deck + 0.6f, 0), 0.6f, Sand, 20);
        p.Glass.Plate(Vector3.UnitY * 0.025f, side, side, Ice.WithAlpha(0.3f));
        p.Solid(new(side, 1.3f, side));
    }
}
