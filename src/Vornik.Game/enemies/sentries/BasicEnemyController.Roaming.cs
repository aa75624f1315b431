namespace Vornik.Game.Enemies;

// The steps and the settings of an enemy that roams, waits and searches. A sentry keeps its post, so the steps do
// nothing, the resets alone write the settings, and the route that a scene may give it is ignored.
public partial class BasicEnemyController
{
    private const float FarDistance = 1.5f;

    [SceneData] public List<Waypoint> waitPoints { get; set; } = [];

    [SceneData] public Waypoint? currentWaypoint { get; set; }

    [SceneData] public bool revertActive { get; set; }

    [SceneData] public bool inverseTravel { get; set; }

    public float secondsWaiting { get; private set; }

    public int nextWaitPoint { get; private set; } = -1;

    public float maxSecondsToWaitSuspicious { get; private set; } = 8;

    public float maxSecondsToWaitNormal { get; private set; } = 16;

    public float maxSecondsToWait { get; private set; }

    public bool canStartWaiting { get; private set; } = true;

    public bool waitSomeSeconds { get; private set; }

    public bool turnBack { get; private set; }

    public bool activeReprehensibleAnimation { get; private set; }

    public float distanceToReprehensible { get; private set; } = 2;

    public Vector3 pointToView { get; private set; }

    public bool findEnemyActive { get; private set; }

    public bool findTransmissionActive { get; private set; }

    public bool disabledTurnBack { get; private set; }

    public bool initializedUpdateCorrutine { get; private set; }

    public PlayerController? player { get; private set; }

    public static bool isFartSquare(Vector3 s1, Vector3 s2) => s1.DistanceTo(s2) > FarDistance;

    public virtual bool canTurnBack() => true;

    public virtual void watching(float delay) { }

    public virtual void rollingToLookAt() { }

    public void reloading() { }

    public void startEnemyFinding() { }

    public void findingEnemy() { }

    public void findingExpotion() { }

    public void findingShot() { }

    public IEnumerator<Wait> EnemyIA(float delay)
    {
        yield return Wait.Seconds(delay);
    }

    private void StopWaiting()
    {
        (waitSomeSeconds, secondsWaiting, canStartWaiting) = (false, 0, true);
    }
}
