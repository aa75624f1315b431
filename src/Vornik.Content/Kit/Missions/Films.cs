namespace Vornik.Content.Kit;

/// <summary>What every cut-scene is built on.</summary>
public static class Films
{
    /// <summary>The canvas of the black bars, which is up while a film camera is on.</summary>
    public const string Letterbox = "Letterbox";

    /// <summary>The height of each black bar, in canvas units.</summary>
    public const float BarHeight = 9 * Theme.Grid;
    private const int FilmPriority = 2;

    /// <summary>Whether a film camera is on, and its black bars with it.</summary>
    public static bool IsRolling => Find.Named(Letterbox) is not null;

    /// <summary>
    /// A cut-scene with its child "Camera" and a child "Cast" for actors and props, both moved by the phases of
    /// <paramref name="direction"/>. An intro's cast leaves with the film; an outro switches its own.
    /// </summary>
    public static T Shell<T>(AnimatorGraph direction) where T : BaseMovie, new()
    {
        var root = new SceneObject(typeof(T).Name).With(new Animator(direction));
        var movie = root.Add(new T { movieCamera = root.AddChild(Camera()).Require<Camera>() });
        var cast = root.AddChild("Cast");
        if (movie is MiniMovie)
            cast.With(new OnlyMovieElement()).AddChild(Curtain.Before(movie.movieCamera.Owner));
        return movie;
    }

    /// <summary>A camera that is off until it is needed, and brings black bars with it.</summary>
    [Template("film-camera")]
    public static SceneObject Camera(float fieldOfView = 32, int priority = FilmPriority)
    {
        var camera = new SceneObject("Camera") { Active = false }
            .With(new Camera { FieldOfView = fieldOfView, Priority = priority });
        var bars = Panels.Canvas(Letterbox, PanelLayer.Controls);
        Entrance.For(bars.Box("Top", Theme.Night).Dock(Anchor.Top, BarHeight), PanelMotion.FromTop);
        Entrance.For(bars.Box("Bottom", Theme.Night).Dock(Anchor.Bottom, BarHeight), PanelMotion.FromBottom);
        camera.AddChild(bars.Owner);
        return camera;
    }

    /// <summary>Holds children that are switched off when a cut-scene ends.</summary>
    [Template("film-only")]
    public static SceneObject FilmOnly() => new SceneObject("film-only").With(new OnlyMovieElement());
}
