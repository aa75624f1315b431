namespace Vornik.Game.Agents;

/// <summary>
/// What every character carries: its team, health, senses and weapons. Whatever happens to an agent is announced here
/// and passed on to its controllers. The component is disabled while the agent lies knocked out or dead.
/// </summary>
public partial class VornikAvatar : VornikObject
{
    [SceneData] public ZONE_RANGE natureRange;
    [SceneData] public bool isNeutral;
    [SceneData] public bool isCurrentPlayer = true;
    [SceneData] public float health = 100;
    [SceneData] public float maxDistractionTime = 20;

    /// <summary>The body was dumped into an evidence box.</summary>
    public bool isTrashedAvatar;

    /// <summary>Its own team's shells hurt it.</summary>
    public bool destroyItSelf;

    public PathType pathType;
    public float percentageAmountWalkiMultiplayer = 1;
    public MissionObjectivesBehaviour? missionObjective;
    public readonly List<Zone> currentZones = [];
    public readonly List<DangerZone> currentDangerZones = [];
    public readonly List<IController> controllers = [];

    public bool initialized;
    public VornikAvatarMacroState vornikAvatarMacroState;
    public VornikAvatarMacroState initialVornikAvatarMacroState;
    public Vector3 initialPosition;
    public Quaternion initialRotation;
    public SceneObject model = null!;
    public AllianceManager allianceManager = null!;

    public enum VornikAvatarMacroState
    {
        NONE,
        IS_ROLLING_TO_FIRE,
        IS_ROLLING_TO_KNOCK,
        IS_FIRING,
        IS_FIRING_ENDING,
        IS_START_KNOCKING,
        IS_KNOCKING,
        IS_WAITING_FOR_CONTROL,
    }

    [SceneData]
    public Team team
    {
        get;
        set
        {
            field = value;
            allianceManager?.Regroup();
        }
    } = Team.NONE;

    public override void initialiteBaseObject()
    {
        base.initialiteBaseObject();
        destroyItSelf = false;
        handRight = Owner.GetInTree<HandRight>();
        weapoCannonFirePositions = Owner.Child(AgentParts.Muzzles);
        initialVornikAvatarMacroState = vornikAvatarMacroState = VornikAvatarMacroState.IS_WAITING_FOR_CONTROL;
        allianceManager = Find.Required<AllianceManager>();
        Owner.Layer = Layer.Target;
        fieldOfView = Get<FieldOfView>();
        model = Owner.Child(AgentParts.Model);
        (initialPosition, initialRotation) = (Position, Rotation);
        allianceManager.registerAvatar(this);
        Run(Tick());
        disableAllRagDollComponets();
        enableSkin(natureRange);
        aimTargetUi = Owner.GetInTree<AimTargetUi>();
        laserShield = Owner.GetInTree<LaserShield>();
    }

    /// <summary>Not to be called from inside an event of this agent.</summary>
    public void addControllerListener(IController controller) => controllers.Add(controller);

    public void onRestart()
    {
    }

    public void gotoSquare(Vector3 square)
    {
    }

    protected override void Step()
    {
        if (initialized)
            return;
        initialized = true;
        Log.Info("Update");
        Tell(controller => controller.onStart());
    }

    /// <summary>For occasional events; those of every tick or frame walk the list without a closure.</summary>
    protected void Tell(Action<IController> news) => controllers.ForEach(news);

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            Require<AudioSource>().Play(clip);
    }
}
