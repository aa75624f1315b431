/*
 * Pauses the stage in executeEvent and shows the popup through its animator. okEventButon only
 * asks the animator to hide; Step waits until Base.Hide is reached, then gives up the hold,
 * resumes the stage and destroys the popup.
 */
namespace Vornik.Game.Stage;

/// <summary>A popup about coins, which holds the stage until its button is pressed and it has gone.</summary>
public class FireCoinEvent : StageEvent, IHoldsPause
{
    public Animator? animator;
    public Orchestrator orchestrator = null!;
    public bool onHideTrigger;

    public bool isShowing => animator is not null && !animator.CurrentState.IsName("Base.Hide");

    public bool HoldsPause { get; private set; }

    public override void executeEvent()
    {
        orchestrator = Find.Required<Orchestrator>();
        orchestrator.Pause();
        HoldsPause = true;
        animator = Owner.Children[0].Require<Animator>();
        animator.SetBool("show", true);
    }

    public void okEventButon()
    {
        onHideTrigger = true;
        animator?.SetBool("show", false);
    }

    protected override void Step()
    {
        // isShowing is also false before executeEvent has set the animator, so onHideTrigger tells
        // a popup that has closed from one that has not opened yet.
        if (!onHideTrigger || isShowing) return;
        (onHideTrigger, HoldsPause) = (false, false);
        orchestrator.Resume();
        Owner.DestroyNow();
    }
}
