namespace Vornik.Game.Enemies;

/// <summary>A sentry that is dead from the start of the stage. Once carried and dropped, it is only scenery.</summary>
public sealed class BasicStaticDeadEnemyController : BasicEnemyController
{
    private const float Delay = 2;

    public bool isKnoked { get; private set; }

    public override void onLeavedBy(VornikBase attacker, Vector3 position)
    {
        avatar.model.Clone();
        avatar.model.Destroy();
        Owner.Destroy();
    }

    protected override void onEnemyStart() => Run(UpdateCoroutineBasicStaticDeadEnemyController(Delay));

    private IEnumerator<Wait> UpdateCoroutineBasicStaticDeadEnemyController(float delay)
    {
        yield return Wait.Seconds(delay);
        while (orchestrator.IsPaused)
            yield return Wait.Seconds(delay / 4);

        isKnoked = true;
        avatar.health = 0;
        Get<AudioSource>()?.Enabled = false;
    }
}
