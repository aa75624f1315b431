using System.Collections.Immutable;

namespace Vornik.Game.Frontend;

/// <summary>
/// A film that starts by itself and cannot be skipped: a routine of dialogue steps, each of which ends by setting a
/// phase on the animators that were active at its start.
/// </summary>
public abstract class Presentation : Component
{
    private ImmutableArray<Animator> controllers = [];
    private string nextPhase = "";
    private bool finishCurrentMessage;

    public abstract IEnumerator<Wait> presentator();

    public static Instructive createInstrunctive(string character, params string[] messages) =>
        Dialogue.Of(character, messages);

    public void setParameter(string parameter, bool value)
    {
        foreach (var animator in controllers) animator.SetBool(parameter, value);
    }

    public static void setEnableTrakingSystem(bool enabledTraking)
    {
        if (enabledTraking) Find.One<IndicatorManager>()?.enablePointerCanvas();
        else Find.One<IndicatorManager>()?.disablePointerCanvas();
    }

    protected override void Start()
    {
        controllers = Find.All<Animator>();
        Run(presentator());
    }

    protected void BeginStep(string phase) => (nextPhase, finishCurrentMessage) = (phase, false);

    /// <summary>Opens the lines, and waits until <paramref name="closed"/> has had the step finished.</summary>
    protected Wait Speak(string character, string[] messages, Action closed)
    {
        Dialogue.Open(createInstrunctive(character, messages), closed);
        return Wait.Until(() => finishCurrentMessage);
    }

    protected void FinishStep()
    {
        setParameter(nextPhase, true);
        finishCurrentMessage = true;
    }

    protected static void LeaveFor(string scene)
    {
        Find.Required<GeneralLoadPanel>().showAndLoad(scene);
        setEnableTrakingSystem(true);
    }
}
