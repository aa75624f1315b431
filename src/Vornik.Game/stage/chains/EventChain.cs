namespace Vornik.Game.Stage;

/// <summary>A stage's scripted sequence: it reveals the take points one after another and marks each.</summary>
public abstract class EventChain : Component
{
    protected const float StepDelay = 0.3f;

    public BaseCamaraManager cameraManager = null!;
    public Orchestrator orchestrator = null!;

    /// <summary>The number of the next take point to reveal.</summary>
    public int currentPoint;

    public SceneObject? currentStagePointer;

    /// <summary>The first frame's look at the stage's state is still due.</summary>
    public bool callCoroutine = true;

    public abstract void onStart();

    public virtual void onUpdate()
    {
        if (!callCoroutine) return;
        callCoroutine = false;
        orchestrator.stageEventEmtit();
    }

    public virtual void gotoNextPoint() => After(StepDelay, RevealNextPoint);

    public virtual void onTakePoint(IndicatorPoint indicatorPoint)
    {
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        onStart();
    }

    protected override void Step() => onUpdate();

    /// <summary>Says whether the camera stays on each revealed point, deaf to the player's gestures.</summary>
    protected void LockCamera(bool isLocked)
    {
        cameraManager = Find.Required<BaseCamaraManager>();
        cameraManager.becomeNormalAgainAfterAutomaticPosition = !isLocked;
    }

    protected void ListenToTakePoints()
    {
        foreach (var point in Find.All<IndicatorPoint>()) point.registerCallback(onTakePoint);
    }

    protected void RemoveStagePointer() => currentStagePointer.IfExists()?.Destroy();

    protected virtual void RevealNextPoint()
    {
        if (Find.Named(IndicatorPoint.NameOf(currentPoint))?.Get<IndicatorPoint>() is not { } point) return;
        currentStagePointer = World.Resources.Spawn("StageEvents/StagePointer", point.Position, point.Rotation);
        if (point.informationPoint is not null) Get<Translator>()?.initializeTranslator();
        if (point.useAutomaticCamera) cameraManager.goAutomaticalyTo(point.getPositionToPoint(), 1);
        point.pointActive = true;
        orchestrator.stageEventEmtit();
        currentPoint++;
    }
}
