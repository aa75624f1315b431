namespace Vornik.Content.Kit;

/// <summary>The club's intro: up the red carpet to the dancing colonel, and then the agent, round at the back.</summary>
internal static class ClubFilm
{
    private const string Hero = "Cast/hero";

    private static readonly Vector3 Colonel = new(23, 0, 14);
    private static readonly Vector3 Railing = new(3.3f, 0, 1);
    private static readonly Vector3 Start = new(2.2f, 0, 2.4f);
    private static readonly Vector3 OverShoulder = new(4.5f, 2.5f, -4f);

    // From behind the railing, past the agent to the overalls: far enough that he stands above the line he speaks,
    // and low enough that the overalls' badge clears the top bar.
    private static readonly Vector3 PastTheHero = new(1.3f, 0, 5.6f);

    private static readonly Clip Ballroom = Clip.Empty.Films(
        (0, new(23, 2, -2.5f), new(23, 1, 8)),
        (3, new(23, 4.6f, 6), Colonel.Raised(0.5f)),
        (9, new(26.6f, 3, 8.6f), Colonel.Raised(0.9f)),
        (22, new(20, 3.2f, 8.4f), Colonel.Raised(0.9f)));

    private static readonly Clip BackDoor = Clip.Empty
        .Films((0, new(2.6f, 1.8f, -3.6f), Railing.Raised(0.3f)), (3, OverShoulder, PastTheHero))
        .Walks(0, Hero, "stealth-walking", [Railing, new(2, 0, 1.5f), Start], then: "looking-around");

    private static readonly Clip Overalls = Clip.Empty
        .Films((0, OverShoulder, PastTheHero), (0.9f, new(1.6f, 2.7f, 2.4f), new(1.9f, 1.3f, 9.4f)))
        .Acts(0, Hero, "idle-stealth");

    private static readonly AnimatorGraph Direction =
        AnimatorGraph.Empty.Hold("Opening", Ballroom).Phase("phaseI", BackDoor).Phase("phaseII", Overalls);

    [Template("club-film")]
    public static SceneObject Film()
    {
        var film = Films.Shell<MovieL1>(Direction).Owner;
        film.Child("Cast").With(new Understudies())
            .AddChild(Actors.Actor(Skin.Infiltrator, "idle-stealth", isPlayer: true).Placed(Railing)).Name = "hero";
        return film;
    }
}
