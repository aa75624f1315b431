namespace Vornik.Game.Stage;

/// <summary>Locks all the smart doors under it with the first key under it.</summary>
public class DoorGroup : Component
{
    public SmartDoor[] doors = [];
    public Key? key;

    protected override void Start()
    {
        doors = [.. Owner.GetAllInTree<SmartDoor>()];
        key = Owner.GetInTree<Key>();
        if (key is null) return;
        foreach (var door in doors) door.setKey(key.Owner);
    }
}
