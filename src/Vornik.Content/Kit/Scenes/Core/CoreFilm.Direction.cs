namespace Vornik.Content.Kit;

public static partial class CoreFilm
{
    private const string Lens = "";

    private static readonly Vector3 BossFace = new(18.75f, 5.6f, 20.6f);
    private static readonly Vector3 Hall = new(18.75f, 2, 14);
    private static readonly Vector3 HighOver = new(18.75f, 17, -9);
    // Low and well back behind the agent, so that he stands whole above the dialogue as he speaks, with the machine
    // he speaks of over his shoulder and the cannon beside it.
    private static readonly Vector3 NearHero = new(14.6f, 0.5f, -4.8f), BeforeHero = new(16.5f, 1.2f, 12);
    private static readonly Vector3 Facing = new(18.75f, 4.6f, 10);

    /// <summary>
    /// Where the rig over the spawn point holds the camera, framing the fight, so that the hand-over does not jump:
    /// half way to the point behind the machine, and 55 back along the rig's pitch of 35 degrees.
    /// </summary>
    private static readonly Vector3 RigView = new(16.4f, 31.6f, -31.2f);

    private static readonly Vector3 RigTarget = new(16.4f, 0, 14);

    // Phases that the film sets without a new shot are known, so that a check finds them all.
    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Overview", Clip.Empty.Films(Lens, (0, HighOver, Hall), (20, HighOver.Raised(-1), Hall)))
        // His lines open as this phase begins, so it cuts to him at once.
        .Phase("phaseII", Clip.Empty.Films(Lens, (0, NearHero, BeforeHero), (20, NearHero + new Vector3(0.2f, 0, -0.3f), BeforeHero)))
        .Knowing("phaseIII")
        .Phase("phaseIV", Clip.Empty.Films(Lens,
            (0, NearHero, BeforeHero),
            (2.6f, new(5, 5, 7), new(9, 0.5f, 13)),
            (5.2f, new(32, 6, 8), new(28.5f, 0.5f, 13)),
            (7.4f, new(22, 4, 4), new(18.75f, 1, 8)),
            (9.4f, Facing, BossFace)))
        .Phase("phaseVI", Clip.Empty.Films(Lens, (0, Facing, BossFace), (1.6f, Facing + new Vector3(0, 0.4f, 2), BossFace)))
        .Phase("phaseIX", Clip.Empty.Films(Lens, (0, Facing + new Vector3(0, 0.4f, 2), BossFace), (1.9f, RigView, RigTarget)));
}
