using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Movies;

public sealed class FoundryFilmTests : MechanicsTest
{
    /// <summary>
    /// The same place as cannonSource in the stage text below; the two must change together.
    /// </summary>
    private static readonly Vector3 LaserSpot = new(12, 0, 5.2f);

    /// <summary>The foundry's two films on a small stage with one piece to take.</summary>
    private const string Films = """
        - { use: weapon-stand, name: laser-stand, at: [12, 6], facing: 180, with: { weapon: LaserGun } }
        - { use: objective-piece, name: part, at: [6, 2], facing: 270 }
        - { use: guard, name: foreman, at: [20, 20], facing: 0 }
        - { use: foundry-film, MovieL4: { enemy: foreman, cannonSource: [12, 5.2] } }
        - { use: foundry-outro, OutroMovieL4: { enemy: foreman } }
        - use: objective-group
          children:
            - { use: objective, name: take, at: [6, 2], with: { kind: ON_TAKE_OBJECT, en: Take the part } }
        """;

    [Fact]
    public void ASkippedIntroStillSendsTheAgentToTheLaserAndLeavesItDeafToTaps()
    {
        var film = SkipIntro();

        Assert.True(Commands.disableEventsListener);
        Assert.False(film.playerActor.Active);
        Assert.True(Player.model.Active && Agent("foreman").model.Active);
        Assert.True(Agent("foreman").fieldOfView!.Enabled);
        PassOpening();
        Assert.False(Commands.disableEventsListener);
        // No click is made here: the agent has to walk to the laser by itself once the opening has
        // passed.
        RunUntil(() => Player.Position.FlatDistanceTo(LaserSpot) < 0.4f, limit: 10);
    }

    [Fact]
    public void TheOutroLeavesThePointersOffAndTheAgentsHiddenForTheSummary()
    {
        SkipIntro();
        PassOpening();
        var outro = Find.Required<OutroMovieL4>();
        Assert.False(outro.soldier1.Active || outro.playerActor.Active || outro.movieCamera.Owner.Active);

        // Taking the part meets the only objective. Its dialogue has to be read before the outro's
        // camera comes on, and the outro then has two dialogues of its own.
        Click("part");
        ReadDialogue();
        RunUntil(() => outro.movieCamera.Owner.Active);
        RunSeconds(0.1f);
        Assert.True(outro.soldier1.Active && outro.soldier5.Active && outro.playerActor.Active);
        Assert.False(Player.model.Active);
        ReadDialogue();
        ReadDialogue();
        RunUntil(() => !outro.movieCamera.Owner.Active, limit: 10);

        Assert.False(Find.Required<IndicatorManager>().enableIndicatorManager);
        Assert.False(Player.model.Active);
        Assert.False(Agent("foreman").fieldOfView!.Enabled);
        RunUntil(() => Offered("btn_continue") is not null || Find.All<Button>().Any(IsSummaryButton));
    }

    /// <summary>Opens the stage and skips its intro once the stand-ins have taken over.</summary>
    private MovieL4 SkipIntro()
    {
        DefineStage(Films, kind: "objectives");
        World.OpenScene("12");
        var film = Find.Required<MovieL4>();
        // The camera coming on marks the film's start, and the short run after it lets the swap
        // finish. The check that the real agents are hidden gives the tests something to see
        // restored.
        RunUntil(() => film.movieCamera.Owner.Active);
        RunSeconds(0.1f);
        Assert.False(Player.model.Active || Agent("foreman").model.Active || Agent("foreman").fieldOfView!.Enabled);

        Press("btn_skip");
        RunUntil(() => !film.movieCamera.Owner.Active);
        return film;
    }

    private static bool IsSummaryButton(Button button) =>
        button.IsPressable && button.Owner.GetInAncestors<ContractsMissionResume>() is not null;

    /// <summary>
    /// Gives null for a button that is missing or cannot be pressed, so it can be polled inside
    /// RunUntil.
    /// </summary>
    private static Button? Offered(string name) =>
        Find.All<Button>().FirstOrDefault(button => button.Name == name && button.IsPressable);
}
