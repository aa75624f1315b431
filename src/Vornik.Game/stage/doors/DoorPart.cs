namespace Vornik.Game.Stage;

/// <summary>Marks a piece of a door, at which laser beams and lines of fire stop.</summary>
public class DoorPart : Component;
