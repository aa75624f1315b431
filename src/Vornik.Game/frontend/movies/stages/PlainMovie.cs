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

/// <summary>The officers' club's intro.</summary>
public class MovieL1() : PlainMovie(
    closingSeconds: 1,
    new(Hero, 1, "phaseI", "{HERO.L1_m1}", "{HERO.L1_m2}"),
    new(Hero, 1, "phaseII", "{HERO.L1_m3}"));

/// <summary>The signal station's intro.</summary>
public class MovieL2() : PlainMovie(
    closingSeconds: 0,
    new(Hero, 0, "phaseI", "{HERO.L2_m1}"),
    new(Hero, 0, "phaseII"),
    new(Hero, 3, "phaseIII", "{HERO.L2_m2}"),
    new(Hero, 3, "phaseIV"),
    new(Hero, 1, "phaseV", "{HERO.L2_m3}"),
    new(Hero, 1, "phaseVI", "{HERO.L2_m4}"));

/// <summary>The cell block's intro.</summary>
public class MovieL3() : PlainMovie(closingSeconds: 9, new Shot(Hero, 0, "phaseI", "{HERO.L3_m1}", "{HERO.L3_m2}"));
