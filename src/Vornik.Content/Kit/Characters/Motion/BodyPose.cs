namespace Vornik.Content.Kit;

/// <summary>
/// A pose as an animator thinks of it: where the hips, hands and feet are and where the head looks. Elbows and knees
/// follow. Places are along the model's axes; angles are pitch (forward), yaw (right) and roll (left) in degrees.
/// </summary>
public readonly record struct BodyPose
{
    /// <summary>How far the hips are from their place at rest.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>The bend of the whole spine, on top of the hips'.</summary>
    public Vector3 Spine { get; init; }

    /// <summary>Where the head looks, whatever the body does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>The wrist, measured from its shoulder.</summary>
    public Vector3 LeftHand { get; init; }

    /// <inheritdoc cref="LeftHand"/>
    public Vector3 RightHand { get; init; }

    /// <summary>How far the ankle is from its place at rest.</summary>
    public Vector3 LeftFoot { get; init; }

    /// <inheritdoc cref="LeftFoot"/>
    public Vector3 RightFoot { get; init; }

    public Vector3 LeftSole { get; init; }

    public Vector3 RightSole { get; init; }

    /// <summary>Where the thing in the right hand points, as far as <see cref="Aim"/> lets it.</summary>
    public Vector3 Barrel { get; init; }

    /// <summary>0 leaves the right hand in line with its forearm; 1 turns it to <see cref="Barrel"/>.</summary>
    public float Aim { get; init; }

    /// <summary>1 takes the left hand to the fore-grip of what the right hand holds.</summary>
    public float Grip { get; init; }

    /// <summary>Both hands alike: the right one's place, mirrored for the left.</summary>
    public Vector3 Hands
    {
        init => (RightHand, LeftHand) = (value, value with { X = -value.X });
    }

    public static BodyPose Lerp(in BodyPose a, in BodyPose b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Spine = Vector3.Lerp(a.Spine, b.Spine, t),
        Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
        LeftHand = Swing(a.LeftHand, b.LeftHand, t),
        RightHand = Swing(a.RightHand, b.RightHand, t),
        LeftFoot = Step(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Step(a.RightFoot, b.RightFoot, t),
        LeftSole = Vector3.Lerp(a.LeftSole, b.LeftSole, t),
        RightSole = Vector3.Lerp(a.RightSole, b.RightSole, t),
        Barrel = Vector3.Lerp(a.Barrel, b.Barrel, t),
        Aim = float.Lerp(a.Aim, b.Aim, t),
        Grip = float.Lerp(a.Grip, b.Grip, t),
    };

    /// <summary>A hand travels round its shoulder, not through it.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t) =>
        Vector3.Normalize(Vector3.Lerp(from, to, t)) * float.Lerp(from.Length(), to.Length(), t);

    /// <summary>A foot that changes its place is lifted on the way.</summary>
    private static Vector3 Step(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (Vector3.Distance(from, to) * Math.Max(0, t * (1 - t)));
}
