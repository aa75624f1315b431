/*
 * Builds the repeating clips for work and leisure, such as typing, dancing, talking and serving
 * drinks. Most list a few key poses for Keyed, and some add a function that lays a fast movement
 * over them, such as tapping fingers or a shaken drink. Dance has no keys and computes its pose
 * from the phase. To repeat without a jump, a clip needs equal first and last poses, and its waves
 * must complete whole cycles.
 */
using static Vornik.Content.Kit.BodyClip;
using static Vornik.Content.Kit.Stances;

namespace Vornik.Content.Kit;

/// <summary>What people do when they are not on the move. Each ends as it starts, and so can repeat.</summary>
internal static class WorkClips
{
    /// <summary>
    /// Listen, Smoke and Bartend copy this pose and often replace just the left arm, which leaves
    /// the right hand on the hip.
    /// </summary>
    private static readonly BodyPose HandsOnHips = Standing with { Hands = new(-0.01f, -0.2f, 0.02f) };

    public static Clip Code()
    {
        var typing = Standing with
        {
            Shift = new(0, -0.025f, 0),
            Spine = new(14, 0, 0),
            Gaze = new(18, -10, 0),
            Hands = new(-0.06f, -0.11f, 0.23f),
        };
        var poised = typing with { Spine = new(4, 8, 0), Gaze = new(4, 0, 0), RightHand = new(0, 0.1f, 0.2f) };
        // The hands tap in turn because the same wave is added to one and subtracted from the
        // other. Over 2 seconds the wave arguments reach 3, 10 and 2, all whole, so the layer
        // closes with the clip. Keep that true if the length changes.
        return Keyed(
            (pose, time) => pose with
            {
                LeftHand = pose.LeftHand + new Vector3(0.025f * Wave(time * 1.5f), 0.03f * Wave(time * 5), 0),
                RightHand = pose.RightHand - new Vector3(0.025f * Wave(time), 0.03f * Wave(time * 5), 0),
            },
            (0, typing), (0.8f, typing with { Gaze = new(20, 12, 0) }), (1.1f, poised),
            (1.22f, typing with { Spine = new(20, -6, 0) }, Ease.In), (2, typing));
    }

    /// <summary>Eight beats: four of pumping fists, four of pointing to the ceiling and the floor.</summary>
    public static Clip Dance() => Bake(4, part =>
    {
        // There are four sways and eight bounces in the 4 seconds. The quarter offset makes the
        // hips lowest in mid-sway and highest at either end.
        var (sway, bounce) = (Wave(part * 4), Wave(part * 8 + 0.25f));
        var pumping = Standing with
        {
            Shift = new(0.06f * sway, -0.055f - 0.03f * bounce, 0),
            Hips = new(0, 16 * sway, 9 * sway),
            Spine = new(4 + 5 * bounce, -28 * sway, -17 * sway),
            Gaze = new(8 * bounce, -12 * sway, 8 * sway),
            LeftHand = new(-0.08f, -0.02f - 0.13f * sway, 0.18f),
            RightHand = new(0.08f, -0.02f + 0.13f * sway, 0.18f),
            LeftFoot = new(-0.05f, 0.05f * Math.Max(0, sway), 0),
            RightFoot = new(0.05f, 0.05f * Math.Max(0, -sway), 0),
        };
        // At a sway of 1 the right hand is up and out at (0.21, 0.24, 0.09) and the head looks up
        // to the right; at -1 the hand is low and across at (-0.09, -0.18, 0.29).
        var pointing = pumping with
        {
            Gaze = new(-16 * sway, 22 * sway, 0),
            LeftHand = HandsOnHips.LeftHand,
            RightHand = new(0.06f + 0.15f * sway, 0.03f + 0.21f * sway, 0.19f - 0.1f * sway),
        };
        // The slow wave is positive in the first half, giving 0 and pumping, and negative in the
        // second, giving 1 and pointing. Doubling and clamping it keeps each change to about 0.16
        // seconds either side of the switch. The blend is 0.5 at both ends, so the repeat is
        // smooth.
        return BodyPose.Lerp(pumping, pointing, Math.Clamp(0.5f - 2 * Wave(part), 0, 1));
    });

    public static Clip Talk()
    {
        var opening = Standing with
        {
            Spine = new(4, 10, 0),
            Gaze = new(0, 0, 6),
            LeftHand = new(-0.08f, -0.1f, 0.22f),
        };
        var wide = Standing with { Spine = new(-8, 0, 0), Gaze = new(-8, 0, -4), Hands = new(0.2f, -0.04f, 0.16f) };
        var stressing = opening with { Spine = new(12, 14, 0), LeftHand = new(0.02f, -0.14f, 0.25f) };
        var raised = stressing with { Spine = new(4, 10, 0), LeftHand = new(0, 0.04f, 0.2f) };
        // The nodding layer runs at 2.5 cycles a second, which makes 8 whole ones in 3.2 seconds.
        // From 2.1 to 2.6 the left hand beats between raised and stressing to drive a point home.
        return Keyed(
            (pose, time) => pose with { Gaze = pose.Gaze + Vector3.UnitX * (4 * Wave(time * 2.5f)) },
            (0, Standing), (0.4f, opening), (0.9f, stressing), (1.3f, wide, Ease.Overshoot), (1.8f, wide),
            (2.1f, raised),
            (2.25f, stressing), (2.45f, raised), (2.6f, stressing), (3.2f, Standing));
    }

    /// <summary>The other half of a talk: nods, then laughs.</summary>
    public static Clip Listen()
    {
        var attentive = HandsOnHips with { Gaze = new(0, 0, -8) };
        var nod = attentive with { Spine = new(5, 0, 0), Gaze = new(18, 0, -5) };
        var laugh = HandsOnHips with
        {
            Spine = new(-15, 0, 0),
            Gaze = new(-26, 0, 0),
            LeftHand = new(0.1f, -0.17f, 0.17f),
        };
        // Alternating this with laugh every 0.13 seconds shakes the chest between 15 and 7 degrees
        // of backward lean.
        var gasp = laugh with { Shift = new(0, -0.03f, 0), Spine = new(-7, 0, 0), Gaze = new(-15, 0, 0) };
        return Keyed(
            (0, attentive), (0.5f, attentive), (0.7f, nod), (0.9f, attentive), (1.1f, nod), (1.4f, attentive),
            (1.9f, laugh), (2.03f, gasp), (2.16f, laugh), (2.29f, gasp), (2.42f, laugh), (2.8f, nod),
            (3.2f, attentive));
    }

    public static Clip Smoke()
    {
        // The spine rolls against the tilt of the hips. A pose that replaces Spine replaces all
        // three angles, so the ones below repeat the -6 to keep the slouch.
        var slouch = HandsOnHips with
        {
            Shift = new(0.03f, -0.018f, 0),
            Hips = new(-3, 0, 4),
            Spine = new(0, 0, -6),
            LeftHand = new(-0.1f, -0.13f, 0.16f),
        };
        var drawing = slouch with { Gaze = new(6, -10, 0), LeftHand = new(0.07f, 0.04f, 0.21f) };
        var blowing = slouch with { Spine = new(-9, 6, -6), Gaze = new(-28, 22, 0) };
        // The hand dips by 0.04 at 3.4 and is back at 3.55, a quick flick before the rest that
        // closes the loop.
        return Keyed(
            (0, slouch), (0.6f, drawing), (1.5f, drawing with { Spine = new(-6, 0, -6) }), (2.1f, blowing),
            (2.9f, blowing),
            (3.3f, slouch with { Gaze = new(16, -24, 0) }),
            (3.4f, slouch with { LeftHand = new(-0.12f, -0.17f, 0.17f) }),
            (3.55f, slouch), (4.2f, slouch));
    }

    /// <summary>Shakes a drink beside the ear, then pours it.</summary>
    public static Clip Bartend()
    {
        const float shakingEnds = 1.8f;
        var shaking = Standing with
        {
            Spine = new(-3, -24, 0),
            Gaze = new(0, 12, -8),
            LeftHand = new(-0.09f, 0.04f, 0.18f),
            RightHand = new(-0.24f, -0.03f, 0.15f),
        };
        var pouring = HandsOnHips with
        {
            Spine = new(12, 14, -8),
            Gaze = new(24, 0, 0),
            LeftHand = new(0.04f, -0.14f, 0.25f),
        };
        return Keyed(
            (pose, time) =>
            {
                // By 1.8 seconds the wave has made 9 whole cycles and is back at zero, so the
                // shake can stop there without a jerk. Keep five times shakingEnds a whole number.
                var shake = time < shakingEnds ? Wave(time * 5) * new Vector3(0, 0.045f, 0.02f) : default;
                // The body moves a sixth as far the other way. Since the shoulders carry the
                // hands, a shake of 0.045 moves them about 0.0375 in space.
                return pose with
                {
                    Shift = pose.Shift - shake / 6,
                    LeftHand = pose.LeftHand + shake,
                    RightHand = pose.RightHand + shake,
                };
            },
            (0, shaking), (shakingEnds, shaking), (2.3f, pouring),
            (3.1f, pouring with { LeftHand = new(0.04f, -0.2f, 0.23f) }), (3.6f, shaking));
    }

    /// <summary>Starts, points ahead, and looks back to see who has heard.</summary>
    public static Clip Point()
    {
        var drawn = Braced with { Spine = new(-8, -18, 0), Gaze = new(-8, 0, 0), LeftHand = new(-0.06f, 0.1f, 0.12f) };
        var pointing = Braced with
        {
            Shift = new(0, -0.06f, 0.05f),
            Spine = new(10, 20, 0),
            LeftHand = new(0.03f, 0.07f, 0.32f),
            RightHand = new(0.09f, -0.24f, -0.04f),
        };
        // The body stays turned about 36 degrees to the right, so the neck makes up the remaining
        // 49 to bring the head to 85.
        var calling = pointing with { Gaze = new(-6, 85, 0) };
        // At 1.4 the hand draws back from 0.32 to 0.2 ahead, so that the key at 1.52 can jab it
        // out a second time.
        return Keyed(
            (0, Braced), (0.2f, drawn), (0.38f, pointing, Ease.Overshoot), (0.75f, pointing), (0.95f, calling),
            (1.2f, calling), (1.4f, pointing with { LeftHand = new(0, 0.08f, 0.2f) }),
            (1.52f, pointing, Ease.Overshoot),
            (1.75f, pointing), (2.1f, Braced));
    }
}
