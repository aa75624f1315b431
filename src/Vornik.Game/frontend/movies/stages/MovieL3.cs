namespace Vornik.Game.Frontend;

/// <summary>The cell block's intro.</summary>
public class MovieL3() : PlainMovie(closingSeconds: 9, new Shot(Hero, 0, "phaseI", "{HERO.L3_m1}", "{HERO.L3_m2}"));
