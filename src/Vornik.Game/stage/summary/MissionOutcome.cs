namespace Vornik.Game.Stage;

/// <summary>How a mission, or one of its objectives, stands.</summary>
public enum MissionOutcome
{
    InProgress,
    Won,
    Lost,
}
