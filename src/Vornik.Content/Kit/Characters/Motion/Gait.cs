using static Vornik.Content.Kit.BodyClip;

namespace Vornik.Content.Kit;

/// <summary>
/// A way of walking. A planted foot moves back at exactly <paramref name="Speed"/>, so it stands still on the ground
/// when the character travels at that speed.
/// </summary>
/// <param name="Speed">Units a second; below 0 the character goes backwards.</param>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Contact">The part of the period that each foot is on the ground.</param>
/// <param name="Carriage">The pose that the steps are laid over.</param>
public sealed record Gait(float Speed, float Period, float Contact, BodyPose Carriage)
{
    /// <summary>From the ankle to the edges of the sole, over which the foot rolls.</summary>
    private const float Toe = 0.11f, Heel = 0.055f;

    public static readonly Gait Walk = new(2, 0.55f, 0.44f, Stances.Standing with
    {
        Shift = new(0, -0.034f, 0),
        Spine = new(3, 0, 0),
        Hands = new(0.06f, -0.26f, 0.03f),
    })
    { Lift = 0.07f, Bounce = 0.022f, ArmSwing = 36, Twist = 9 };

    public static readonly Gait Run = new(4, 0.46f, 0.26f, Stances.Standing with
    {
        Shift = new(0, -0.045f, 0.03f),
        Hips = new(12, 0, 0),
        Spine = new(9, 0, 0),
        Gaze = new(6, 0, 0),
        Hands = new(0.05f, -0.19f, 0.07f),
    })
    { Lift = 0.2f, Bounce = -0.028f, ArmSwing = 58, Twist = 13 };

    /// <summary>Sneaks go at 2 and stalkers at 2.5: this lies between them.</summary>
    public static readonly Gait Sneak = new(2.2f, 0.58f, 0.45f, Stances.Crouching with
    {
        Shift = new(0, -0.125f, -0.02f),
        Hips = new(18, 0, 0),
        Hands = new(0.08f, -0.13f, 0.15f),
    })
    { Lift = 0.1f, Bounce = 0.016f, ArmSwing = 18, Twist = 8 };

    public static readonly Gait Drag = new(-1, 0.66f, 0.58f, Stances.Hauling)
    { Lift = 0.05f, Bounce = 0.012f, ArmSwing = 3, Twist = 5 };

    public float Lift { get; init; }

    /// <summary>How far the hips rise over a planted foot: a walker vaults it, a runner sinks onto it.</summary>
    public float Bounce { get; init; }

    public float ArmSwing { get; init; }

    public float Twist { get; init; }

    public bool HasRifle { get; init; }

    public Clip ToClip() => Bake(Period, HasRifle ? RiflePoseAt : PoseAt);

    private BodyPose RiflePoseAt(float phase)
    {
        var pose = PoseAt(phase).WithRifle();
        return pose with { Barrel = pose.Barrel + new Vector3(3 * Wave(2 * phase) - 14, 5 * Wave(phase), 0) };
    }

    private BodyPose PoseAt(float phase)
    {
        // Phase 0 is the left foot's landing: the left leg and the right arm are then in front.
        var stride = Wave(phase + 0.29f) * Math.Sign(Speed);
        var overLeft = Wave(phase - Contact / 2 + 0.25f);
        var overFoot = Wave(2 * phase - Contact + 0.25f);
        var (left, leftPitch) = FootAt(phase);
        var (right, rightPitch) = FootAt(phase + 0.5f);
        return Carriage with
        {
            Shift = Carriage.Shift + new Vector3(-0.012f * overLeft, Bounce * overFoot, 0),
            Hips = Carriage.Hips + new Vector3(0, Twist * stride, -2 * overLeft),
            Spine = Carriage.Spine + new Vector3(1.5f * overFoot, -2.1f * Twist * stride, 3.5f * overLeft),
            Gaze = Carriage.Gaze + new Vector3(2 * Wave(2 * phase - Contact), 0, 1.5f * overLeft),
            LeftHand = Vector3.Transform(Carriage.LeftHand, Rotations.Euler(new(ArmSwing * stride, 0, 0))),
            RightHand = Vector3.Transform(Carriage.RightHand, Rotations.Euler(new(-ArmSwing * stride, 0, 0))),
            LeftFoot = left,
            RightFoot = right,
            LeftSole = new(leftPitch, 0, 0),
            RightSole = new(rightPitch, 0, 0),
        };
    }

    private (Vector3 Ankle, float Pitch) FootAt(float phase)
    {
        phase %= 1;
        var travel = Speed * Period * Contact;
        var (landing, leaving) = Speed > 0 ? (-18f, 42f) : (25f, -15f);
        var centre = Carriage.Shift.Z - travel * 0.04f;
        if (phase < Contact)
        {
            var t = phase / Contact;
            var roll = landing * Math.Max(0, 1 - t * 4) + leaving * Ease.In.At(Math.Max(0, t * 2 - 1));
            return (Rolled(new(0, 0, centre + travel * (0.5f - t)), roll), roll);
        }

        // The foot carries on backwards as it leaves and is already drawing back as it lands.
        var swing = (phase - Contact) / (1 - Contact);
        var eased = Ease.Smooth.At(swing);
        var follow = swing * (1 - swing) * (1 - 2 * swing) * Speed * Period * (1 - Contact) * 0.35f;
        var height = Lift * MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI);
        var pitch = float.Lerp(leaving, landing, eased) + Lift * 150 * MathF.Sin(swing * MathF.PI) * (1 - swing);
        return (Rolled(new(0, height, centre + travel * (eased - 0.5f) - follow), pitch), pitch);
    }

    /// <summary>Where the ankle goes when the foot tips over its toe or its heel, which stays put.</summary>
    private static Vector3 Rolled(Vector3 flat, float pitch)
    {
        var edge = new Vector3(0, -Skeleton.AnkleY, pitch > 0 ? Toe : -Heel);
        return flat + edge - Vector3.Transform(edge, Rotations.Euler(new(pitch, 0, 0)));
    }
}
