namespace Vornik.Workbench;

// Seeing a stage's opening out, and opening it again.
public abstract partial class StageWalkthrough
{
    /// <summary>Watches the film and the fly-over, taking pictures, and closes the summary.</summary>
    protected void WatchOpening(string lastPhase)
    {
        SitThroughFilm(lastPhase);
        foreach (var goal in Find.All<MissionObjectivesBehaviour>())
        {
            WaitUntil($"the fly-over shows {goal.Name}", () => goal.cameraObjetive is { Owner.Active: true });
            Wait(1.5f);
            Shot(goal.Name);
        }

        WaitForSummary();
        Shot("briefing");
        CloseSummary();
    }

    /// <summary>Presses a button that loads the stage again.</summary>
    protected void Reload(string button)
    {
        var left = World.Scene;
        Press(button);
        WaitUntil("the stage is loaded again", () => World.Scene != left && World.Scene.Name == left.Name);
        Wait(0.1f);
    }

    private void SitThroughFilm(string lastPhase)
    {
        const float secondsPerLook = 1.4f;
        var film = Find.Required<MiniMovie>();
        WaitUntil("the film begins", () => film.movieCamera.Owner.Active);
        for (int look = 1; !Within(secondsPerLook, () => !film.movieCamera.Owner.Active); look++)
        {
            Expect("the film comes to an end", look < 30);
            Shot($"film-{look}");
            if (CanPress("NextButton")) Press("NextButton");
        }

        Expect("the film has reached its last phase", film.Require<Animator>().GetBool(lastPhase));
    }
}
