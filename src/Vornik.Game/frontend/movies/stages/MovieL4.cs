namespace Vornik.Game.Frontend;

/// <summary>The foundry's intro. It ends with the agent on the way to the weapon, and deaf to taps.</summary>
public class MovieL4 : MiniMovie
{
    private static readonly Shot[] Shots =
    [
        new(Hero, 0, "phaseI", "{HERO.L4_m1}", "{HERO.L4_m2}"),
        new(Hero, 4, "phaseII"),
        new(Hero, 0, "phaseIII", "{HERO.L4_m3}"),
        new(Hero, 0, "phaseIV", "{HERO.L4_m4}"),
    ];

    /// <summary>The name of the brute, for whom an actor stands in.</summary>
    [SceneData] public string enemy = "";

    [SceneData] public SceneObject cannonSource = null!;
    [SceneData] public SceneObject playerActor = null!;

    public override IEnumerator<Wait> movieShots()
    {
        TakeOverView();
        yield return Wait.FixedStep;
        ShowModels(enemy, false);
        AgentNamed(enemy)?.fieldOfView?.disableFieldOfView();
        yield return Wait.Seconds(0.3f);
        yield return Play(Shots);
        yield return Wait.Seconds(4);
        playerActor.Active = false;
        RestoreView();
        ShowModels(enemy, true);
        AgentNamed(enemy)?.fieldOfView?.enableFieldOfView();
        player?.onClick(cannonSource.Position);
        player?.disableEventsListener = true;
    }
}
