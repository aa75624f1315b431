/*
 * Plays the foundry's closing scene with actors in place of the agents. onStart keeps the camera,
 * the player's actor and the soldiers hidden during play, and movieShots brings them out, takes
 * over the view and plays the table.
 */
namespace Vornik.Game.Frontend;

/// <summary>The foundry's outro. The summary follows it, so it leaves the agents hidden and the pointers off.</summary>
public class OutroMovieL4 : OutroMovie
{
    private static readonly Shot[] Shots =
    [
        new(Enemy, 2, "outro-phaseI", "{ENEMY.L4_m1}"),
        new(Hero, 1.1f, "outro-phaseII", "{HERO.L4_m6}"),
    ];

    /// <summary>The name of the brute.</summary>
    [SceneData] public string enemy = "";

    [SceneData] public SceneObject playerActor = null!;
    [SceneData] public SceneObject soldier1 = null!;
    [SceneData] public SceneObject soldier2 = null!;
    [SceneData] public SceneObject soldier3 = null!;
    [SceneData] public SceneObject soldier4 = null!;
    [SceneData] public SceneObject soldier5 = null!;

    public override void onStart()
    {
        base.onStart();
        // Follows base.onStart, which collects the animators while these objects are still active.
        movieCamera.Owner.Active = playerActor.Active = false;
        ShowSoldiers(false);
    }

    public override IEnumerator<Wait> movieShots()
    {
        ShowSoldiers(true);
        TakeOverView();
        yield return Wait.FixedStep;
        ShowModels(enemy, false);
        AgentNamed(enemy)?.fieldOfView?.disableFieldOfView();
        // Comes before the shots, since setParameter passes over animators whose owner is
        // inactive.
        playerActor.Active = true;
        yield return Play(Shots);
        yield return Wait.Seconds(5);
        // Ends the takeover directly, because RestoreView would also turn tracking back on.
        camerasEstatus.End(movieCamera.Owner);
    }

    private void ShowSoldiers(bool areShown) =>
        soldier1.Active = soldier2.Active = soldier3.Active = soldier4.Active = soldier5.Active = areShown;
}
