namespace Vornik.Game.Frontend;

/// <summary>Marks the land that the world map's nodes lie on.</summary>
public class MainMap : Component;
