/*
 * Builds the clips for characters who stay in place, mostly by laying a slow breath over a stance.
 * Bake samples a function of the phase, and Keyed joins listed poses. AtEase does both jobs,
 * passing Breathing to Keyed as a layer over its keys, and serves the armed and unarmed idles
 * alike.
 */
using static Vornik.Content.Kit.BodyClip;
using static Vornik.Content.Kit.Stances;

namespace Vornik.Content.Kit;

/// <summary>Standing, waiting and watching.</summary>
internal static class IdleClips
{
    public static Clip Idle() => AtEase(Standing);

    public static Clip WithWeapon() => AtEase(Standing.WithRifle());

    public static Clip Aim() => Bake(2, phase => Breathing(Aiming, phase, 0.5f));

    public static Clip Haul() => Bake(1.4f, phase => Breathing(Hauling, phase, 1));

    public static Clip Lie() => Bake(3, phase => Lying with { Spine = new(4 + 1.5f * Wave(phase), 0, 0) });

    /// <summary>
    /// Two breaths go by for one sweep of the head, and both finish with the clip. Gaze is set
    /// after Breathing, so it replaces the nod that Breathing adds.
    /// </summary>
    public static Clip Stealth() => Bake(2, phase =>
        Breathing(Crouching, phase * 2, 0.8f) with { Gaze = new(2, 26 * Wave(phase), 0) });

    /// <summary>Peers to the left and to the right from under a hand, then gives up with a shrug.</summary>
    public static Clip LookAround()
    {
        // Gaze is the head's own direction and is not added to the body's turn: hips and spine
        // turn about 44 degrees left, and the head 68.
        var left = Braced with
        {
            Shift = new(-0.04f, -0.05f, 0.02f),
            Hips = new(6, -14, 0),
            Spine = new(10, -30, 0),
            Gaze = new(2, -68, 4),
            LeftHand = new(-0.05f, 0.28f, 0.13f),
            RightHand = new(0.08f, -0.26f, 0.04f),
        };
        var right = left with
        {
            Shift = new(0.04f, -0.05f, 0.02f),
            Hips = new(6, 22, 0),
            Spine = new(10, 28, 0),
            Gaze = new(2, 70, -4),
            LeftHand = new(0.12f, 0.27f, 0.12f),
            RightHand = new(0.03f, -0.27f, -0.06f),
        };
        var shrug = Standing with { Shift = default, Gaze = new(-4, 0, 11), Hands = new(0.19f, -0.1f, 0.11f) };
        return Keyed(
            (0, Standing), (0.4f, left), (0.95f, left with { Gaze = new(4, -50, 0) }),
            (1.45f, right), (2, right with { Gaze = new(4, 52, 0) }),
            (2.35f, shrug), (2.5f, shrug with { Gaze = new(0, 0, 13) }), (2.8f, Standing));
    }

    /// <summary>Shifts from foot to foot with a glance to either side.</summary>
    private static Clip AtEase(BodyPose pose)
    {
        // The last key is at three breaths, 7.2 seconds, so the breathing is back at its start
        // when the clip repeats. Keep that key a whole multiple.
        const float breath = 2.4f;
        return Keyed(
            (each, time) => Breathing(each, time / breath, 1),
            (0, pose), (1.2f, Leaning(1, 0)), (2.2f, Leaning(1, 0)), (2.6f, Leaning(1, 20)), (3.5f, Leaning(1, 17)),
            (4.6f, Leaning(-1, 0)), (5.1f, Leaning(-1, -16)), (6, Leaning(-1, -13)), (3 * breath, pose));

        // A side of 1 puts the weight on the right, and -1 on the left. Shift, hips and spine are
        // added to the given pose, which preserves a rifle stance. The spine takes a quarter of
        // the glance: 5 degrees for 20.
        BodyPose Leaning(float side, float glance) => pose with
        {
            Shift = pose.Shift + new Vector3(0.02f * side, -0.004f, 0),
            Hips = pose.Hips + new Vector3(0, 0, 3 * side),
            Spine = pose.Spine + new Vector3(0, glance / 4, -4 * side),
            Gaze = new(0, glance, 0),
        };
    }

    /// <summary>
    /// The feet stay put, so the knees absorb the rise. At the top of a breath with a depth of 0.5,
    /// the hips are 0.0025 higher and the spine leans back 1 degree; the head follows slightly
    /// later.
    /// </summary>
    private static BodyPose Breathing(BodyPose pose, float phase, float depth) => pose with
    {
        Shift = pose.Shift + Vector3.UnitY * (0.005f * depth * Wave(phase)),
        Spine = pose.Spine - Vector3.UnitX * (2 * depth * Wave(phase)),
        Gaze = pose.Gaze - Vector3.UnitX * (1.5f * depth * Wave(phase - 0.12f)),
    };
}
