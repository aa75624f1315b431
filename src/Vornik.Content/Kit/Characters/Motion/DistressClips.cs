/*
 * Builds the clips for cowering, dying, being knocked down and getting up, which CharacterGraph
 * keeps in static fields. All but Burning give Keyed a list of poses at rising times in seconds:
 * the last time is the clip's length, and a pose repeated in the next key is held. Burning
 * computes its pose from the part of its length instead. The poses are variations of a few shared
 * ones, so a change to Lying or Standing moves several clips.
 */
using static Vornik.Content.Kit.BodyClip;
using static Vornik.Content.Kit.Stances;

namespace Vornik.Content.Kit;

/// <summary>Fright, dying, falling and getting up again.</summary>
internal static class DistressClips
{
    /// <summary>
    /// The spine bends on top of the hips, so -28 and 34 leave the chest about 6 degrees forward.
    /// Hands are measured from the shoulder: the right one is 0.19 above it, at the head, and the
    /// left hangs below and behind.
    /// </summary>
    private static readonly BodyPose Sitting = Lying with
    {
        Hips = new(-28, 0, 0),
        Spine = new(34, 0, 0),
        Gaze = new(22, 0, 0),
        LeftHand = new(-0.08f, -0.29f, -0.06f),
        RightHand = new(0.05f, 0.19f, 0.13f),
        RightFoot = new(0.04f, 0, 0.2f),
        RightSole = new(0, 15, 0),
    };

    /// <summary>Cowers with both arms over the head, and peeps out.</summary>
    public static Clip Terrified()
    {
        var cowering = Squatting with
        {
            Shift = new(0, -0.21f, -0.07f),
            Hips = new(18, 0, 0),
            Spine = new(22, 0, 0),
            Hands = new(0, 0.17f, 0.21f),
        };
        var peeping = cowering with { Spine = new(6, 0, 0), Gaze = new(0, 28, 0), Hands = new(-0.04f, 0.04f, 0.21f) };
        // This one loops, so it must end as it begins: both end keys are cowering, and 7.5 waves a
        // second for 2 seconds make 15 whole waves, which closes the tremble too.
        return Keyed(
            (pose, time) => Shaking(pose, time * 7.5f, 2.5f),
            (0, cowering), (0.8f, cowering), (1.05f, peeping), (1.3f, peeping),
            (1.5f, peeping with { Gaze = new(0, -28, 0) }),
            (1.8f, peeping with { Gaze = new(0, -28, 0) }), (2, cowering, Ease.Out));
    }

    /// <summary>Hops from foot to foot and beats at the flames, then sinks.</summary>
    public static Clip Burning() => Bake(2.2f, part =>
    {
        // Six beats to the clip. The left foot lifts while the beat is positive and the right
        // while it is negative, so one is always down; the absolute value raises the hips at each
        // hop.
        var beat = Wave(part * 6);
        // Hips and spine take half of the turn each, and the gaze takes all of it, since it does
        // not follow the body.
        var turn = 40 * Wave(part * 1.5f);
        var frantic = Standing with
        {
            Shift = new(0.03f * beat, -0.05f + 0.04f * Math.Abs(beat), 0),
            Hips = new(0, turn / 2, 5 * beat),
            Spine = new(-8 + 14 * Wave(part * 3), turn / 2, -12 * beat),
            Gaze = new(-22, turn + 20 * beat, 0),
            LeftHand = new(-0.16f, 0.14f + 0.13f * beat, 0.1f + 0.08f * Wave(part * 9)),
            RightHand = new(0.16f, 0.14f - 0.13f * beat, 0.1f - 0.08f * Wave(part * 9)),
            LeftFoot = new(-0.03f, 0.17f * Math.Max(0, beat), 0.02f),
            RightFoot = new(0.03f, 0.17f * Math.Max(0, -beat), 0.02f),
        };
        // The blend stays at 0 until part 0.75, or 1.65 seconds, is halfway at 0.875 and ends
        // fully in Buckled.
        return BodyPose.Lerp(frantic, Buckled, Ease.Smooth.At(Math.Max(0, part * 4 - 3)));
    });

    /// <summary>Goes rigid on tiptoe and judders, then sinks.</summary>
    public static Clip Electrocuted()
    {
        var rigid = Standing with
        {
            Shift = new(0, 0.04f, 0.02f),
            Spine = new(-20, 0, 0),
            Gaze = new(-30, 0, 0),
            Hands = new(0.29f, 0.1f, 0),
            LeftFoot = new(-0.09f, 0.06f, 0),
            RightFoot = new(0.09f, 0.06f, 0),
            LeftSole = new(38, -15, 0),
            RightSole = new(38, 15, 0),
        };
        // The judder is at full strength until 1.4 seconds and then stops at once, just after the
        // last rigid key, so the body goes limp without it. The arms swap heights between 0.6 and
        // 0.7 seconds, which makes the jerk.
        return Keyed(
            (pose, time) => Shaking(pose, time * 9, time < 1.4f ? 10 : 0),
            (0, Standing), (0.14f, rigid),
            (0.6f, rigid with { LeftHand = new(-0.2f, 0.23f, 0.04f), RightHand = new(0.27f, -0.14f, 0) }),
            (0.7f, rigid with { LeftHand = new(-0.27f, -0.14f, 0), RightHand = new(0.2f, 0.23f, 0.04f) }),
            (1.35f, rigid), (1.55f, Standing with { Gaze = new(-10, 0, 12) }), (1.85f, Buckled, Ease.In));
    }

    /// <summary>Hugs itself and shivers as the frost climbs, sets hard, and topples over stiff as a statue.</summary>
    public static Clip Frozen()
    {
        var hugging = Standing with
        {
            Shift = new(0, -0.05f, 0),
            Spine = new(14, 0, 0),
            Gaze = new(10, 0, 0),
            Hands = new(-0.1f, -0.08f, 0.16f),
            LeftFoot = new(-0.01f, 0, 0.02f),
            RightFoot = new(0.01f, 0, -0.02f),
        };
        var set = hugging with { Spine = new(20, 0, 0), Gaze = new(-8, 0, 6) };
        // Spine and hands stay close to those of the set pose, so that the body seems to tip over
        // in one piece.
        var toppled = Lying with
        {
            Shift = new(0, -0.37f, -0.05f),
            Spine = new(12, 0, 0),
            Gaze = new(-70, 0, 0),
            Hands = new(-0.08f, 0.02f, 0.2f),
            LeftFoot = new(-0.01f, 0, 0.42f),
            RightFoot = new(0.01f, 0, 0.4f),
            LeftSole = new(-80, 0, 0),
            RightSole = new(-80, 0, 0),
        };
        // The shiver fades from 6.6 degrees at the start through 3.3 at 0.55 seconds to none at
        // 1.1, when the set pose is reached; without the condition it would grow again after that.
        // The key at 2.15 lifts the hips by 0.04 for a small bounce.
        return Keyed(
            (pose, time) => Shaking(pose, time * 11, time < 1.1f ? 6 * (1.1f - time) : 0),
            (0, Standing), (0.25f, hugging, Ease.Out), (1.1f, set), (1.5f, set), (2.05f, toppled, Ease.In),
            (2.15f, toppled with { Shift = new(0, -0.33f, -0.05f) }, Ease.Out), (2.3f, toppled, Ease.In));
    }

    /// <summary>Is thrown onto the back and stays there: a knock-out for actors, who have no ragdoll.</summary>
    public static Clip Fall()
    {
        var flying = Lying with
        {
            Shift = new(0, -0.06f, -0.08f),
            Hips = new(-42, 0, 0),
            Gaze = new(-50, 0, 0),
            Hands = new(0.18f, 0.12f, 0.2f),
            LeftFoot = new(-0.03f, 0.2f, 0.24f),
            RightFoot = new(0.03f, 0.08f, 0.14f),
        };
        // Keeps the Shift of Lying, so the hips are down by 0.4 seconds and do not move in the
        // keys that follow.
        var landed = Lying with { LeftFoot = new(-0.05f, 0.26f, 0.27f), RightFoot = new(0.05f, 0.18f, 0.3f) };
        return Keyed(
            (0, Standing), (0.18f, flying, Ease.Out), (0.4f, landed, Ease.In),
            (0.52f, landed with { Spine = new(20, 0, 0), Gaze = new(-50, 0, 0) }, Ease.Out), (0.75f, Lying, Ease.In));
    }

    /// <summary>Sits up holding the head, gathers the feet and rises.</summary>
    public static Clip StandUp()
    {
        var gathered = Squatting with { Shift = new(0, -0.28f, -0.02f), Hands = new(0.04f, -0.28f, 0.1f) };
        var risen = Standing with { Spine = new(-6, 0, 0), Gaze = new(-4, 20, 6) };
        return Keyed(
            (0, Lying), (0.15f, Lying), (0.6f, Sitting), (0.78f, Sitting with { Gaze = new(18, 22, 6) }),
            (0.96f, Sitting with { Gaze = new(18, -18, -6) }), (1.35f, gathered), (1.75f, risen),
            (1.9f, risen with { Gaze = new(0, -16, -4) }), (2.1f, Standing));
    }

    /// <summary>
    /// The phase counts waves, and Bake takes about 30 samples a second, so much more than the 11
    /// waves a second of Frozen would not survive. Yaw runs a quarter wave ahead of roll, which
    /// makes the spine circle, while the head rolls against it. At 10 degrees the sideways shift
    /// reaches 0.02; at 0 the pose is unchanged.
    /// </summary>
    private static BodyPose Shaking(BodyPose pose, float phase, float degrees) => pose with
    {
        Shift = pose.Shift + Vector3.UnitX * (0.002f * degrees * Wave(phase)),
        Spine = pose.Spine + new Vector3(0, Wave(phase + 0.25f), Wave(phase)) * degrees,
        Gaze = pose.Gaze - Vector3.UnitZ * (degrees * Wave(phase)),
    };
}
