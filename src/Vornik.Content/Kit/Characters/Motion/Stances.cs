/*
 * Holds the base poses that clips and gaits copy with changes, so an edit here reaches whatever is
 * derived from them. Most build on Standing, directly or through Braced, and keep the parts they
 * don't replace. WithRifle adapts a finished pose: it offsets 0.6 of the hips' turn in the spine,
 * so hips at 9 degrees give a spine of 8.6 and the chest sways less than the hips.
 */
namespace Vornik.Content.Kit;

/// <summary>The poses that the characters' clips start from and come back to.</summary>
public static class Stances
{
    /// <summary>
    /// Must stay first: static fields are initialised in textual order, and Braced, Hauling and
    /// Buckled copy this one. The same goes for Braced and the poses made from it.
    /// </summary>
    public static readonly BodyPose Standing = new()
    {
        Shift = new(0, -0.012f, 0),
        Hands = new(0.06f, -0.29f, 0.03f),
        LeftFoot = new(-0.02f, 0, 0.015f),
        RightFoot = new(0.02f, 0, -0.015f),
        LeftSole = new(0, -10, 0),
        RightSole = new(0, 12, 0),
    };

    /// <summary>Feet apart and knees bent, the left foot leading.</summary>
    public static readonly BodyPose Braced = Standing with
    {
        Shift = new(0, -0.055f, 0),
        Hips = new(4, 16, 0),
        Spine = new(6, -8, 0),
        Hands = new(0.05f, -0.2f, 0.13f),
        LeftFoot = new(-0.035f, 0, 0.11f),
        RightFoot = new(0.045f, 0, -0.1f),
        RightSole = new(0, 35, 0),
    };

    /// <summary>
    /// Gait.Sneak takes its spine and gaze from here, and Stealth, Hurt and HeavyPunch use the pose
    /// too, so check them after a change.
    /// </summary>
    public static readonly BodyPose Crouching = Braced with
    {
        Shift = new(0, -0.14f, -0.04f),
        Hips = new(16, 10, 0),
        Spine = new(16, -6, 0),
        Gaze = new(2, 0, 0),
        Hands = new(0.07f, -0.16f, 0.15f),
    };

    /// <summary>
    /// The trunk pitches 60 degrees in all, 30 at the hips and 30 along the spine, but the head
    /// only 35, since the solver turns it independently.
    /// </summary>
    public static readonly BodyPose Squatting = Braced with
    {
        Shift = new(0, -0.25f, -0.06f),
        Hips = new(30, 0, 0),
        Spine = new(30, 0, 0),
        Gaze = new(35, 0, 0),
        Hands = new(-0.03f, -0.26f, 0.14f),
    };

    /// <summary>
    /// With Aim at 1 the right hand's rotation comes wholly from Barrel, and with Grip at 1 the
    /// left hand goes to the fore-grip, so the LeftHand inherited from Braced has no effect.
    /// </summary>
    public static readonly BodyPose Aiming = Braced with
    {
        Hips = new(2, 28, 0),
        Spine = new(6, 14, 0),
        Gaze = new(5, 0, -7),
        RightHand = new(-0.06f, -0.1f, 0.2f),
        Aim = 1,
        Grip = 1,
    };

    /// <summary>Leaning back, with both hands on a body's shoulders.</summary>
    public static readonly BodyPose Hauling = Standing with
    {
        Shift = new(0, -0.13f, -0.1f),
        Hips = new(24, 0, 0),
        Spine = new(18, 0, 0),
        Gaze = new(14, 0, 0),
        Hands = new(-0.05f, -0.22f, 0.22f),
        LeftFoot = new(-0.04f, 0, 0.04f),
        RightFoot = new(0.04f, 0, -0.1f),
    };

    /// <summary>Knees giving way, about to topple.</summary>
    public static readonly BodyPose Buckled = Standing with
    {
        Shift = new(0.02f, -0.09f, 0.14f),
        Hips = new(18, 8, -6),
        Spine = new(26, 6, -8),
        Gaze = new(42, 10, -16),
        Hands = new(0.19f, -0.22f, 0.08f),
        LeftSole = new(20, 10, 0),
        RightSole = new(25, -10, 0),
        LeftFoot = new(-0.02f, 0.03f, 0.015f),
        RightFoot = new(0.02f, 0.035f, -0.015f),
    };

    /// <summary>Flat on the back.</summary>
    public static readonly BodyPose Lying = new()
    {
        Shift = new(0, -0.41f, -0.05f),
        Hips = new(-88, 0, 0),
        Spine = new(4, 0, 0),
        Gaze = new(-72, 0, 14),
        Hands = new(0.2f, -0.05f, 0.19f),
        LeftFoot = new(-0.06f, 0, 0.37f),
        RightFoot = new(0.05f, 0, 0.33f),
        LeftSole = new(-65, -25, 0),
        RightSole = new(-55, 25, 0),
    };

    /// <summary>The same pose with a long weapon held across the body, its muzzle to the left.</summary>
    public static BodyPose WithRifle(this BodyPose pose) => pose with
    {
        Spine = pose.Spine with { Y = 14 - pose.Hips.Y * 0.6f },
        RightHand = new(-0.045f, -0.19f, 0.15f),
        Barrel = new(8, -48, 0),
        Aim = 1,
        Grip = 1,
    };
}
