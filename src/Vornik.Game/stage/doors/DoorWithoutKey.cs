namespace Vornik.Game.Stage;

/// <summary>A door that opens for everyone.</summary>
public class DoorWithoutKey : Door
{
    public override void initialiteBaseObject()
    {
        base.initialiteBaseObject();
        iconObject?.Destroy();
    }

    public override bool onTryOpen(VornikAvatar? avatar) => true;
}
