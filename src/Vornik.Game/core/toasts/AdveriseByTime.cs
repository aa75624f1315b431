/*
 * Starts one timed run of warnings at the first step that is not paused, and passes each to
 * FlashMessages, which may drop it as a repeat.
 */
namespace Vornik.Game.Core;

/// <summary>Asks for the same warning every few seconds, for a while from when the stage first runs.</summary>
public class AdveriseByTime : Component
{
    [SceneData] public float timeShowing = 15;
    [SceneData] public float rateShow = 3;
    [SceneData] public string message = "{Message here}";
    [SceneData] public Orchestrator? orchestrator;

    private bool initialized;

    public void showAdveriseByTime() => Run(Warn());

    protected override void Start() => orchestrator ??= Find.Required<Orchestrator>();

    protected override void Step()
    {
        if (initialized || orchestrator!.IsPaused) return;
        initialized = true;
        showAdveriseByTime();
    }

    private IEnumerator<Wait> Warn()
    {
        // The wait comes first and the end is inclusive: 15 and 3 give six requests, at about 3 to
        // 18 seconds. rateShow must be above zero for the loop to end.
        for (float total = 0; total <= timeShowing; total += rateShow)
        {
            yield return Wait.Seconds(rateShow);
            string warning = Require<Translator>().translateSimpleText(message);
            FlashMessages.getInstance()?.showMessage(FlashMessages.FailureIcon, warning);
        }
    }
}
