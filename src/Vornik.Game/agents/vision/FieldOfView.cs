namespace Vornik.Game.Agents;

/// <summary>
/// An agent's vision cone. In every running frame it looks for the player and for bodies, reports them to its agent,
/// and draws what it covers.
/// </summary>
public partial class FieldOfView : Component, INewPlayerListener
{
    /// <summary>The inner part of the cone, in which a disguise is looked at closely.</summary>
    public const float SuspiciousShare = 0.7f;

    [SceneData] public float viewRadius;

    /// <summary>The full opening, in degrees.</summary>
    [SceneData] public float viewAngle;

    /// <summary>The height above the eye's object at which it looks.</summary>
    [SceneData] public float yFixedPosition = 0.5f;

    /// <summary>What looks in the agent's place, such as its head.</summary>
    [SceneData] public SceneObject? parentEulerTransform;

    public float suspiciousViewRadius;
    public float findTargetsDelayTime = 0.2f;
    public Layer obstacleMask = Layer.Obstacle;
    public Orchestrator? orchestrator;
    public AllianceManager allianceManager = null!;
    public PlayerVornikAvatarStateManager? player;

    private VornikAvatar avatar = null!;

    private SceneObject Eye => parentEulerTransform ?? Owner;

    private bool IsPaused => orchestrator is { IsPaused: true };

    public void onNewPlayerCreated() => player = Find.One<PlayerVornikAvatarStateManager>();

    public void enableFieldOfView()
    {
        clearView();
        Enabled = true;
    }

    public void disableFieldOfView()
    {
        clearView();
        Enabled = false;
    }

    /// <summary>Only keeps time: the search itself runs in every frame.</summary>
    public IEnumerator<Wait> FindTargetsWithDelay()
    {
        while (Owner.Active)
            yield return Wait.Seconds(findTargetsDelayTime);
    }

    protected override void Create()
    {
        if (!Has<PlayerVornikAvatarStateManagerListener>())
            Owner.Add<PlayerVornikAvatarStateManagerListener>();
    }

    protected override void Start()
    {
        avatar = Require<VornikAvatar>();
        allianceManager = Find.Required<AllianceManager>();
        orchestrator = Find.One<Orchestrator>();
        PrepareDrawing();
        Run(FindTargetsWithDelay());
    }

    protected override void Step()
    {
        if (player is not { Exists: true, Owner.IsActiveInScene: true })
        {
            Log.Info("refere Player to view //////////////////////////////////////////////////");
            onNewPlayerCreated();
        }

        if (IsPaused)
            return;
        FindVisibleTargets(Eye);
        suspiciousViewRadius = viewRadius * SuspiciousShare;
    }

    protected override void LateStep()
    {
        if (!IsPaused)
            DrawFieldOfView(new Vector3(0, draw ? Eye.Forward.Yaw() : 0, 0));
    }

    // A cone that sees nothing must not be shown.
    protected override void Deactivated() => clearView();
}
