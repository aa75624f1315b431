namespace Vornik.Game.Stage;

/// <summary>Something that stands in the way of sight: its object joins the obstacle layer when it starts.</summary>
public abstract class Obstacle : Component
{
    public virtual void onStart()
    {
    }

    public virtual void onUpdate()
    {
    }

    protected override void Start()
    {
        onStart();
        Owner.Layer = Layer.Obstacle;
    }

    protected override void Step() => onUpdate();
}
