namespace Vornik.Game.Stage;

/// <summary>A chain that teaches, and that the last guided button of an event moves on.</summary>
public abstract class Tutorial : EventChain;
