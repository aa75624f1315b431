namespace Vornik.Game.Core;

/// <summary>A component that at times needs the stage to stay paused, whoever else closes meanwhile.</summary>
public interface IHoldsPause
{
    bool HoldsPause { get; }
}
