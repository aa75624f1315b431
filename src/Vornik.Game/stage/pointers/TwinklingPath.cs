namespace Vornik.Game.Stage;

/// <summary>A twinkling mark that shows a stretch of the way.</summary>
public class TwinklingPath : TwinklingPoint;
