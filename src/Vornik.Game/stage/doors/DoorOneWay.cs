namespace Vornik.Game.Stage;

/// <summary>A door that forgets it was open when it closes. Its volume lies on one side of it only.</summary>
public class DoorOneWay : DoorWithoutKey
{
    public override void launchClosedAnim()
    {
        base.launchClosedAnim();
        isOpen = false;
    }
}
