namespace Vornik.Game.Stage;

/// <summary>An owner of a pointer canvas that leaves it as the scene set it.</summary>
public class MainIndicatorManager : PointerCanvasOwner;
