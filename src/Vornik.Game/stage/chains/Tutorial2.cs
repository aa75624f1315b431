namespace Vornik.Game.Stage;

/// <summary>A bare base for a chain that shares nothing with <see cref="EventChain"/> but its operations.</summary>
public abstract class Tutorial2 : Component
{
    public abstract void onStart();

    public abstract void onUpdate();

    public abstract void gotoNextPoint();

    protected override void Step() => onUpdate();
}
