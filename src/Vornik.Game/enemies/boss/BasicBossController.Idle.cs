/*
 * Tends a fallen ally and lets a search run out; the remaining steps are empty. alliedFinding
 * works on the ally that onAlliedAvatarInAttackRange remembered and forgets him once he is dealt
 * with.
 */
namespace Vornik.Game.Enemies;

// Steps that the sentry's mind takes and the boss's keeps without a caller: the boss never leaves its platform.
public partial class BasicBossController
{
    private const float ArmsLength = 1.1f;
    private const float AlliesReach = 0.7f;
    private const float BodyRemovalDelay = 2;

    public void alliedFinding()
    {
        // Height is ignored here. An ally further off than 1.1 stays remembered for a later call.
        if (currentAlliedAvatarFAlled.IfExists() is not { } ally || Position.FlatDistanceTo(ally.Position) > ArmsLength)
            return;

        if (ally.health <= 0)
        {
            Log.Info("Ho no he is dead");
            alarmManager.launcAlarm(avatar);
            // The reach is a share of the boss's sight: a sightRange of 10 gives 7.
            avatar.notifyAlliesAlliedDown(Position, AlliesReach * avatar.sightRange);
            ally.model.Destroy(BodyRemovalDelay);
            ally.Owner.Destroy(BodyRemovalDelay);
        }
        else
        {
            Log.Info("Hey man wake up! what happened?");
            ally.onHelped(avatar);
        }

        currentAlliedAvatarFAlled = null;
    }

    public void findingTransmition(float delay)
    {
        // The state changes only when the sum exceeds the limit: with a limit of 5, a sum of
        // exactly 5 still waits. The reset gives the next search its full time.
        currentTransmittionTime += delay;
        if (currentTransmittionTime <= avatar.maxDistractionTime)
            return;

        enemyState = EnemyState.IS_WATCHING;
        currentTransmittionTime = 0;
    }

    public void reloading()
    {
    }

    public void startEnemyFinding()
    {
    }

    public void findingEnemy()
    {
    }

    public void findingExpotion()
    {
    }

    public void findingShot()
    {
    }
}
