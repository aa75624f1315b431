namespace Vornik.Game.Frontend;

/// <summary>The opening of the last stage, played through the player's own camera.</summary>
public class Stage13Movie : BubblePresentation, IHoldsPause
{
    public const string EnemyActor = "enemy-init";
    public const string HeroActor = "player-init";

    private SceneObject enemyI = null!;
    private SceneObject hero = null!;

    /// <summary>The first dialogue pauses the stage, and nothing but the end of the film may run it again.</summary>
    public bool HoldsPause { get; private set; }

    public override IEnumerator<Wait> presentator()
    {
        yield return Wait.Seconds(1);
        HoldsPause = true;
        PlayerControls.Hide();
        yield return Shot("hero", 0, "phaseII", hero);
        yield return Shot(
            "hero", 0, "phaseIII", hero, "{HERO.Final_stage_13_1}", "{HERO.Final_stage_13_2}", "{HERO.Final_stage_13_3}");
        yield return Shot("hero", 0, "phaseIV", hero);
        yield return Shot("boss", 9.5f, "phaseVI", hero);
        yield return Shot("boss", 0, "phaseVI", enemyI, "{BOSS.Final_stage_13_1}");
        yield return Shot("hero", 0, "phaseIX", enemyI);
        yield return Wait.Seconds(2);
        Find.Required("Camera").Require<Animator>().Enabled = false;
        HoldsPause = false;
        Find.One<Orchestrator>()?.Resume();
        PlayerControls.Show();
    }

    protected override void Start()
    {
        (enemyI, hero) = (TextBubble.TakeFrom(EnemyActor), TextBubble.TakeFrom(HeroActor));
        base.Start();
    }
}
