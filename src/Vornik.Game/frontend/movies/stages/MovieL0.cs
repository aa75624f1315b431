namespace Vornik.Game.Frontend;

/// <summary>The landing dock's intro: the agent arrives, and overhears two guards.</summary>
public class MovieL0 : MiniMovie
{
    private static readonly Shot[] Shots =
    [
        new(Hero, 0.1f, "phaseI", "{HERO.L0_m1}", "{HERO.L0_m2}", "{HERO.L0_m3}"),
        new(Hero, 0, "phaseII"),
        new(Enemy, 4, "phaseIII"),
        new(Enemy, 1, "phaseIV"),
        new(Enemy, 5, "phaseV"),
        new(Enemy, 0, "phaseVI", "{ENEMY.L0_m1}"),
        new(SecondEnemy, 0, "phaseVII", "{ENEMY.L0_m2}"),
        new(Enemy, 0, "phaseVIII", "{ENEMY.L0_m3}"),
    ];

    /// <summary>The name of the guard for whom an actor stands in.</summary>
    [SceneData] public string enemy = "";

    public override IEnumerator<Wait> movieShots()
    {
        TakeOverView();
        yield return Wait.Seconds(0.3f);
        ShowModels(enemy, false);
        yield return Play(Shots);
        yield return Wait.Seconds(2);
        RestoreView();
        ShowModels(enemy, true);
    }
}
