namespace Vornik.Workbench;

// Getting through the main menu and the opening film.
public abstract partial class Walkthrough
{
    /// <summary>The longest that the opening film may run, in seconds of play.</summary>
    private const float LongestIntro = 150;

    protected void WaitForMenu()
    {
        WaitForScene(SceneNames.MainMenu);
        WaitUntil("the menu can be used", () => CanPress("btn_credits"));
    }

    /// <summary>Presses a language and waits until the menu has opened again in it.</summary>
    protected void ChooseLanguage(string button) => ReopenMenuBy(button);

    /// <summary>Presses a button whose end is that the menu opens again, and skips the wait.</summary>
    protected void ReopenMenuBy(string button)
    {
        var left = World.Scene;
        Press(button);
        Press("GeneralLoadPanel/btn_skip");
        WaitUntil("the menu opens again", () => World.Scene != left);
        WaitForMenu();
    }

    /// <summary>
    /// Leaves the menu by a button that leads to the map, and waits until the map is in view; with a moment, the
    /// loading panel's picture is taken once it offers to skip.
    /// </summary>
    protected void LeaveMenuBy(string button, string? loadingMoment = null)
    {
        Press(button);
        if (loadingMoment is not null)
        {
            WaitUntil("the loading panel offers to skip", () => CanPress("GeneralLoadPanel/btn_skip"));
            Shot(loadingMoment);
        }

        Press("GeneralLoadPanel/btn_skip");
        WaitForMap();
    }

    /// <summary>Starts a new game in the walkthrough's language and goes from the map to the first stage, whose film it watches.</summary>
    protected void BeginNewGame()
    {
        WaitForMenu();
        ChooseLanguage($"btn_{Language}");
        LeaveMenuBy("btn_new_game");
        EnterMap();
        ChooseStage(0);
        WatchIntro();
    }

    /// <summary>
    /// Watches the opening film to its end, turning the pages of its dialogues, and skips the wait for the first stage.
    /// </summary>
    /// <returns>How long the film ran, in seconds of play.</returns>
    protected float WatchIntro()
    {
        WaitForScene(SceneNames.Intro);
        float start = SecondsPlayed;
        var film = Find.Required<MovieElementsGamePresentation>().Require<Animator>();
        var panel = Find.Required<GeneralLoadPanel>();
        for (int look = 1; !Within(2.5f, () => panel.isShowing); look++)
        {
            Expect("the film comes to an end", SecondsPlayed - start < LongestIntro);
            Shot($"film-{look}");
            if (CanPress("NextButton")) Press("NextButton");
        }

        Expect("the film has played every phase", film.GetBool("phaseXX"));
        float length = SecondsPlayed - start;
        Press("GeneralLoadPanel/btn_skip");
        WaitForScene("0");
        return length;
    }
}
