namespace Vornik.Game.Stage;

/// <summary>A stock of prisoners, let out one at a time while a liberator stands on its switch.</summary>
public class Prison : VornikBase
{
    /// <summary>Points meant for the freed prisoners.</summary>
    [SceneData] public List<Waypoint> waitPoints = [];

    [SceneData] public SceneObject? prisonerPrefab;

    /// <summary>The seconds between two releases.</summary>
    [SceneData] public float releaseTime;

    [SceneData] public float velocityCharged = 0.5f;
    [SceneData] public float velocityUnCharged = 1.5f;
    [SceneData] public int storedHostages = 5;

    /// <summary>Nothing but the lift's own prisoner stands in the exit.</summary>
    public bool isUnlocked = true;

    public PrisonStatus prisonState = PrisonStatus.CLOSED;
    public PrisonPlatform prisonPlatform = null!;
    public PrisonSource prisonSource = null!;
    public Liberator? currentLiberator;
    public bool initialized;
    public int totalToFree;

    public override void initialiteBaseObject()
    {
        prisonPlatform = PlatformFor(this);
        prisonSource = Owner.FindChild("source")?.Get<PrisonSource>()
            ?? throw new VornikException(Owner, "Prison source does not found");
    }

    public void open(Liberator liberator)
    {
        Log.Info("Open Jail");
        (prisonState, currentLiberator) = (PrisonStatus.OPENED, liberator);
    }

    public void close()
    {
        Log.Info("Close Jail");
        (prisonState, currentLiberator) = (PrisonStatus.CLOSED, null);
    }

    /// <summary>Takes back the prisoners who are still about, and those who died.</summary>
    public void onRestart()
    {
        Log.Info($"Restarting {Name}");
        var hostages = Find.All<VornikHostage>();
        totalToFree =
            storedHostages + prisonSource.prisonersDeadInAction + hostages.Length - prisonSource.currentHostagesFree;
        prisonSource.initialize(releaseTime, prisonerPrefab, Position, totalToFree);
        foreach (var hostage in hostages) hostage.Require<Prisoner>().LeaveStage();
        (prisonSource.currentHostagesFree, prisonSource.prisonersDeadInAction) = (0, 0);
        close();
        initialiteBaseObject();
        isUnlocked = true;
    }

    /// <summary>The prison that a lift, a source or a switch belongs to.</summary>
    internal static Prison Above(Component part) =>
        part.Owner.Parent?.Get<Prison>() ?? throw new VornikException(part.Owner, "Prison does not found");

    internal PrisonPlatform PlatformFor(Component asker) => Owner.FindChild("platform")?.Get<PrisonPlatform>()
        ?? throw new VornikException(asker.Owner, "Prison Platform does not found");

    protected override void Step()
    {
        if (!initialized) prisonSource.initialize(releaseTime, prisonerPrefab, Position, storedHostages);
        initialized = true;
        prisonPlatform.updateVelocty(velocityCharged, velocityUnCharged);
    }

    // Whoever is still in the exit says so again in this step. One who died there would never report leaving.
    protected override void FixedStep() => isUnlocked = true;

    protected override void TriggerEnter(Collider other) => TriggerStay(other);

    protected override void TriggerStay(Collider other) => isUnlocked &= other.Owner == prisonPlatform.prisoner;
}
