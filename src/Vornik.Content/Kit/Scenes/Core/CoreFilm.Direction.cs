namespace Vornik.Content.Kit;

public static partial class CoreFilm
{
    private const string Lens = "";

    private static readonly Vector3 Spawn = new(14, 1, 3);
    private static readonly Vector3 BossFace = new(18.75f, 5.6f, 20.6f);
    private static readonly Vector3 Hall = new(18.75f, 2, 14);
    private static readonly Vector3 HighOver = new(18.75f, 17, -9);
    private static readonly Vector3 NearHero = new(11.6f, 2.2f, -0.8f);
    private static readonly Vector3 Facing = new(18.75f, 4.6f, 10);

    /// <summary>Where the rig holds the camera at the start, so that the hand-over does not jump.</summary>
    private static readonly Vector3 RigView = new(14, 18.4f, -9.9f);

    private static readonly Vector3 RigTarget = new(14, 0, 8.5f);

    // Phases that the film sets without a new shot are known, so that a check finds them all.
    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Overview", Clip.Empty.Films(Lens, (0, HighOver, Hall), (20, HighOver.Raised(-1), Hall)))
        .Phase("phaseII", Clip.Empty.Films(Lens, (0, HighOver, Hall), (2.2f, NearHero, Spawn), (20, NearHero + new Vector3(-0.3f, 0.1f, -0.3f), Spawn)))
        .Knowing("phaseIII")
        .Phase("phaseIV", Clip.Empty.Films(Lens,
            (0, NearHero, Spawn),
            (2.6f, new(5, 5, 7), new(9, 0.5f, 13)),
            (5.2f, new(32, 6, 8), new(28.5f, 0.5f, 13)),
            (7.4f, new(22, 4, 4), new(18.75f, 1, 8)),
            (9.4f, Facing, BossFace)))
        .Phase("phaseVI", Clip.Empty.Films(Lens, (0, Facing, BossFace), (1.6f, Facing + new Vector3(0, 0.4f, 2), BossFace)))
        .Phase("phaseIX", Clip.Empty.Films(Lens, (0, Facing + new Vector3(0, 0.4f, 2), BossFace), (1.9f, RigView, RigTarget)));
}
