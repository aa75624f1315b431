namespace Vornik.Content.Kit;

/// <summary>
/// The foundry's outro: the beaten foreman names his master at the jig, and the agency's troopers come in to hold
/// the foundry.
/// </summary>
internal static class FoundryOutro
{
    private const string Hero = "Cast/hero", Foreman = "Cast/set/brute";
    private const int Troopers = 5;

    private static readonly Vector3 Jig = new(33.4f, 0, 22.6f);
    private static readonly Vector3 Agent = new(30.6f, 0, 21.4f);
    private static readonly Vector3 PitDoor = new(14.2f, 0, 24);

    private static readonly Clip Standoff = Clip.Empty
        .Films((0, new(29.6f, 3.4f, 16.6f), new(32.2f, 0.9f, 22.2f)), (8, new(30.2f, 3.1f, 17.2f), new(32.2f, 0.9f, 22.2f)))
        .Acts(0, Foreman, "hurt").Acts(1.1f, Foreman, "terrified").Acts(0, Hero, "idle-aiming");

    private static readonly Clip Answer = Clip.Empty
        .Films((0, new(34.6f, 1.8f, 20.6f), Agent.Raised(1.1f)), (6, new(34.2f, 1.9f, 20.2f), Agent.Raised(1.1f)))
        .Acts(0, Hero, "idle");

    /// <summary>The troopers come in at the pit's door and fan out round the agent, who is on the right.</summary>
    private static readonly Clip Arrival = Enumerable.Range(1, Troopers).Aggregate(
        Clip.Empty.Films((0, new(33.4f, 5.4f, 15), new(23, 0.6f, 23)), (6, new(32.6f, 6.2f, 14.2f), new(25, 0.6f, 22.6f))),
        (clip, n) => clip.Walks(
            0.3f * n, $"Cast/soldier{n}", "running",
            [PitDoor, new(15 + n, 0, 23.8f), new(23.5f + n * 1.2f, 0, 21 + (n % 2) * 2)],
            then: "idle-aiming"));

    [Template("foundry-outro")]
    public static SceneObject Create()
    {
        var movie = Films.Shell<OutroMovieL4>(AnimatorGraph.Empty
            .Hold("Standoff", Standoff).Phase("outro-phaseI", Answer).Phase("outro-phaseII", Arrival));
        var cast = movie.Owner.Child("Cast");
        movie.playerActor = cast.AddPart("hero", Actors.Actor(Skin.Infiltrator, "idle-aiming", isPlayer: true))
            .Placed(Agent, 60);
        var soldiers = Enumerable.Range(1, Troopers)
            .Select(n => cast.AddPart($"soldier{n}", FoundryCast.Trooper(n)).Placed(PitDoor, 90))
            .ToArray();
        (movie.soldier1, movie.soldier2, movie.soldier3, movie.soldier4, movie.soldier5) =
            (soldiers[0], soldiers[1], soldiers[2], soldiers[3], soldiers[4]);

        // The foreman's stand-in is there only while the outro's camera is.
        var set = cast.AddChild(new SceneObject("set") { Active = false });
        set.AddPart("brute", FoundryCast.Foreman("terrified")).Placed(Jig, 240);
        var camera = movie.movieCamera.Owner;
        return movie.Owner.With(new Watcher(() => camera.Active, runs => set.Active = runs));
    }
}
