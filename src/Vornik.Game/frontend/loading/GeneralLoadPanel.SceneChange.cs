/*
 * Takes the loading panel through a scene change or a delayed action. For a scene, waitAndReLoad
 * waits, offers the skip button during a countdown, and then hands over to VornikAdvertisement
 * through TryHandOver; for an action it only waits before handing over. The countdown lives in
 * currentTimeWait, which the waiting loop raises, onSkipTutorial moves to its end and
 * updateTextButton turns into the seconds on the button.
 */
namespace Vornik.Game.Frontend;

public partial class GeneralLoadPanel
{
    /// <summary>Where <see cref="MemoryData"/> keeps the scene that could not be loaded.</summary>
    public const string FailedSceneKey = "sceneToLoad";

    private const float SecondsBeforeCountdown = 2;
    private const float SecondsBeforeAction = 4;

    [SceneData] public SceneObject? skipButton;
    [SceneData] public Text textSkipButton = null!;
    [SceneData] public float timeToWait = 4;
    [SceneData] public float deltaWaitTime = 0.01f;
    public string? sceneToLoad;

    private float currentTimeWait;

    public void showAndLoad(string sceneToLoadRef)
    {
        showIndefinitely();
        Run(waitAndReLoad(sceneToLoadRef));
    }

    /// <summary>Opens, and runs the action a while later. The action hides the panel or changes scene.</summary>
    public void showIndefinitely(Action callback)
    {
        showIndefinitely();
        Run(waitAndReLoad(callback));
    }

    /// <summary>
    /// Makes the loop in waitAndReLoad fail its next check, so the normal path to the scene is
    /// taken, only sooner.
    /// </summary>
    public void onSkipTutorial() => currentTimeWait = timeToWait;

    public IEnumerator<Wait> waitAndReLoad(string sceneToLoadRef)
    {
        PauseStage();
        yield return Wait.Seconds(SecondsBeforeCountdown);
        // Pauses again a stage that was resumed during the wait.
        PauseStage();
        // Must come before updateTextButton is run, whose loop ends as soon as the button is
        // inactive.
        skipButton?.Active = true;
        Run(updateTextButton());
        while (currentTimeWait < timeToWait)
        {
            yield return Wait.Seconds(deltaWaitTime);
            // Adds the nominal step, not measured time: 4 and 0.01 make about 400 rounds.
            currentTimeWait += deltaWaitTime;
        }

        skipButton?.Active = false;
        // From here on, Step can set isLoading, which needs a scene name.
        sceneToLoad = sceneToLoadRef;
        // On failure the name is kept for RetryConnectErrorOptions, which reads it in the error
        // scene.
        if (!TryHandOver((advertisement, hideAd) => advertisement.showAdvertisement(sceneToLoadRef, hideAd)))
            MemoryData.save(FailedSceneKey, sceneToLoadRef);
    }

    public IEnumerator<Wait> waitAndReLoad(Action callback)
    {
        yield return Wait.Seconds(SecondsBeforeAction);
        TryHandOver((advertisement, hideAd) => advertisement.showAdvertisement(callback, hideAd));
    }

    public IEnumerator<Wait> updateTextButton()
    {
        int? shown = null;
        while (skipButton is { Active: true })
        {
            // With timeToWait at 4, the button shows 3 at the start, 2 after 1.5 seconds and 0
            // from 3 seconds on. The text is translated and written only when this number changes.
            int left = Math.Max((int)timeToWait - (int)currentTimeWait - 1, 0);
            if (left != shown) textSkipButton.Value = translator.translateSimpleText($"{{GENERAL.Continue}}({left})");
            shown = left;
            yield return Wait.Seconds(deltaWaitTime);
        }
    }

    /// <summary>
    /// Returns false after any exception in the handover, having led to the error scene. That
    /// includes exceptions from a callback, because showAdvertisement runs it at once.
    /// </summary>
    private bool TryHandOver(Action<VornikAdvertisement, bool> handOver)
    {
        var user = ProfileFile.Load();
        try
        {
            var advertisement = Find.Required<VornikAdvertisement>();
            Log.Info($"calling {user.currentMaxLevel}");
            handOver(advertisement, user is { currentMaxLevel: "0", currentIdStage: 0 });
            Log.Info("end calling");
            return true;
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
            FlashMessages.getInstance()?.showMessage(
                FlashMessages.WarningIcon, "{GENERAL.Internet_connection_error} : error level 1");
            World.LoadScene(SceneNames.ConnectionError);
            return false;
        }
    }
}
