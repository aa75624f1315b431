/*
 * Follows one objective from its start to its verdict, completed or failed. Each Step first
 * announces a verdict that is already there, then updates the pointer, and only an undecided
 * objective goes on to the test for its condition. A verdict reached by a test is therefore
 * announced one Step later. Takes and interactions are completed through completeMission, which
 * asks the predecessors, whereas a kill is judged by its motive alone.
 */
using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Game.Stage;

/// <summary>
/// One objective of a stage. It binds itself to the target in its volume, watches it, and announces the verdict. Its
/// object's name is the translation key of its text.
/// </summary>
public partial class MissionObjectivesBehaviour : Component, INewPlayerListener, IHoldsPause
{
    [SceneData] public string description = "";
    [SceneData] public float reward;
    [SceneData] public ConditionToCompleteObjetive conditionToComplete;
    [SceneData] public MissionObjectivesBehaviour[]? predecessors;
    public bool completed;
    public bool failed;
    public bool messageShown;
    public Camera? cameraObjetive;

    private Orchestrator orchestrator = null!;
    private SceneObject pointer = null!;
    private PlayerVornikAvatarStateManager? player;

    public bool IsDecided => completed || failed;

    public void onNewPlayerCreated() => player = Find.One<PlayerVornikAvatarStateManager>();

    public bool isPredecessorsCompleted()
    {
        // Only completion counts, so a failed predecessor keeps this objective closed. A missing
        // or empty list passes.
        foreach (var predecessor in predecessors ?? [])
        {
            if (!predecessor.completed) return false;
        }

        return true;
    }

    /// <summary>
    /// Once true it stays true, whatever the predecessors say later.
    /// </summary>
    public bool completeMission() => completed |= isPredecessorsCompleted();

    public string getObjeviteNameTranslated() => Translate(Name);

    public string getObjeviteConditionTranslated() =>
        conditionToComplete.IsKill() ? Translate($"OBJECTIVE.{conditionToComplete}") : "";

    /// <summary>
    /// Relies on the order of the enum: only values after ON_KILL_OBJECTIVE_ANY add the text of
    /// their condition.
    /// </summary>
    public string getObjeviteDescription() => conditionToComplete > ON_KILL_OBJECTIVE_ANY
        ? $"{getObjeviteNameTranslated()}, {getObjeviteConditionTranslated()}"
        : getObjeviteNameTranslated();

    protected override void Create() => Owner.Add<PlayerVornikAvatarStateManagerListener>();

    protected override void Start()
    {
        completed = failed = false;
        orchestrator = Find.Required<Orchestrator>();
        pointer = Owner.GetInTree<WaypointIndicator>()?.Owner
            ?? throw new VornikException(Owner, "an objective needs a waypoint indicator");
        cameraObjetive = Owner.FindChild("Camera")?.Get<Camera>();
        onNewPlayerCreated();
        if (predecessors is { Length: > 0 }) pointer.Active = false;
    }

    protected override void Step()
    {
        if (IsDecided && !messageShown) AnnounceVerdict();
        UpdatePointer();
        if (IsDecided) return;

        if (conditionToComplete.IsKill()) TestKill();
        else if (conditionToComplete == ON_TAKE_OBJECT) TestTake();
        else if (conditionToComplete == ON_INTERACTING_OBJECT) TestInteraction();
    }

    private void UpdatePointer()
    {
        // A pointer that is showing stays until the verdict; a hidden one appears once the last
        // open predecessor is completed.
        bool wanted = !IsDecided && (pointer.Active || isPredecessorsCompleted());
        if (pointer.Active == wanted || !pointer.Exists) return;
        pointer.Active = wanted;
        orchestrator.setEnableTrakingSystem(true);
    }

    private void TestKill()
    {
        // A blast, a weight or the cold kill at once, so the close-up shows the body as it falls.
        if (avatarObjetive is not { health: <= 0 } target) return;
        Log.Info($"avatarObjetive.deadMotive {target.deadMotive}");
        Run(showCameraWhenKillAvatar());
        // A motive that the condition does not accept fails the objective, so a death always
        // decides it one way or the other.
        completed = conditionToComplete.Accepts(target.deadMotive);
        failed = !completed;
    }

    private void TestTake()
    {
        // Either kind of pickup will do. Its flag is left set, so something picked up too early
        // completes the objective later, once the predecessors are done.
        if (objectiveObject is not { taken: true } && objectiveKey is not { takenFixed: true }) return;
        timeToShowMessage = 0;
        completeMission();
    }

    private void TestInteraction()
    {
        if (interactingObject is not { wasInteracted: true } target) return;
        timeToShowMessage = 0;
        if (completeMission())
        {
            target.playSuccessInteraction();
            return;
        }

        // Clearing the flag makes the player interact again; unlike an early pickup, an early try
        // is not remembered.
        target.wasInteracted = false;
        target.playFailInteraction();
    }

    /// <summary>
    /// The translator gets its key in braces, so a key A goes in as {A}.
    /// </summary>
    private string Translate(string key) => Require<Translator>().translateSimpleText($"{{{key}}}");
}
