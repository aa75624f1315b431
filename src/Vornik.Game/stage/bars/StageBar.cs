namespace Vornik.Game.Stage;

/// <summary>A heads-up panel about the player, shown only while the stage runs.</summary>
public abstract class StageBar : Component
{
    [SceneData] public SceneObject panel = null!;

    private Orchestrator orchestrator = null!;

    protected override void Create() => Owner.Add<PlayerVornikAvatarStateManagerListener>();

    protected override void Start() => orchestrator = Find.Required<Orchestrator>();

    protected override void Step() => panel.Active = !orchestrator.IsPaused;
}
