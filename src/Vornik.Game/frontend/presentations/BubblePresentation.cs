/*
 * Adds a speech bubble to the steps of a presentation. showMessage waits and shows the bubble, and
 * onFinalizeInstructions, called directly or when the lines close, finishes the step, runs the
 * callback and hides the bubble. The fields hold one step at a time, so each step must be awaited
 * before the next.
 */
namespace Vornik.Game.Frontend;

/// <summary>A presentation in which a bubble hangs over whoever is speaking.</summary>
public abstract class BubblePresentation : Presentation
{
    private SceneObject? currentTextBubble;
    private Action? currentCallback;

    public IEnumerator<Wait> showMessage(
        string character, float timeToWait, Action? callback, string nextPhase, SceneObject textBubble,
        params string[] messages)
    {
        // Also clears the finish flag left by the step before, without which Speak would not wait.
        BeginStep(nextPhase);
        (currentTextBubble, currentCallback) = (textBubble, callback);
        yield return Wait.Seconds(timeToWait);
        if (messages.Length == 0)
        {
            onFinalizeInstructions();
            yield break;
        }

        textBubble.Active = true;
        yield return Speak(character, messages, onFinalizeInstructions);
    }

    public void onFinalizeInstructions()
    {
        FinishStep();
        currentCallback?.Invoke();
        currentTextBubble?.Active = false;
    }

    protected Wait Shot(string character, float wait, string phase, SceneObject bubble, params string[] lines) =>
        Wait.For(showMessage(character, wait, null, phase, bubble, lines));
}
