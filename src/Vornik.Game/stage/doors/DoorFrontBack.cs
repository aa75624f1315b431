namespace Vornik.Game.Stage;

/// <summary>An extra volume that tries the lock of the door above it, without opening or closing that door.</summary>
public class DoorFrontBack : Component
{
    public Door? door;

    protected override void TriggerEnter(Collider other) => TryDoor(other);

    protected override void TriggerExit(Collider other) => TryDoor(other);

    private void TryDoor(Collider other)
    {
        door = Owner.GetInAncestors<Door>();
        if (Door.AgentOf(other) is { } agent) door?.onTryOpen(agent);
    }
}
