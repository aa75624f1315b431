namespace Vornik.Game.Stage;

/// <summary>A marker that scenes may carry. It does nothing.</summary>
public class RateEventEmitter : Component;
