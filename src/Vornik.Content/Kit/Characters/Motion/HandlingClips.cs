/*
 * Builds the one-off clips for picking things up, dressing and dumping a load. Both pick-ups go
 * through Taking, which supplies the timing and the look at the find, so they differ only in the
 * reaching pose and the time it is reached. Dress and Dump list their own keys. All of them end in
 * Standing, but Dump starts from Hauling and so follows on from carrying.
 */
using static Vornik.Content.Kit.BodyClip;
using static Vornik.Content.Kit.Stances;

namespace Vornik.Content.Kit;

/// <summary>Taking things, changing clothes and getting rid of a body.</summary>
internal static class HandlingClips
{
    /// <summary>
    /// Taking passes through this pose after the reach: the left hand is held up in front, and the
    /// head tips down and slightly left towards it.
    /// </summary>
    private static readonly BodyPose Inspecting = Standing with
    {
        Gaze = new(20, -8, 0),
        LeftHand = new(0.06f, -0.06f, 0.21f),
    };

    public static Clip TakeFromHeight()
    {
        var reaching = Braced with
        {
            Shift = new(0, -0.02f, 0.08f),
            Spine = new(14, 16, 0),
            Gaze = new(10, 0, 0),
            LeftHand = new(0.04f, 0.02f, 0.31f),
            RightHand = new(0.07f, -0.26f, -0.08f),
        };
        // With 0.3 the hand arrives at 0.3, rests until 0.38, shows the find at 0.6 and is done at
        // 0.8. The time must be above 0.1, where Taking has its fixed key.
        return Taking(reaching, 0.3f);
    }

    /// <summary>
    /// Turning the spine to the right brings the left shoulder forward for the reach. At 0.4 the
    /// whole clip lasts a second.
    /// </summary>
    public static Clip TakeFromFloor() => Taking(
        Squatting with
        {
            Spine = new(32, 18, 0),
            LeftHand = new(0.06f, -0.25f, 0.19f),
            RightHand = new(0.1f, -0.2f, 0),
        },
        0.4f);

    /// <summary>Steps into the trousers, pulls them up with a hop and straightens the collar.</summary>
    public static Clip Dress()
    {
        var bent = Standing with
        {
            Shift = new(0.05f, -0.08f, -0.06f),
            Hips = new(24, 0, 0),
            Spine = new(28, 0, 0),
            Gaze = new(44, 0, 0),
            Hands = new(-0.04f, -0.29f, 0.04f),
        };
        // The feet are raised as well as the hips, because the solver would otherwise keep them on
        // the floor and straighten the legs towards it.
        var hop = Standing with
        {
            Shift = new(0, 0.09f, 0),
            Spine = new(-10, 0, 0),
            Gaze = new(-10, 0, 0),
            Hands = new(0.03f, -0.15f, 0.08f),
            LeftFoot = new(-0.02f, 0.11f, 0),
            RightFoot = new(0.02f, 0.11f, 0),
        };
        var collar = Standing with { Gaze = new(-10, 16, 6), Hands = new(-0.09f, -0.02f, 0.16f) };
        // The hips move over the standing leg before a foot lifts: 0.05 to the right for the left
        // foot, then 0.05 to the left for the right foot. The dips at 0.64 and 0.96 are the hop's
        // take-off and landing.
        return Keyed(
            (0, Standing), (0.25f, bent with { LeftFoot = new(0, 0.15f, 0.1f) }),
            (0.5f, bent with { Shift = new(-0.05f, -0.08f, -0.06f), RightFoot = new(0, 0.15f, 0.1f) }),
            (0.64f, bent with { Shift = new(0, -0.14f, -0.06f) }), (0.82f, hop, Ease.Out),
            (0.96f, collar with { Shift = new(0, -0.07f, 0) }, Ease.In), (1.12f, collar),
            (1.28f, collar with { Gaze = new(-10, -16, -6) }), (1.5f, Standing));
    }

    /// <summary>Heaves a load up and over, then dusts off the hands.</summary>
    public static Clip Dump()
    {
        var strained = Braced with
        {
            Shift = new(0, -0.1f, -0.06f),
            Spine = new(-18, 0, 0),
            Gaze = new(-18, 0, 0),
            Hands = new(-0.03f, -0.14f, 0.2f),
        };
        var thrown = Braced with { Shift = new(0, -0.02f, 0.1f), Spine = new(18, 0, 0), Hands = new(0, 0.15f, 0.28f) };
        return Keyed(
            (0, Hauling), (0.25f, Squatting), (0.6f, strained), (0.82f, thrown, Ease.Overshoot),
            (1.05f, thrown with { Gaze = new(22, 0, 0), Hands = new(0.02f, 0, 0.28f) }),
            (1.3f, Dusting(1)), (1.43f, Dusting(-1)), (1.56f, Dusting(1)), (1.69f, Dusting(-1)), (1.95f, Standing));

        // Each hand reaches inwards so that the two meet in front of the chest. A side of 1 puts
        // the left at -0.06 and the right at -0.18, and -1 swaps them, so alternating keys rub
        // them past each other.
        static BodyPose Dusting(float side) => Standing with
        {
            Gaze = new(8, 0, 4 * side),
            LeftHand = new(0.12f, -0.12f + 0.06f * side, 0.19f),
            RightHand = new(-0.12f, -0.12f - 0.06f * side, 0.19f),
        };
    }

    /// <summary>The left hand takes, since the right may hold a weapon.</summary>
    private static Clip Taking(BodyPose reaching, float reached) => Keyed(
        (0, Standing), (0.1f, Standing with { Spine = new(-4, -8, 0), LeftHand = new(-0.07f, -0.21f, 0.04f) }),
        (reached, reaching), (reached + 0.08f, reaching), (reached * 2, Inspecting), (reached * 2 + 0.2f, Standing));
}
