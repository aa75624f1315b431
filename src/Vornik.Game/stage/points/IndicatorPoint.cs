namespace Vornik.Game.Stage;

/// <summary>A take point: a place that an event chain reveals and that the player takes by walking into it.</summary>
public class IndicatorPoint : Component
{
    /// <summary>A point's object is named this and its number, which is also its key in a stage's conditions.</summary>
    public const string NamePrefix = "CURRENT_PLAYER.TAKE_POINT";

    [SceneData] public int orderPosition;
    [SceneData] public bool taken;

    /// <summary>It has been revealed, and so can be taken by walking into it.</summary>
    [SceneData] public bool pointActive;

    /// <summary>The camera flies to it when it is revealed.</summary>
    [SceneData] public bool useAutomaticCamera = true;

    [SceneData] public string? informationPoint;
    public Orchestrator orchestrator = null!;
    public Action<IndicatorPoint>? onTackeCallback;
    protected bool callbackWasCalled;

    public static string NameOf(int orderPosition) => FormattableString.Invariant($"{NamePrefix}{orderPosition}");

    public virtual void onStart()
    {
        Owner.Name = NameOf(orderPosition);
        orchestrator = Find.One<Orchestrator>()!;
    }

    public virtual void onUpdate()
    {
        if (callbackWasCalled || !taken || onTackeCallback is null) return;
        onTackeCallback(this);
        callbackWasCalled = true;
    }

    public virtual void onTriggerEnter(Collider other)
    {
        if (!pointActive || taken || !IsPlayer(other)) return;
        if (onTackeCallback is null)
        {
            Log.Info($"<color=red>NO callback {Name}</color>");
        }
        else
        {
            Log.Info($"<color=red>Calling callback {Name}</color>");
            onTackeCallback(this);
            callbackWasCalled = true;
        }

        taken = true;
        orchestrator.stageEventEmtit();
    }

    /// <summary>Where the camera looks when the point is revealed.</summary>
    public virtual Vector3 getPositionToPoint() => (Owner.FindChild("pointerPosition") ?? Owner).Position;

    public void registerCallback(Action<IndicatorPoint> callback)
    {
        Log.Info($"<color=blue>registering  callback{callback} to {Name}</color>");
        onTackeCallback = callback;
    }

    protected static bool IsPlayer(Collider other) =>
        other.Has<VornikAvatar>() && other.Has<PlayerVornikAvatarStateManager>();

    protected override void Start() => onStart();

    protected override void Step() => onUpdate();

    protected override void TriggerEnter(Collider other) => onTriggerEnter(other);
}
