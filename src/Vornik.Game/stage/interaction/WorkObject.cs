namespace Vornik.Game.Stage;

/// <summary>A prop in an agent's hand, which shows only during one of the agent's animations.</summary>
public class WorkObject : Component
{
    /// <summary>The name of the animator state in which the prop shows.</summary>
    [SceneData] public string? animation;

    [SceneData] public SceneObject? model;
    public Animator? animator;

    public void setAnimator(Animator? animator) => this.animator = animator;

    protected override void Step()
    {
        if (animator is not null && animation is not null) model?.Active = animator.CurrentState.IsName(animation);
    }
}
