namespace Vornik.Game.Frontend;

/// <summary>An intro that touches no agent: it takes the view, plays its table and gives the view back.</summary>
public abstract class PlainMovie : MiniMovie
{
    private const float OpeningSeconds = 1;

    private readonly float closingSeconds;
    private readonly Shot[] shots;

    protected PlainMovie(float closingSeconds, params Shot[] shots) =>
        (this.closingSeconds, this.shots) = (closingSeconds, shots);

    public override IEnumerator<Wait> movieShots()
    {
        TakeOverView();
        yield return Wait.Seconds(OpeningSeconds);
        yield return Play(shots);
        yield return Wait.Seconds(closingSeconds);
        RestoreView();
    }
}
