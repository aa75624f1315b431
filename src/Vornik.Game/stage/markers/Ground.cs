namespace Vornik.Game.Stage;

/// <summary>Marks ground that can be clicked and walked on.</summary>
public class Ground : Component;
