namespace Vornik.Game.Frontend;

/// <summary>The option to cut a cut-scene short.</summary>
public class SkipMoviePresentator : SkipOption
{
    private BaseMovie? movie;

    public void setMovie(BaseMovie movie) => this.movie = movie;

    public override void onSkipPresentation()
    {
        if (movie is null) return;
        movie.skipMovie();
        desactiveOption();
    }
}
