namespace Vornik.Game.Frontend;

/// <summary>The world map's controller, which holds its profile and its pause flag.</summary>
public class MainOrchestrator : Component
{
    public enum STATUS_MAIN_ORCHESTRATOR
    {
        GAME_PAUSED,
        GAME_RUNNING,
    }

    public GameUser currentUser = new();
    public STATUS_MAIN_ORCHESTRATOR status = STATUS_MAIN_ORCHESTRATOR.GAME_RUNNING;

    protected override void Create() => currentUser = ProfileFile.Load();
}
