/*
 * Scripts the dock film as one clip for each shot, which Direction strings into the animator graph
 * that Create gives to the film's shell. Clips reach the actors by path, so the path constants
 * have to match the names that Create gives to the parts under Cast/set. Shots take the actors up
 * where an earlier one left them: the shuttle goes from Holding to Pad, the agent from the roof to
 * Touchdown, Hideout and SpawnPoint. A mark is therefore shared by the end of one shot and the
 * start of another, and the timings inside a shot are tied to one another in the same way.
 */
namespace Vornik.Content.Kit;

public static partial class DockFilm
{
    private const string Shuttle = "Cast/set/shuttle", Hero = "Cast/set/hero";
    private const string Guard = "Cast/set/guard", Officer = "Cast/set/officer";

    /// <summary>
    /// Approach strays from here by no more than (0.7, 0.3, 0.2), so that Landing, which starts
    /// here, has little to make up whenever it is called.
    /// </summary>
    private static readonly Vector3 Holding = new(-7, 3.2f, 1.5f);
    private static readonly Vector3 Touchdown = new(7.6f, 0, 5.2f);
    private static readonly Vector3 Hideout = new(13.1f, 0, 7.1f);
    private static readonly Vector3 SpawnPoint = new(15, 0, 6.5f);
    private static readonly Vector3 Post = new(18.2f, 0, 6.9f);
    private static readonly Vector3 OfficersPlace = new(19.6f, 0, 7.4f);

    // Below the holding shuttle, whose body trails behind its nose, so that it flies whole and high in the frame, clear of
    // the dialogue along the bottom; the views stand far enough back for the agent on its roof to keep his head below
    // the top bar.
    private static readonly Vector3 ApproachView = new(-8, 3.3f, 1.6f);

    // The second phase follows the first at once, unless the film is skipped: either way the shuttle lands.
    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Loop("Approach", Approach())
        .Phase("phaseI", Landing()).Fade(0.8f).Knowing("phaseII")
        .Phase("phaseIII", JumpDown())
        .Phase("phaseIV", Gangway())
        .Phase("phaseV", Report())
        .Phase("phaseVI", Orders())
        .Phase("phaseVII", LeftAlone())
        .Phase("phaseVIII", StepOut());

    /// <summary>
    /// The keys at 10 seconds repeat those at 0 for place, tilt and camera, so that the loop closes
    /// without a jump. A change to one end has to be made to the other.
    /// </summary>
    private static Clip Approach() => Clip.Empty
        .Position(Shuttle, (0, Holding), (5, Holding + new Vector3(0.7f, 0.3f, 0.2f), Ease.Smooth), (10, Holding, Ease.Smooth))
        .Rotation(Shuttle, (0, Heading(0, -4)), (5, Heading(2, 4), Ease.Smooth), (10, Heading(0, -4), Ease.Smooth))
        .Films(
            (0, new(-16.5f, 10.1f, -7.6f), ApproachView),
            (5, new(-13.9f, 10.1f, -9.1f), ApproachView.Raised(0.9f)),
            (10, new(-16.5f, 10.1f, -7.6f), ApproachView));

    /// <summary>
    /// The shuttle comes down to 1.5 over the pad by 2.7 and settles by 3.8. The dust rises at 3.4,
    /// just ahead of the touch, and the engines, flames and sound together, stop as it stands. It
    /// ends level, which the jump from its roof counts on.
    /// </summary>
    private static Clip Landing() => Clip.Empty
        .Position(Shuttle, (0, Holding), (2.7f, Pad.Raised(1.5f), Ease.Smooth), (3.8f, Pad, Ease.Smooth))
        .Rotation(Shuttle, (0, Heading(0, 0)), (1.1f, Heading(6, -7), Ease.Smooth), (2.6f, Heading(-9, 3), Ease.Smooth),
            (3.8f, Heading(0, 0), Ease.Smooth))
        .Active("Cast/set/dust", (0, false), (3.4f, true))
        .Active(Shuttle + "/engines", (0, true), (3.8f, false))
        .Films((0, new(-15.2f, 10.2f, -8.3f), ApproachView), (3.2f, new(7, 7, -7), Pad.Raised(1.4f)));

    private static Clip JumpDown()
    {
        // Roof is in the shuttle's own space, so it is turned by the shuttle's yaw before the pad
        // is added. This holds for a level shuttle on the pad, as Landing leaves it.
        var roof = Pad + Roof.RotatedBy(Rotations.Yaw(ShuttleYaw));
        // The plain midpoint would be at a height of 0.82, below the roof's 1.64, and the agent
        // would slide down a slope. Lifted to 2.1, it makes the path an arc.
        var top = Vector3.Lerp(roof, Touchdown, 0.5f) with { Y = 2.1f };
        // The rider is a child of the shuttle and cannot leave it, so he is swapped for the
        // free-standing agent at the moment the shot starts. The step sounds at 0.7, with the
        // landing.
        return Clip.Empty
            .Active(Shuttle + "/rider", (0, false)).Active(Hero, (0, true))
            .Position(Hero, (0.1f, roof), (0.4f, top), (0.7f, Touchdown, Ease.In))
            .Rotation(Hero, (0, Heading(0, 0)), (0.2f, Facing(125)))
            .Acts(0.05f, Hero, "running").Acts(0.6f, Hero, "idle-stealth")
            .At<Animator>(0.7f, "", _ => Sounds.Step.Play())
            .Films((0, new(10.5f, 3, -1), Pad.Raised(1.5f)), (1, new(10.8f, 2.7f, -0.8f), Touchdown.Raised(1)));
    }

    /// <summary>
    /// Camera and agent both start where JumpDown ends, so that the two shots run as one. The view
    /// then moves ahead of him to the gate post, where the talk is.
    /// </summary>
    private static Clip Gangway() => Clip.Empty
        .Walks(0.3f, Hero, "stealth-walking", [Touchdown, new(10.2f, 0, 6), new(12, 0, 6.6f), Hideout], "idle-stealth")
        .Acts(0, Guard, "talking-II").Acts(0, Officer, "looking-around")
        .Films(
            (0, new(10.8f, 2.7f, -0.8f), Touchdown.Raised(1)),
            (3, new(9.5f, 3.4f, 0.6f), new(13.8f, 0.7f, 7.2f)),
            (5, new(14.2f, 3.8f, 0.8f), new(16.4f, 0.5f, 7.3f)));

    private static Clip Report() => Clip.Empty
        .Acts(0, Guard, "talking").Acts(0, Officer, "talking-II")
        .Films((0, new(19.4f, 3.1f, 1.3f), new(18.5f, 0.45f, 7.2f)), (8, new(19.1f, 2.8f, 1.9f), new(18.5f, 0.5f, 7.2f)));

    private static Clip Orders() => Clip.Empty
        .Acts(0, Guard, "talking-II").Acts(0, Officer, "point-to").Acts(1.8f, Officer, "talking")
        .Films((0, new(15.9f, 2.2f, 4.2f), new(19.3f, 0.35f, 7.3f)), (8, new(16.3f, 2, 4.6f), new(19.3f, 0.4f, 7.3f)));

    /// <summary>
    /// The officer is hidden at 1.3, while the camera stays on the guard. The guard's turn ends at
    /// 1.2, just as he starts to look around.
    /// </summary>
    private static Clip LeftAlone() => Clip.Empty
        .Walks(0, Officer, "walking", [OfficersPlace, new(20, 0, 8.4f), new(20, 0, 9.9f)])
        .Active(Officer, (0, true), (1.3f, false))
        .Rotation(Guard, (0.6f, Facing(70)), (1.2f, Facing(110), Ease.Smooth))
        .Acts(0, Guard, "idle").Acts(1.2f, Guard, "looking-around")
        .Films((0, new(22.8f, 1.9f, 5.7f), new(17, 0.3f, 6.7f)), (8, new(22.2f, 1.7f, 5.9f), new(17, 0.3f, 6.7f)));

    /// <summary>Leaves the actors where the agents stand, and the camera where the game's is.</summary>
    private static Clip StepOut() => Clip.Empty
        .Walks(0.2f, Hero, "stealth-walking", [Hideout, new(13.5f, 0, 6.5f), SpawnPoint], "idle")
        .Active(Officer, (0, false)).Rotation(Guard, (0, Facing(110))).Acts(0, Guard, "idle")
        .Films((0, new(14.6f, 4, 1.5f), new(14.6f, 0.5f, 6.7f)), (2, SpawnPoint + new Vector3(0, 16, -11.2f), SpawnPoint));

    /// <summary>
    /// Pitch and roll are free, but the yaw stays at ShuttleYaw, which the roof's place in JumpDown
    /// and the parked shuttle depend on.
    /// </summary>
    private static Vector3 Heading(float pitch, float roll) => new(pitch, ShuttleYaw, roll);

    private static Vector3 Facing(float yaw) => new(0, yaw, 0);
}
