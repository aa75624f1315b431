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

    /// <summary>
    /// Whenever one of the agent's lines shows, read at once or slowly, the agent stands in the shot from the knees up,
    /// between the top bar and the dialogue panel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheAgentIsInTheShotWheneverHeSpeaks(float secondsOnAPage)
    {
        World.OpenScene(SceneNames.Intro);
        var hero = Find.Required<MovieElementsGamePresentation>().Owner.Child("Cast/hero");
        var (page, shownAt, framed) = (-1, 0f, 0);

        RunUntil(() =>
        {
            if (Find.One<InstructiveViewer>() is { isShowing: true } viewer)
            {
                if (viewer.currentInstruction != page) (page, shownAt) = (viewer.currentInstruction, Time.Now);
                if (viewer.instructive.expositor.name == "hero")
                {
                    AssertFramed(hero, viewer, $"page {page + 1} of \"{viewer.instructive.instructions[page].content}\"");
                    framed++;
                }

                if (Time.Now - shownAt >= secondsOnAPage)
                {
                    page = -1;
                    viewer.onNextButton();
                }
            }

            return Find.Required<GeneralLoadPanel>().isShowing;
        }, limit: 160);
        Assert.True(framed > 4, "the agent's lines were not seen");
    }

    private const float BodyHalfWidth = 0.3f;

    private void AssertFramed(SceneObject actor, InstructiveViewer viewer, string when)
    {
        Assert.True(actor.IsActiveInScene, $"the agent is gone at {when}");
        var camera = Camera.Current!;
        // A skinned body's bounds are kept loose for any pose: they give its height, and its feet and middle are its own.
        var feet = actor.Position;
        var head = actor.GetAllInTree<Renderer>().Where(part => part.Enabled && part.Owner.IsActiveInScene)
            .Max(part => part.Bounds.Max.Y);
        var knees = feet.Y + (head - feet.Y) * 0.3f;
        var corners = Enumerable.Range(0, 8).Select(corner => camera.ToScreen(new Vector3(
            feet.X + ((corner & 1) == 0 ? -BodyHalfWidth : BodyHalfWidth),
            (corner & 2) == 0 ? knees : head,
            feet.Z + ((corner & 4) == 0 ? -BodyHalfWidth : BodyHalfWidth)))).ToList();
        Assert.True(corners.TrueForAll(corner => corner.Z > 0), $"the agent is behind the camera at {when}");

        var panel = viewer.Owner.Child("DialogPanel/InstructionPanelContainer");
        var panelTop = MathF.Max(panel.Child("InstructionPanel").Require<UiRect>().ScreenArea.Max.Y,
            panel.Child("InstructionPanel/ProfileBack").Require<UiRect>().ScreenArea.Max.Y);
        var barBottom = Find.Required(Vornik.Content.Kit.Films.Letterbox).Child("Top").Require<UiRect>().ScreenArea.Min.Y;
        var width = Host.ScreenSize.X;
        when += $" ({corners.Min(c => c.X):0}..{corners.Max(c => c.X):0} across, {corners.Min(c => c.Y):0}..{corners.Max(c => c.Y):0} up, between {panelTop:0} and {barBottom:0})";
        Assert.True(corners.TrueForAll(corner => corner.X > 0 && corner.X < width), $"the agent leaves the sides at {when}");
        Assert.True(corners.Min(corner => corner.Y) > panelTop, $"the agent's knees are under the panel at {when}");
        Assert.True(corners.Max(corner => corner.Y) < barBottom, $"the agent's head is under the top bar at {when}");
    }
}
