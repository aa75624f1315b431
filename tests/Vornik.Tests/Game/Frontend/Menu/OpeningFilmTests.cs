namespace Vornik.Tests.Game.Frontend.Menu;

public sealed class OpeningFilmTests : StageTest
{
    private static readonly string[] Phases =
    [
        "phaseI", "phaseII", "phaseIII", "phaseIV", "phaseV", "phaseVI", "phaseVII", "phaseVIII", "phaseIX", "phaseX",
        "phaseXI", "phaseXII", "phaseXIII", "phaseXVI", "phaseXVII", "phaseXVIII", "phaseIXX", "phaseXX",
    ];

    /// <summary>
    /// Plays the film through, turning each dialogue's pages as fast as they go, and notes when each phase was set and
    /// when each dialogue had gone.
    /// </summary>
    [Fact]
    public void ThePhasesComeInTheirOrderAndTheFilmLeadsToTheFirstStage()
    {
        World.OpenScene(SceneNames.Intro);
        var film = Find.Required<MovieElementsGamePresentation>().Require<Animator>();
        Dictionary<string, float> setAt = [];
        List<float> closedAt = [];
        var wasOpen = false;

        RunUntil(() =>
        {
            var viewer = Find.One<InstructiveViewer>();
            viewer?.onNextButton();
            if (wasOpen && viewer is null) closedAt.Add(Time.Now);
            wasOpen = viewer is not null;
            foreach (var phase in Phases.Where(film.GetBool)) setAt.TryAdd(phase, Time.Now);
            return Find.Required<GeneralLoadPanel>().isShowing;
        }, limit: 120);

        Assert.Equal(Phases, setAt.OrderBy(pair => pair.Value).Select(pair => pair.Key));
        Assert.Equal(5, closedAt.Count);
        // The guard's lines are the second dialogue; the phase after them waits 3 s more.
        Assert.Equal(3, setAt["phaseVI"] - closedAt[1], 0.1f);
        RunUntil(() => Scene.Name == "0", limit: 20);
    }
}
