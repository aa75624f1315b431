namespace Vornik.Game.Stage;

/// <summary>A guided click: it holds everything else back until the player has clicked its target.</summary>
public partial class ForceClick : Component, IGesture
{
    /// <summary>The guided clicks that come before this one.</summary>
    [SceneData] public ForceClick[] predecessors = [];

    /// <summary>The panels and buttons that are held back until this click is completed.</summary>
    [SceneData] public SceneObject[] deibleObjectsMeanWhileForceClicksAvailable = [];

    [SceneData] public SceneObject target = null!;

    /// <summary>The template of the marker that is shown on a target that is no button.</summary>
    [SceneData] public SceneObject? pointer;

    [SceneData] public Vector3 localOffset;

    /// <summary>The seconds between the click and its completion.</summary>
    [SceneData] public float timeToWait = 2;

    public BaseCamaraManager baseCamaraManager = null!;
    public PlayerVornikAvatarStateManager player = null!;
    public Orchestrator orchestrator = null!;
    public IndicatorManager? indicatorManager;
    public bool completed;

    /// <summary>Every direct predecessor is completed.</summary>
    public bool active;

    public bool isAButton;
    public Button? buttonTarget;
    public bool initialized;
    public SceneObject? pointerCloned;

    /// <summary>The player has clicked the target; the click is completed a while later.</summary>
    public bool IsClicked { get; private set; }

    public static bool isAllCompleted(ForceClick forceClick) =>
        forceClick.completed && forceClick.predecessors.All(isAllCompleted);

    public void onClick(SceneObject targetObject, Vector3 point)
    {
        if (targetObject != target || !active || completed || orchestrator.IsPaused) return;
        pointerCloned?.Active = false;
        IsClicked = true;
        player.actionOnClick(targetObject, point);
        Run(startCountDownToComplete());
    }

    public void onButtonClicked()
    {
        IsClicked = true;
        Run(startCountDownToComplete());
    }

    public IEnumerator<Wait> startCountDownToComplete()
    {
        yield return Wait.Seconds(timeToWait);
        completed = true;
        if (!isAllCompleted(this)) yield break;
        HoldBack(false);
        LookAt(player.Position);
    }

    protected override void Start()
    {
        player = Find.Required<PlayerVornikAvatarStateManager>();
        orchestrator = Find.Required<Orchestrator>();
        baseCamaraManager = Find.Required<BaseCamaraManager>();
        indicatorManager = Find.One<IndicatorManager>();
        orchestrator.addGestureListener(this);
        buttonTarget = target.Get<Button>();
        isAButton = buttonTarget is not null;
        buttonTarget?.Clicked += onButtonClicked;
    }

    protected override void Step()
    {
        if (orchestrator.IsPaused) return;
        if (active && !initialized && indicatorManager?.isEnabled() == true) MarkTarget();
        active = Array.TrueForAll(predecessors, static earlier => earlier.completed);
        if (completed)
        {
            UnmarkTarget();
            return;
        }

        HoldBack(true);
        if (active) DrawAttention();
    }
}
