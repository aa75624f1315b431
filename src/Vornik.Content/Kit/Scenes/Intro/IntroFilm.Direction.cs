/*
 * Scripts the campaign's opening as a chain of clips, one for each shot, which Direction puts in
 * order for the animator that Create sets up. The clips find their actors by paths that have to
 * match the names given in Create. Actors pass from shot to shot at shared marks: the agent walks
 * along Round to Hideout, and the raiders go from Ramp to their posts and back. Cameras are often
 * handed over too, the last view of one shot being the first of the next. Parts that Create leaves
 * switched off appear when a clip activates them.
 */
namespace Vornik.Content.Kit;

// Each phase is the next shot. Phases that the film sets one right after another still cut the camera, so that none is
// left without a move of its own.
public static partial class IntroFilm
{
    private const string Hero = "Cast/hero", Door = "Cast/door", Weapon = "Cast/weapon";
    private const string Ship = "Cast/ship", Ours = "Cast/ours";
    private const string Grunt = "Cast/grunt", Guard = "Cast/guard", Officer = "Cast/officer";
    /// <summary>
    /// Away starts its turn from OurYaw, the yaw that Create gives the agent's ship, so that the
    /// ship does not snap round as it leaves.
    /// </summary>
    private const float ShipYaw = 235, OurYaw = 20;

    /// <summary>
    /// The agent's walk in three marks: Opening takes him from the first to the second, Yawn to the
    /// third, and Landing sends him running from there to Hideout.
    /// </summary>
    private static readonly Vector3[] Round = [new(13, 0, 2.2f), new(9.8f, 0, 3.2f), new(8.4f, 0, 4.1f)];
    /// <summary>
    /// The door slides 2.1 along x, and nothing shuts it again, so that the agent can walk through
    /// in EmptyVault.
    /// </summary>
    private static readonly Vector3 DoorShut = new(8, 0, 5), DoorOpen = new(10.1f, 0, 5);
    private static readonly Vector3 Pedestal = new(8, 0, 7.9f);
    private static readonly Vector3 Pad = new(16.5f, 0, 8), Sky = new(34, 13, 24), Hover = new(16.5f, 2.1f, 8);
    private static readonly Vector3 Ramp = new(15, 0, 6.2f);
    private static readonly Vector3 Hideout = new(11.3f, 0, 2.1f), OurPad = new(2.8f, 0, 1.8f);
    private static readonly Vector3 Doorway = new(8, 0, 4.2f), Inside = new(8, 0, 6.9f);
    private static readonly Vector3 GuardPost = new(9.8f, 0, 3.9f), OfficerPost = new(12.6f, 0, 5);
    /// <summary>
    /// Rumble ends on this view and Lights begins on it, so that the camera holds still between
    /// them.
    /// </summary>
    private static readonly Vector3 OverTheShoulder = new(5.8f, 0.4f, 0.25f), OverTheShoulderAt = new(12, 1.05f, 6.9f);
    /// <summary>
    /// The share of the way down at which Rumble leaves the ship and Lights takes it up. At 0.85 it
    /// is at about (19.1, 3.7, 10.4), with the hover at (16.5, 2.1, 8).
    /// </summary>
    private const float ComingIn = 0.85f;

    // The agent's ship is seen off from the depot's floor, so that it leaves over the yard and not into an empty sky.
    private static readonly Vector3 Farewell = new(13.5f, 2.6f, 6.5f), FarewellAt = new(-6, 2.4f, -6);

    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Opening", Opening())
        .Phase("phaseI", Yawn())
        .Phase("phaseII", Rumble())
        .Phase("phaseIII", Lights())
        .Phase("phaseIV", Landing())
        .Phase("phaseV", Breaking())
        .Phase("phaseVI", Theft())
        .Phase("phaseVII", OfficerSteps())
        .Phase("phaseVIII", CloseOnOfficer())
        .Phase("phaseIX", Orders())
        .Phase("phaseX", Pointing())
        .Phase("phaseXI", TakeOff())
        .Phase("phaseXII", EmptyVault())
        .Phase("phaseXIII", LookingUp())
        .Phase("phaseXVI", Resolve())
        .Phase("phaseXVII", ToTheShip())
        .Phase("phaseXVIII", Lift())
        .Phase("phaseIXX", Away())
        .Phase("phaseXX", Stars());

    private static Clip Opening() => Clip.Empty
        .Walks(0.4f, Hero, "walking", [Round[0], Round[1]], "idle")
        .Films((0, new(22, 9, -10), new(9, 0.5f, 4)), (4, new(18, 6, -6), new(9, 0.5f, 3.5f)));

    private static Clip Yawn() => Clip.Empty
        .Walks(0, Hero, "walking", [Round[1], Round[2]], "looking-around")
        .Films((0, new(12, 2.4f, -0.8f), new(9, 0.7f, 4)), (2, new(11.5f, 2.2f, -0.2f), new(8.6f, 0.7f, 4.3f)));

    // The ship drops in fast and hovers low, so that by the agent's first line it is over his shoulder in a shot low
    // behind him, which has him from head to foot clear of the dialogue under it.
    private static Clip Rumble() => Clip.Empty
        .Active(Ship, (0, true)).Position(Ship, (0, Sky), (1, Approach(ComingIn), Ease.Out))
        .Rotation(Hero, (0, Facing(270)), (0.6f, Facing(60), Ease.Smooth))
        .Films((0, new(5.5f, 0.45f, 0.25f), new(12, 2, 6.9f)), (1, OverTheShoulder, OverTheShoulderAt));

    /// <summary>
    /// The ship needs only 2 seconds to reach its hover; the camera creeps on until 6, so that the
    /// shot is not frozen while the line is read.
    /// </summary>
    private static Clip Lights() => Clip.Empty
        .Position(Ship, (0, Approach(ComingIn)), (2, Hover, Ease.Smooth))
        .Acts(0, Hero, "point-to")
        .Films((0, OverTheShoulder, OverTheShoulderAt), (6, new(5.75f, 0.4f, 0.3f), new(12, 1, 6.9f)));

    /// <summary>
    /// Yaw 40 turns the agent to the pad, which lies at about 41 degrees from Hideout. The engines
    /// stop at 3.4, once the ship has been down for 0.2 seconds.
    /// </summary>
    private static Clip Landing() => Clip.Empty
        .Walks(0, Hero, "running", [Round[2], Hideout], "idle-stealth")
        .Rotation(Hero, (1.2f, Facing(40)))
        .Position(Ship, (0, Hover), (3.2f, Pad, Ease.Smooth))
        .Active(Ship + "/engines", (0, true), (3.4f, false))
        .Films((0, new(6, 4, -3), new(12, 1, 4)), (4, new(8.1f, 3.5f, -3.4f), new(13.4f, 0.2f, 5.8f)));

    /// <summary>
    /// Both raiders start from Ramp, so the guard is shown only at 0.6, when his own walk begins,
    /// and does not stand inside the first man. The door starts to open at 4.5.
    /// </summary>
    private static Clip Breaking() => Clip.Empty
        .Active(Grunt, (0, true)).Active(Guard, (0.6f, true))
        .Walks(0, Grunt, "walking", [Ramp, new(11, 0, 4.4f), Doorway], "talking")
        .Walks(0.6f, Guard, "walking", [Ramp, new(12, 0, 4), GuardPost], "looking-around")
        .Position(Door, (4.5f, DoorShut), (6.5f, DoorOpen, Ease.Smooth))
        .Films((0, new(13.6f, 3.8f, -2.6f), new(11.8f, 0.6f, 4.4f)), (5, new(12.9f, 3.4f, -1.4f), new(8.5f, 0.45f, 4.7f)));

    /// <summary>
    /// The weapon on the pedestal and the piece in the raider's hands are two objects. Both switch
    /// at 1.9, during the taking, so that one seems to become the other; a change to one time has
    /// to be made to all. He turns back at 2.6.
    /// </summary>
    private static Clip Theft() => Clip.Empty
        .Walks(0, Grunt, "walking", [Doorway, Inside], "taking-up-object")
        .Active(Weapon, (0, true), (1.9f, false)).Active(Grunt + "/carried", (0, false), (1.9f, true))
        .Walks(2.6f, Grunt, "walking", [Inside, Doorway, new(11, 0, 4.4f), Ramp], "idle")
        .Films((0, new(8.6f, 7.5f, 2), new(8.3f, 0.4f, 6.1f)), (3, new(9.2f, 6.4f, 1.2f), new(8.8f, 0.4f, 5)),
            (8, new(9.6f, 4, -2.4f), new(13.6f, 0.8f, 5.6f)));

    private static Clip OfficerSteps() => Clip.Empty
        .Active(Officer, (0, true)).Walks(0, Officer, "walking", [Ramp, OfficerPost], "idle")
        .Films((0, new(10.6f, 2.6f, 0.4f), new(14, 0.9f, 6)), (1, new(10.6f, 2.4f, 0.8f), new(13.4f, 0.9f, 5.6f)));

    private static Clip CloseOnOfficer() => Clip.Empty
        .Acts(0, Officer, "talking")
        .Films((0, new(10.2f, 2.7f, 1.4f), new(12.8f, 0.8f, 5.2f)), (1, new(10.4f, 2.8f, 1.6f), new(12.8f, 0.8f, 5.2f)));

    /// <summary>
    /// The officer starts at 240, near the 249 that points at the guard, and turns to 200, towards
    /// the camera's side. The guard faces back at 60. The camera goes on from where CloseOnOfficer
    /// stops.
    /// </summary>
    private static Clip Orders() => Clip.Empty
        .Acts(0, Officer, "talking").Rotation(Officer, (0, Facing(240)), (1, Facing(200), Ease.Smooth))
        .Acts(0, Guard, "idle").Rotation(Guard, (0, Facing(60)))
        .Films((0, new(10.4f, 2.8f, 1.6f), new(12.8f, 0.8f, 5.2f)), (12, new(10, 3, 1.2f), new(12.8f, 0.8f, 5.3f)));

    private static Clip Pointing() => Clip.Empty
        .Acts(0, Officer, "point-to")
        .Films((0, new(14, 2, 1.6f), new(12.4f, 0.9f, 5)), (1, new(14, 2, 1.8f), new(12.4f, 0.9f, 5)));

    /// <summary>
    /// The order matters: the officer is gone at 1.3, the guard, who has about twice as far to
    /// walk, at 2.9, and only then, at 3, does the ship rise. Its engines start at 2.6, before it
    /// moves. It climbs to the hover first and then away to Sky.
    /// </summary>
    private static Clip TakeOff() => Clip.Empty
        .Walks(0, Officer, "walking", [OfficerPost, Ramp]).Walks(0, Guard, "walking", [GuardPost, Ramp])
        .Active(Officer, (0, true), (1.3f, false)).Active(Guard, (0, true), (2.9f, false)).Active(Grunt, (0, false))
        .Active(Ship + "/engines", (0, false), (2.6f, true))
        .Position(Ship, (3, Pad), (3.8f, Hover, Ease.In), (4.5f, Sky, Ease.In))
        .Films((0, new(8.5f, 3, -3), new(15, 1.2f, 7)), (2.9f, new(8.7f, 2.7f, -2.8f), new(15.8f, 1.6f, 7.8f)),
            (4.5f, new(9, 2.2f, -2.6f), new(18, 6, 12)));

    /// <summary>
    /// The ship is switched off here, after TakeOff has sent it to Sky. The camera ends high over
    /// the vault, on the view from which LookingUp starts.
    /// </summary>
    private static Clip EmptyVault() => Clip.Empty
        .Active(Ship, (0, false))
        .Walks(0, Hero, "stealth-walking", [Hideout, Doorway, Inside], "looking-around")
        .Films((0, new(13.2f, 3.6f, -1.6f), new(11, 0.5f, 2.6f)), (5, new(8.6f, 7.5f, 2), new(8, 0.4f, 7.3f)));

    // The lines over the empty vault may be read before the agent is through its door: this shot cuts to him where
    // he stops, so that he is in it whenever he speaks.
    private static Clip LookingUp() => Clip.Empty
        .Position(Hero, (0, Inside)).Rotation(Hero, (0, Facing(0)), (0.8f, Facing(180), Ease.Smooth)).Acts(0, Hero, "idle")
        .Films((0, new(8.6f, 7.5f, 2), new(8, 0.4f, 7.3f)), (2.1f, new(8.4f, 1.1f, 2.4f), new(8, 0.65f, 6.9f)));

    private static Clip Resolve() => Clip.Empty
        .Acts(0, Hero, "talking")
        .Films((0, new(8.4f, 1.1f, 2.4f), new(8, 0.65f, 6.9f)), (8, new(8.3f, 1.1f, 2.7f), new(8, 0.7f, 6.9f)));

    /// <summary>
    /// The agent is hidden at 1.9, near his ship, which stands for his going aboard. The last view
    /// is the one Lift begins with.
    /// </summary>
    private static Clip ToTheShip() => Clip.Empty
        .Walks(0, Hero, "running", [Inside, Doorway, new(4.5f, 0, 2.4f), OurPad])
        .Active(Hero, (0, true), (1.9f, false))
        .Films((0, new(11, 3.2f, -0.5f), new(6.5f, 0.6f, 3.6f)), (2, new(8.5f, 3.4f, -2.8f), new(3.6f, 0.8f, 2.2f)));

    /// <summary>
    /// The engines, off since Create, start 0.4 seconds before the ship moves. It rises by 3, and
    /// Away has to begin at that same height.
    /// </summary>
    private static Clip Lift() => Clip.Empty
        .Active(Ours + "/engines", (0, true))
        .Position(Ours, (0.4f, OurPad), (3, OurPad.Raised(3), Ease.Smooth))
        .Films((0, new(8.5f, 3.4f, -2.8f), new(3.6f, 0.8f, 2.2f)), (3, new(9.5f, 4, -4.5f), new(3, 2.6f, 2)));

    /// <summary>
    /// The ship turns to 230, which is the bearing from its pad to the far point at (-16, -14), so
    /// that it flies nose first.
    /// </summary>
    private static Clip Away() => Clip.Empty
        .Position(Ours, (0, OurPad.Raised(3)), (2, new(-16, 5.5f, -14), Ease.In))
        .Rotation(Ours, (0, Facing(OurYaw)), (1, Facing(230), Ease.Smooth))
        .Films((0, new(9.5f, 4, -4.5f), new(3, 2.6f, 2)), (2, Farewell, FarewellAt));

    /// <summary>
    /// The ship is hidden at 2 seconds, while the camera is swinging back to the yard, to the point
    /// that Opening first looked at.
    /// </summary>
    private static Clip Stars() => Clip.Empty
        .Active(Ours, (0, true), (2, false))
        .Films((0, Farewell, FarewellAt), (4, new(18, 7, -7), new(9, 0.5f, 4)));

    private static Vector3 Facing(float yaw) => new(0, yaw, 0);

    // Where the ship is on its way down, at a share of the way from the sky to its hover over the pad.
    private static Vector3 Approach(float share) => Vector3.Lerp(Sky, Hover, share);
}
