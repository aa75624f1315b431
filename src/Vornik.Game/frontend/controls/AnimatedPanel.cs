namespace Vornik.Game.Frontend;

/// <summary>A panel that its first child's animator shows and hides.</summary>
public abstract class AnimatedPanel : Component
{
    private Animator animator = null!;

    /// <summary>True until it has quite gone.</summary>
    public bool isShowing => !animator.CurrentState.IsName("Base.Hide");

    /// <summary>Whether it is asked to show.</summary>
    protected bool IsOpen
    {
        get => animator.GetBool("show");
        set => animator.SetBool("show", value);
    }

    protected override void Create() => animator = Owner.Children[0].Require<Animator>();
}
