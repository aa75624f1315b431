/*
 * Scores the station film as an animator graph: Direction chains one clip per phase, and the clips
 * key the hero, the drone, the cues and the camera by time. Up to ShotDown, each clip opens with
 * the drone and camera poses of the main keys that closed the clip before, so changing an end
 * means changing the next start. The named points are shared with Create, which places the hero
 * and the cues at them.
 */
namespace Vornik.Content.Kit;

public static partial class StationFilm
{
    /// <summary>
    /// The paths repeat the object names that Create assigns under "Cast", so both must be renamed
    /// together.
    /// </summary>
    private const string Hero = "Cast/set/hero", Drone = "Cast/set/drone";

    /// <summary>How long a shot goes on drifting behind a dialogue.</summary>
    private const float Lingering = 12;

    /// <summary>
    /// The hero stops here in Arrival, is placed here by Create and sets out from here in the last
    /// clip.
    /// </summary>
    private static readonly Vector3 Lookout = new(5.4f, 0, 7.6f);
    private static readonly Vector3 SpawnPoint = new(7, 0, 8);
    /// <summary>
    /// Hovering height; Arrival starts from a copy with Y at 0.14, so the drone rises straight up.
    /// </summary>
    private static readonly Vector3 Launch = new(6.6f, 1.15f, 7.4f);
    private static readonly Vector3 Overlook = new(-3, 2.3f, 2.6f), Ahead = new(9, 0.8f, 10);
    private static readonly Vector3 GreatDish = new(23, 2.5f, 19.6f);
    private static readonly Vector3 Terminal = new(19.5f, 0.5f, 33);
    private static readonly Vector3 Spying = new(18.7f, 1.4f, 32);
    private static readonly Vector3 Sentry = new(16, 0.3f, 14.7f);
    private static readonly Vector3 Muzzle = new(16, 0.7f, 14);
    /// <summary>
    /// Closes WayBack, opens ShotDown and places the "hit" cue, so the burst stays on the drone.
    /// </summary>
    private static readonly Vector3 LastSeen = new(15.8f, 1, 11.6f);
    /// <summary>
    /// End of the fall and place of the "wreck" cue, so the smoke rises where the drone lands.
    /// </summary>
    private static readonly Vector3 Crash = new(15.3f, 0.1f, 10.9f);

    // The second phase follows the first at once, and the film ends with the last.
    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Arrival", Arrival())
        .Phase("phaseI", Scouting()).Knowing("phaseII")
        .Phase("phaseIII", WayBack())
        .Phase("phaseIV", ShotDown())
        .Phase("phaseV", SettingOut()).Knowing("phaseVI");

    private static Clip Arrival() => Clip.Empty
        .Walks(0, Hero, "stealth-walking", [new(3.9f, 0, 7.2f), Lookout], "coding")
        .Position(Drone, (0.8f, Launch with { Y = 0.14f }), (2.4f, Launch, Ease.Smooth))
        .Rotation(Drone, (0.8f, Attitude(0, 240)), (2.4f, Attitude(0, 200), Ease.Smooth))
        .Films(
            (0, new(1.4f, 2.4f, 4), Lookout.Raised(0.5f)),
            (2.6f, Overlook, Ahead),
            (Lingering, Overlook + new Vector3(-0.3f, 0.1f, 0.4f), Ahead));

    /// <summary>
    /// The drone climbs to 3.6 by 1.4 and settles at Spying by 3.2. The Lingering keys then drift
    /// drone and camera slightly until 12, which keeps the picture alive.
    /// </summary>
    private static Clip Scouting() => Clip.Empty
        .Acts(0, Hero, "point-to")
        .Position(Drone, (0, Launch), (1.4f, new(16, 3.6f, 18), Ease.In), (3.2f, Spying, Ease.Out),
            (Lingering, Spying + new Vector3(0.1f, 0.2f, 0.2f), Ease.Smooth))
        .Rotation(Drone, (0, Attitude(0, 200)), (0.4f, Attitude(25, 45)), (1.6f, Attitude(25, 10)),
            (3.2f, Attitude(0, 35), Ease.Smooth))
        .Films(
            (0, Overlook, Ahead),
            (1.5f, new(10, 6, 9), GreatDish with { X = 19 }),
            (3.3f, new(21.6f, 4, 27.2f), Terminal),
            (Lingering, new(21.2f, 3.5f, 28), Terminal));

    /// <summary>
    /// Yaw only grows, 35, 180, 220, 360, so the drone keeps turning one way. Ending on 360 matches
    /// the 0 that ShotDown starts from.
    /// </summary>
    private static Clip WayBack() => Clip.Empty
        .Position(Drone, (0, Spying), (0.9f, new(17.6f, 3.2f, 26), Ease.In), (1.9f, new(17.8f, 2, 14.5f)),
            (2.8f, LastSeen, Ease.Out))
        .Rotation(Drone, (0, Attitude(0, 35)), (0.5f, Attitude(25, 180)), (2, Attitude(15, 220)),
            (2.9f, Attitude(0, 360), Ease.Smooth))
        .Films(
            (0, new(21.6f, 4, 27.2f), Terminal),
            (1.2f, new(17, 8, 13), new(17.6f, 2, 23)),
            (2.7f, new(12.4f, 2.6f, 7), Vector3.Lerp(Sentry, Crash, 0.5f).Raised(0.4f)));

    /// <summary>
    /// The shot comes at 0 and the hit at 0.1, when the drone starts to move: up from 1 to 1.25 by
    /// 0.3, then down to Crash at 0.7, just as the wreck appears. Move these times together.
    /// </summary>
    private static Clip ShotDown() => Clip.Empty
        .Active("Cast/set/shot", (0, true))
        .Active("Cast/set/hit", (0, false), (0.1f, true))
        .Active("Cast/set/wreck", (0, false), (0.7f, true))
        .Position(Drone, (0.1f, LastSeen), (0.3f, new(15.6f, 1.25f, 11.3f), Ease.Out), (0.7f, Crash, Ease.In))
        .Rotation(Drone, (0.1f, Attitude(0, 0)), (0.7f, Attitude(-200, 140)))
        .Films(
            (0, new(12.4f, 2.6f, 7), Vector3.Lerp(Sentry, Crash, 0.5f).Raised(0.4f)),
            (1.4f, new(13.2f, 2.2f, 6.4f), new(15.6f, -0.1f, 12.4f)),
            (Lingering, new(13.6f, 2.1f, 6.8f), new(15.6f, -0.1f, 12.4f)));

    /// <summary>Leaves the actor where the player stands.</summary>
    private static Clip SettingOut() => Clip.Empty
        .Walks(0.2f, Hero, "walking", [Lookout, SpawnPoint], "looking-around")
        .Films(
            (0, new(11.6f, 1.8f, 5.6f), Lookout.Raised(0.5f)),
            (1.6f, new(11.8f, 1.9f, 6.2f), SpawnPoint.Raised(0.3f)),
            (Lingering, new(11.2f, 1.7f, 6.6f), SpawnPoint.Raised(0.35f)));

    private static Vector3 Attitude(float pitch, float yaw) => new(pitch, yaw, 0);
}
