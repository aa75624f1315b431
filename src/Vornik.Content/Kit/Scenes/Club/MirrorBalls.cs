/*
 * Dresses a hoisted trap as a mirror ball: MirrorBall hands the arch and the ball to Traps.Hoisted
 * as finished props, then adds floor glints that show only while the trap's reactor is inactive.
 * The ball and the glints turn at one shared speed, a full turn in 15 seconds.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The ballroom's landmark: a crash trap whose load is a mirror ball, under an arch of lamps.</summary>
internal static class MirrorBalls
{
    /// <summary>
    /// Goes to the trap and also sizes the floor marks in Arch, so the warning follows the danger.
    /// </summary>
    private const float DeadlySide = 1.7f;
    private const float Radius = 0.52f;
    private const float ArchReach = 3.5f;
    private const int ArchSegments = 10;
    private const float DegreesASecond = 24;

    /// <summary>Once its switch is thrown, it falls on whoever next works at a stop that names it.</summary>
    [Template("mirror-ball")]
    public static SceneObject MirrorBall(Placement placement, Vector3 switchAt)
    {
        var trap = Traps.Hoisted(placement, switchAt, DeadlySide, TrapStart.OnWork, Prop.Make(Arch), Prop.Make(Ball));
        // The trap must already hold a Reactor, since the condition below reads it without a null
        // check.
        var reactor = trap.GetInTree<Reactor>()!;
        trap.ShowWhile(() => !reactor.isReactorActive, Prop.Make(p => p.Turning(default, DegreesASecond, Glints)));
        return trap;
    }

    /// <summary>
    /// The pivot is one radius up, so the ball's lowest point is at its own origin.
    /// </summary>
    private static void Ball(Prop p) => p.Turning(Vector3.UnitY * Radius, DegreesASecond, ball =>
    {
        const int bands = 8, columns = 14;
        for (int band = 0; band < bands; band++)
        {
            foreach (int _ in ball.Turns(columns))
            {
                var mirror = Paint.Glowing(ball.Pick(Starlight, Pale, Steel, Ice, Slate, Pink), 0.7f);
                // Columns 0 and 1 are enough, as Turns rotates the frame for the others. At the
                // poles two corners meet and the face becomes a triangle.
                ball.Face(mirror, On(band, 0), On(band, 1), On(band + 1, 1), On(band + 1, 0));
            }
        }

        static Vector3 On(int band, int column)
        {
            // Bands count upwards from the bottom: band 0 has sine 0 and height -Radius, and band
            // 4 is the equator at full radius.
            var (sine, cosine) = MathF.SinCos(MathF.PI * band / bands);
            return (Rotations.Heading(360f * column / columns) * sine).Raised(-cosine) * Radius;
        }
    });

    /// <summary>The spots of light that it sweeps over the floor.</summary>
    private static void Glints(Prop p)
    {
        const int count = 44;
        // Successive spots fall at 0, 137.5, 275 and 52.5 degrees, so they do not line up in
        // spokes.
        const float goldenAngle = 137.5f;
        for (int i = 0; i < count; i++)
        {
            var at = Rotations.Heading(i * goldenAngle) * p.Between(1.6f, 5.4f);
            p.Glass.Disc(at.Raised(0.03f), p.Between(0.07f, 0.14f), p.Pick(Starlight, Ice, Pink).WithAlpha(0.4f), 6);
        }
    }

    private static void Arch(Prop p)
    {
        // Eleven points from x 3.5 to -3.5, with both ends on the floor and the top 12% above the
        // gantry.
        Vector3[] curve = [.. Enumerable.Range(0, ArchSegments + 1).Select(i => MathF.PI * i / ArchSegments)
            .Select(angle => new Vector3(ArchReach * MathF.Cos(angle), Traps.GantryHeight * MathF.Sin(angle) * 1.12f, 0))];
        p.Pipe(0.055f, Brass, curve);
        foreach (var joint in curve[1..^1])
            p.Ball(joint, 0.1f, Warm.Glow(), 6);
        foreach (var foot in new[] { curve[0], curve[^1] })
        {
            p.Turned(foot, Iron, 8, (0.26f, 0), (0.24f, 0.12f), (0.1f, 0.3f));
            p.SeeThrough(foot, new(0.4f, 1, 0.4f));
        }

        // The trap's own mark is lost among the lit tiles.
        p.Disc(Vector3.UnitY * 0.023f, DeadlySide / 2 + 0.14f, Ink, 20);
        // Lies 0.003 above the dark disc, which would otherwise share its plane, and below the
        // glints at 0.03.
        p.Ring(Vector3.UnitY * 0.026f, DeadlySide / 2, DeadlySide / 2 + 0.06f, Theme.Red.Glow(), 20);
        p.Cone(Vector3.UnitY * Traps.GantryHeight, 0.12f, 0.2f, 0.26f, Iron, 8);
    }
}
