namespace Vornik.Content.Kit;

/// <summary>
/// The cell block's opening: Vornik comes up to the gate while an engineer is marched from the yard to isolation.
/// </summary>
internal static class CellBlockFilm
{
    private const string Hero = "Cast/hero", Engineer = "Cast/engineer", Escort = "Cast/escort", Warden = "Cast/warden";

    /// <summary>When the camera cuts to the anteroom and to the ship, and when the film ends.</summary>
    private const float AtTheDoor = 3, AtTheShip = 6.2f, End = 9;

    private static readonly Vector3 Gate = new(7, 0, 4.2f);

    // Long enough to fill the closing wait, which a skip does not shorten.
    private static readonly Clip Arrival = Clip.Empty
        .Films(
            (0, new(9.2f, 2.5f, -4.9f), new(5.2f, 0.5f, 2.6f)),
            (5, new(7.8f, 2.7f, -2.9f), new(6.4f, 0.3f, 4.6f)),
            (16, new(7.4f, 9, -4.5f), new(7.6f, 0, 5.6f)))
        .Walks(2, Hero, "stealth-walking", [new(4, 0, 1.2f), new(6.4f, 0, 2.4f), new(7, 0, 3.2f), Gate], "idle-stealth")
        .Acts(0, Hero, "idle-stealth").Acts(5, Hero, "looking-around").Acts(8, Hero, "idle");

    // Ahead of the searchlights at the yard's edge and over the lamp post, so that neither stands in the shot's foot.
    private static readonly Clip Transfer = Clip.Empty
        .Films(
            (0, new(19.4f, 7.5f, 10.6f), new(21.6f, 0.6f, 16.9f)),
            (AtTheDoor, new(23.4f, 7.3f, 10.8f), new(24.2f, 0.6f, 17.1f)),
            (AtTheDoor, new(31.4f, 5.4f, 14.4f), new(34.2f, 0.5f, 20.2f)),
            (AtTheShip, new(33.4f, 4.8f, 15.2f), new(35.2f, 0.6f, 20.6f)),
            (AtTheShip, new(22.5f, 6.2f, -7), new(16, 3.7f, -0.5f)),
            (End, new(8, 11, -5), Gate))
        .Position(Hero, (0, Gate)).Rotation(Hero, (0, Vector3.Zero)).Acts(0, Hero, "idle-stealth").Acts(End - 1, Hero, "idle")
        .Walks(0, Engineer, "walking", [new(20.4f, 0, 15.8f), new(24, 0, 15.4f), new(26.4f, 0, 17)])
        .Walks(0, Escort, "walking", [new(19.1f, 0, 15.9f), new(24, 0, 15.3f), new(25.3f, 0, 16.2f)])
        .Active("Cast/anteroom", (0, true))
        .Walks(AtTheDoor, "Cast/anteroom/engineer", "walking", [new(32.4f, 0, 19.7f), new(35, 0, 20.2f)], "terrified")
        .Walks(AtTheDoor, "Cast/anteroom/escort", "walking", [new(31.1f, 0, 19.5f), new(33.8f, 0, 19.9f)])
        .Acts(AtTheDoor, Warden, "talking").Acts(AtTheDoor + 1.3f, Warden, "point-to")
        .Active(Engineer, (0, true), (AtTheDoor, false)).Active(Escort, (0, true), (AtTheDoor, false));

    [Template("cell-block-film")]
    public static SceneObject Create()
    {
        var film = Films.Shell<MovieL3>(AnimatorGraph.Empty.Hold("Arrival", Arrival).Phase("phaseI", Transfer)).Owner;
        var cast = film.Child("Cast").With(new Understudies());
        cast.AddChild(Actors.Actor(Skin.Infiltrator, isPlayer: true)).Name = "hero";
        cast.AddChild(Actors.Actor(Skin.Officer).Placed(new(36.7f, 0, 20.9f), 245)).Name = "warden";
        film.Child(Warden).AddChild(LaserShields.Create());
        foreach (var place in (SceneObject[])[cast, cast.AddChild("anteroom", Vector3.Zero)])
        {
            place.AddChild(Actors.Actor(Skin.Alien).Placed(new(32, 0, 19.7f))).Name = "engineer";
            place.AddChild(Actors.Actor(Skin.Soldier).Placed(new(31, 0, 19.5f))).Name = "escort";
        }

        return film;
    }
}
