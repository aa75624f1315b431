namespace Vornik.Content.Kit;

/// <summary>The ten looks of a character.</summary>
public enum Skin { Infiltrator, Junky, Soldier, Officer, Mechanic, Robot, RichMan, RichWoman, Bartender, Alien }
