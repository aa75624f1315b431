namespace Vornik.Game.Enemies;

// The steps of an enemy that roams and searches. A sentry keeps its post, so they have nothing to do.
public partial class BasicEnemyController
{
    private const float FarDistance = 1.5f;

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
}
