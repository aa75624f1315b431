namespace Vornik.Game.Frontend;

/// <summary>The signal station's intro.</summary>
public class MovieL2() : PlainMovie(
    closingSeconds: 0,
    new(Hero, 0, "phaseI", "{HERO.L2_m1}"),
    new(Hero, 0, "phaseII"),
    new(Hero, 3, "phaseIII", "{HERO.L2_m2}"),
    new(Hero, 3, "phaseIV"),
    new(Hero, 1, "phaseV", "{HERO.L2_m3}"),
    new(Hero, 1, "phaseVI", "{HERO.L2_m4}"));
