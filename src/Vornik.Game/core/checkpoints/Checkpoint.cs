namespace Vornik.Game.Core;

/// <summary>A trigger volume that saves the stage the first time the player walks into it.</summary>
public class Checkpoint : Component, IHoldsPause
{
    private const float SavingSeconds = 2;

    // The scene may name its parts; the animation alone shows that the checkpoint was reached.
    [SceneData] public SceneObject? label;
    [SceneData] public SceneObject? effects;
    [SceneData] public SceneObject? preparedPlayerClone;

    [SceneData] public Animator animator = null!;
    public bool isTaken;

    /// <summary>What the animation already shows.</summary>
    public bool lastTakenStatus;

    private Orchestrator orchestrator = null!;

    /// <summary>The agents that the last save found.</summary>
    private List<VornikAvatar> sceneAvatars = [];

    public bool HoldsPause { get; private set; }

    public IEnumerator<Wait> saveCurrentLevel()
    {
        HoldsPause = true;
        var toasts = FlashMessages.getInstance();
        toasts?.showMessage(FlashMessages.InfoIcon, "{GENERAL.Checkpoint_saving_data}");
        sceneAvatars = [.. Find.All<VornikAvatar>()];
        bool isSaved = CheckpointFolder.TryReplace(StageSnapshot.Records(sceneAvatars));
        yield return Wait.Seconds(SavingSeconds);

        if (isSaved) toasts?.showMessage(FlashMessages.InfoIcon, "{GENERAL.Checkpoint_saved_data}");
        else toasts?.showMessage(FlashMessages.FailureIcon, "{GENERAL.Checkpoint_not_saved}");
        HoldsPause = false;
        orchestrator.Resume();
    }

    protected override void Start()
    {
        (isTaken, lastTakenStatus) = (false, false);
        orchestrator = Find.Required<Orchestrator>();
    }

    protected override void Step()
    {
        if (!isTaken || lastTakenStatus) return;
        lastTakenStatus = true;
        animator.SetBool("taken", true);
    }

    protected override void TriggerEnter(Collider other)
    {
        // A dead player gets no file, so a save of that moment could only bring back a stage without one.
        if (isTaken || other.Get<PlayerVornikAvatarStateManager>()?.Get<VornikAvatar>() is not { health: > 0 }) return;
        isTaken = true;
        orchestrator.Pause();
        Run(saveCurrentLevel());
    }
}
