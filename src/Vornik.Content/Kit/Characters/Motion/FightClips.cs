/*
 * Builds the clips for punching, shooting, being hurt and being killed, from key poses that copy a
 * shared stance and replace some of its parts. Keyed joins those poses at times given in seconds.
 * Punch and Victim are two halves of one event and both are timed from BlowLands, while HeavyPunch
 * has its own timing and lands at 1.24. Victim ends in Buckled; the others end in the pose they
 * start from.
 */
using static Vornik.Content.Kit.BodyClip;
using static Vornik.Content.Kit.Stances;

namespace Vornik.Content.Kit;

/// <summary>Blows and shots, given and taken.</summary>
internal static class FightClips
{
    /// <summary>The attacker's and the victim's clips start together, and meet at this time.</summary>
    public const float BlowLands = 0.36f;

    /// <summary>
    /// Fire places its steadied key at 0.32 and its kick at 0.4 from this, but its later keys are
    /// fixed. At 0.6 or more the kick would reach or pass the key at 0.7.
    /// </summary>
    private const float ShotLeaves = 0.3f;

    /// <summary>
    /// Hips and spine each turn 32 degrees to the right, which draws the right fist back. Struck
    /// turns them 20 and 32 to the left, so the shoulders swing through roughly 116 degrees.
    /// </summary>
    private static readonly BodyPose WoundUp = Braced with
    {
        Shift = new(0.02f, -0.08f, -0.07f),
        Hips = new(-2, 32, 0),
        Spine = new(-6, 32, 0),
        Gaze = new(6, 6, 0),
        RightHand = new(0.13f, 0.09f, -0.08f),
        LeftHand = new(0.05f, -0.02f, 0.24f),
    };

    /// <summary>
    /// The right foot is up on its toes: the sole pitches by 38 degrees and RightFoot raises the
    /// ankle by 0.05 to match. Change the two together to keep the toes on the ground.
    /// </summary>
    private static readonly BodyPose Struck = Braced with
    {
        Shift = new(0, -0.08f, 0.2f),
        Hips = new(12, -20, 0),
        Spine = new(10, -32, 0),
        Gaze = new(8, -8, 4),
        RightHand = new(-0.08f, 0.1f, 0.3f),
        LeftHand = new(-0.08f, -0.15f, 0.03f),
        LeftFoot = new(-0.035f, 0, 0.32f),
        RightFoot = new(0.045f, 0.05f, -0.06f),
        RightSole = new(38, 10, 0),
    };

    /// <summary>
    /// Copies Struck while the class initialises, in textual order, so it has to stay below that
    /// field.
    /// </summary>
    private static readonly BodyPose FollowedThrough = Struck with
    {
        Shift = new(-0.01f, -0.11f, 0.23f),
        Spine = new(20, -42, 0),
        RightHand = new(-0.19f, -0.04f, 0.24f),
    };

    /// <summary>
    /// BlowLands has to stay between the fixed keys at 0.24 and 0.52 for these times to keep
    /// rising.
    /// </summary>
    public static Clip Punch() => Keyed(
        (0, Braced), (0.24f, WoundUp, Ease.Out), (BlowLands, Struck, Ease.In), (0.52f, FollowedThrough, Ease.Out),
        (0.9f, Braced));

    /// <summary>A brute's punch: a long threat, then a leap at the time when its fist turns deadly.</summary>
    public static Clip HeavyPunch()
    {
        var roar = Braced with { Spine = new(-18, 0, 0), Gaze = new(-22, 0, 0), Hands = new(0.2f, 0.13f, 0.04f) };
        var coiled = WoundUp with { Shift = new(0.02f, -0.17f, -0.1f), Spine = new(8, 44, 0) };
        var leap = Leaping(WoundUp with { Spine = new(-14, 30, 0) }, 0.3f, 0.55f);
        // The poses themselves carry the body forward: 0.55 at 1.1, 1 from 1.24 to 1.65, 0.5 at
        // 1.9 and nothing at 2.1. The leap therefore comes back to where it began.
        return Keyed(
            (0, Braced), (0.3f, roar, Ease.Overshoot), (0.5f, roar), (0.9f, coiled), (1.1f, leap, Ease.Out),
            (1.24f, Leaping(Struck with { RightHand = new(-0.08f, -0.16f, 0.27f) }, 0, 1), Ease.In),
            (1.65f, Leaping(FollowedThrough with { RightHand = new(-0.1f, -0.26f, 0.16f) }, 0, 1), Ease.Out),
            (1.9f, Leaping(Crouching, 0.16f, 0.5f)), (2.1f, Crouching, Ease.In), (2.35f, Braced));

        // PoseSolver places the feet independently of the hips, so both feet need the same offset
        // as Shift. Moving Shift alone would leave them behind and stretch the legs. Hands are
        // measured from the shoulders and follow unaided.
        static BodyPose Leaping(BodyPose pose, float up, float ahead)
        {
            var way = new Vector3(0, up, ahead);
            return pose with
            {
                Shift = pose.Shift + way,
                LeftFoot = pose.LeftFoot + way,
                RightFoot = pose.RightFoot + way,
            };
        }
    }

    /// <summary>Starts, is hit, reels and buckles. The ragdoll takes over from the last pose.</summary>
    public static Clip Victim()
    {
        var startled = Standing with { Shift = default, Gaze = new(-6, 24, 0), Hands = new(0.11f, -0.22f, 0.08f) };
        var hit = Standing with
        {
            Shift = new(0, -0.03f, 0.08f),
            Hips = new(8, 0, 0),
            Spine = new(24, -10, 0),
            Gaze = new(48, -12, 10),
            Hands = new(0.26f, 0.04f, -0.06f),
        };
        var reeling = Standing with
        {
            Shift = new(-0.03f, -0.05f, 0.05f),
            Spine = new(-10, 8, 10),
            Gaze = new(-20, 12, 20),
            Hands = new(0.13f, -0.27f, 0),
        };
        return Keyed(
            (0, Standing), (BlowLands - 0.03f, startled), (BlowLands + 0.07f, hit, Ease.Out), (0.68f, reeling),
            (0.9f, Buckled, Ease.In));
    }

    public static Clip Fire()
    {
        var steadied = Aiming with { Shift = new(0, -0.07f, 0.02f), Spine = new(10, 14, 0) };
        // Only the right hand and the barrel need posing. Aiming has a Grip of 1, so the solver
        // keeps the left hand on the weapon as it kicks up.
        var kicked = Aiming with
        {
            Shift = new(0, -0.06f, -0.06f),
            Spine = new(-12, 22, 0),
            Gaze = new(-8, 0, -4),
            RightHand = new(-0.05f, -0.05f, 0.15f),
            Barrel = new(-22, 0, 0),
        };
        return Keyed(
            (0, Aiming), (ShotLeaves + 0.02f, steadied), (ShotLeaves + 0.1f, kicked, Ease.Out),
            (0.7f, steadied with { Barrel = new(3, 0, 0) }), (1, Aiming));
    }

    public static Clip Hurt()
    {
        var thrown = Braced with
        {
            Shift = new(0, -0.05f, -0.12f),
            Spine = new(-28, 10, 0),
            Gaze = new(-34, 0, 8),
            Hands = new(0.22f, 0.08f, 0.14f),
        };
        var doubled = Crouching with { Gaze = new(36, 0, 0), LeftHand = new(0.13f, -0.18f, 0.06f) };
        // The body stays doubled from 0.42 to 0.9 while the head alone shakes, 26 degrees right,
        // 26 left and 12 right, and gradually lifts.
        return Keyed(
            (0, Braced), (0.12f, thrown, Ease.Out), (0.42f, doubled), (0.58f, doubled with { Gaze = new(20, 26, 0) }),
            (0.74f, doubled with { Gaze = new(16, -26, 0) }), (0.9f, doubled with { Gaze = new(10, 12, 0) }),
            (1.2f, Braced));
    }
}
