/*
 * Turns a request to show or hide into one write of the animator's show flag. onShow and onHidding
 * only set a passing state; the next Step writes the flag and settles on SHOW or HIDE, after which
 * steps do nothing until another request.
 */
namespace Vornik.Game.Stage;

/// <summary>A small box that shows and hides through its animator.</summary>
public class ResourceBox : Component
{
    public ResourceBoxState state = ResourceBoxState.HIDE;
    public Animator animator = null!;

    public enum ResourceBoxState
    {
        SHOWING,
        HIDDING,
        SHOW,
        HIDE,
    }

    public void onShow() => state = ResourceBoxState.SHOWING;

    public void onHidding() => state = ResourceBoxState.HIDDING;

    protected override void Start() => animator = Require<Animator>();

    protected override void Step()
    {
        if (state is ResourceBoxState.SHOW or ResourceBoxState.HIDE) return;
        // If both requests arrive between two steps, the later one wins.
        bool shows = state == ResourceBoxState.SHOWING;
        animator.SetBool("show", shows);
        state = shows ? ResourceBoxState.SHOW : ResourceBoxState.HIDE;
    }
}
