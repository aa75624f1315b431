namespace Vornik.Content.Kit;

/// <summary>
/// The foundry's intro: the agent steps off the freight lift, the foreman is seen at his jig, and then the laser that
/// somebody left on its stand in the bay.
/// </summary>
internal static class FoundryFilm
{
    private const string Hero = "Cast/hero", Foreman = "Cast/brute";

    private static readonly Vector3 Lift = new(4.6f, 0, 3);
    private static readonly Vector3 Jig = new(34, 0, 22.5f);
    private static readonly Vector3 Stand = new(10.4f, 0, 9.2f);

    /// <summary>Long enough for the first two lines to be read over it.</summary>
    private static readonly Clip Arrival = Clip.Empty
        .Films(
            // A while on the hall, so that the first line is said over its floor and machines, and not over a corner
            // half way through the turn that follows.
            (0, new(22, 15, -12), new(18, 0, 14)),
            (2.4f, new(21, 14.4f, -10.6f), new(18, 0, 15)),
            // Over the hall and down on the far side of the lift, so that the view turns across the floor, not the sky.
            (4.6f, new(15, 7, 14), new(8, 0.8f, 5)),
            (7.6f, new(10.5f, 3.6f, 8.6f), Lift.Raised(0.8f)),
            (20, new(9.6f, 2.8f, 7.4f), Lift.Raised(0.9f)))
        .Acts(0, Hero, "idle-stealth").Acts(2.5f, Hero, "looking-around").Acts(6, Hero, "idle-stealth");

    private static readonly Clip Pit = Clip.Empty
        .Films((0, new(24.5f, 5.2f, 12.4f), new(31, 1, 22.4f)), (5, new(27.5f, 4.4f, 14.6f), Jig.Raised(1.2f)))
        .Walks(0, Foreman, "walking", [new(27, 0, 22.5f), new(31, 0, 22.5f), Jig], then: "coding");

    private static readonly Clip CloseUp = Clip.Empty
        .Films((0, new(35.9f, 5.6f, 17.1f), Jig.Raised(0.7f)), (10, new(35.8f, 5.5f, 17.3f), Jig.Raised(0.8f)))
        .Position(Foreman, (0, Jig)).Acts(0, Foreman, "looking-around").Acts(3.5f, Foreman, "punching")
        .Acts(5, Foreman, "coding");

    private static readonly Clip Laser = Clip.Empty
        .Films((0, new(8.4f, 2.2f, 6.2f), Stand.Raised(0.8f)), (10, new(8.9f, 1.8f, 6.9f), Stand.Raised(0.8f)));

    /// <summary>Ends where the game's camera starts, over the agent, who is where the player will be.</summary>
    private static readonly Clip Resolve = Clip.Empty
        .Films((0, new(5.8f, 2.2f, -0.6f), Lift.Raised(0.9f)), (3, Lift + new Vector3(0, 16, -11.2f), Lift))
        .Rotation(Hero, (0, new Vector3(0, 30, 0))).Acts(0, Hero, "idle");

    [Template("foundry-film")]
    public static SceneObject Create()
    {
        var movie = Films.Shell<MovieL4>(AnimatorGraph.Empty
            .Hold("Arrival", Arrival).Phase("phaseI", Pit).Phase("phaseII", CloseUp)
            .Phase("phaseIII", Laser).Phase("phaseIV", Resolve));
        var cast = movie.Owner.Child("Cast");
        movie.playerActor = cast.AddPart("hero", Actors.Actor(Skin.Infiltrator, "idle-stealth", isPlayer: true))
            .Placed(Lift, 30);
        cast.AddPart("brute", FoundryCast.Foreman("walking")).Placed(new(27, 0, 22.5f), 90);
        return movie.Owner;
    }
}
