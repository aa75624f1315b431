namespace Vornik.Game.Frontend;

/// <summary>Marks the panel that holds the corner buttons.</summary>
public class GamePanel : Component;
