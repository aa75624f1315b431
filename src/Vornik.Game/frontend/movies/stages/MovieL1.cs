namespace Vornik.Game.Frontend;

/// <summary>The officers' club's intro.</summary>
public class MovieL1() : PlainMovie(
    closingSeconds: 1,
    new(Hero, 1, "phaseI", "{HERO.L1_m1}", "{HERO.L1_m2}"),
    new(Hero, 1, "phaseII", "{HERO.L1_m3}"));
