using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Movies;

public class FilmTests : MissionTest
{
    [Fact]
    public void ASkippedIntroStillKeepsItsViewForItsClosingWait()
    {
        DefineStage("- { use: cell-block-film }");
        World.OpenScene("12");
        var film = Find.Required<MovieL3>().movieCamera;
        RunUntil(() => Find.One<InstructiveViewer>() is not null);
        Assert.Same(film, Camera.Current);

        Press("btn_skip");
        Assert.Equal(9.3f, RunUntil(() => Camera.Current != film, limit: 12), 0.2f);
        Assert.Same(Camera.Main, Camera.Current);
    }

    [Fact]
    public void TheWinSequenceCarriesTheCameraAndOpensThePanelWhenItEnds()
    {
        OpenStage();
        var sequence = new SceneObject("win-sequence").With(new TainWinMovie());
        var seat = sequence.AddChild("baseCamera", new Vector3(3, 4, 5));
        Scene.Add(sequence);
        RunFrames();

        Stage.onWin();
        Assert.True(Stage.IsPaused);
        Assert.Equal(8.5f, RunUntil(() => Offered("btn_continue") is not null, limit: 10), 0.3f);
        Assert.Same(seat, Find.Required("Camera").Parent);
        Assert.Equal(seat.Position, Find.Required("Camera").Position);
        Assert.Null(Find.One<PlayerController>());
    }
}
