namespace Vornik.Game.Stage;

/// <summary>Unlocks the second slot of the weapon bar, once.</summary>
public class CannonSelectMessage : Component
{
    public bool initialized;

    protected override void Step()
    {
        if (initialized) return;
        initialized = true;
        Find.Required("W2").Require<Button>().Enabled = true;
    }
}
