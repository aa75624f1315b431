namespace Vornik.Game.Stage;

/// <summary>A volume that tells its smart door whenever anything enters or leaves it.</summary>
public class DoorSensor : Component
{
    public SmartDoor? door;
    public bool isOn;

    public void setSmartDoor(SmartDoor door) => this.door = door;

    protected override void TriggerEnter(Collider other) => Report(true, other);

    protected override void TriggerExit(Collider other) => Report(false, other);

    private void Report(bool isEntry, Collider other)
    {
        isOn = isEntry;
        door?.onSensorChangeStatus(other.Get<VornikAvatar>());
    }
}
