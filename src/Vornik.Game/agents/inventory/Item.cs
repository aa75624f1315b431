namespace Vornik.Game.Agents;

/// <summary>Something that an inventory can carry.</summary>
public abstract class Item : Component
{
    public abstract void onStart();

    public virtual void onUpdate()
    {
    }

    /// <summary>Names its picture, under "Items/".</summary>
    public abstract string getItemName();

    protected override void Start() => onStart();

    protected override void Step() => onUpdate();
}
