/*
 * Runs one dialogue step of a cut-scene. showMessage waits, opens the lines and then sleeps until
 * finishCurrentMessage is set. Closing the lines starts onFinalizeInstructionsCR, which waits
 * again and calls FinishStep to set the phase and wake showMessage. The steps share these fields,
 * so they must run one after another.
 */
namespace Vornik.Game.Frontend;

public abstract partial class BaseMovie
{
    private const float SkipWatchSeconds = 0.01f;

    private InstructiveViewer? currentInstructiveViewer;
    private string nextPhase = "";
    private bool finishCurrentMessage;

    /// <summary>One step: a wait, the lines if there are any, another wait, and then the phase.</summary>
    public IEnumerator<Wait> showMessage(
        string character, float timeToWait, string nextPhas, float waitAfterMessage, params string[] messages)
    {
        // Checked on entry only: a step skipped during its first wait still opens its lines, and
        // chekSkippedInstruction then closes them.
        if (skippedMovie) yield break;
        nextPhase = nextPhas;
        yield return Wait.Seconds(timeToWait);
        if (messages.Length == 0)
        {
            // Without lines waitAfterMessage is not used.
            FinishStep();
            yield break;
        }

        // Still true from the step before, which would end the wait below at once.
        finishCurrentMessage = false;
        currentInstructiveViewer = Dialogue.Open(
            createInstrunctive(character, messages), () => onFinalizeInstructions(waitAfterMessage));
        Run(chekSkippedInstruction());
        yield return Wait.Until(() => finishCurrentMessage);
        currentInstructiveViewer = null;
    }

    public Instructive createInstrunctive(string character, params string[] messages) =>
        Dialogue.Of(character, messages);

    public IEnumerator<Wait> chekSkippedInstruction()
    {
        while (currentInstructiveViewer.IfExists() is { } viewer)
        {
            if (skippedMovie) viewer.forceFinish();
            yield return Wait.Seconds(SkipWatchSeconds);
        }
    }

    public void onFinalizeInstructions(float waitTime) => Run(onFinalizeInstructionsCR(waitTime));

    public IEnumerator<Wait> onFinalizeInstructionsCR(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        FinishStep();
    }

    private void FinishStep()
    {
        setParameter(nextPhase, true);
        finishCurrentMessage = true;
    }
}
