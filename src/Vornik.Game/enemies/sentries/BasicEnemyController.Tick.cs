/*
 * Acts on the state that the events have set, one branch a tick: IA fires at the remembered
 * target, checks a fallen ally or times a distraction. A paused game or a downed sentry skips the
 * whole tick, so distraction time stands still as well. A dead ally is handled in two stages,
 * CheckFallenAlly and the delayed ReportDeadAlly, which share the remembered ally and a flag that
 * a report is pending.
 */
namespace Vornik.Game.Enemies;

// What the sentry does ten times a second: firing, and seeing to an ally that lies at its feet.
public partial class BasicEnemyController
{
    private const float ArmsLength = 0.5f;
    private const float ReportDelay = 2;
    private const float BodyRemovalDelay = 2;

    private VornikAvatar? currentAlliedAvatarFAlled;
    private bool collitionEnemyIsIgnored;
    private bool notifyAlliesAlliedDownExcectuted;

    public void IA(float deltaTime)
    {
        if (orchestrator.IsPaused || IsDown)
            return;

        if (enemyState == EnemyState.IS_ATTACKING)
            Attack();
        else if (enemyState == EnemyState.IS_ALLIED_FINDING)
            CheckFallenAlly();
        else if (enemyState == EnemyState.IS_FINDING_TRANSMISSION)
            findingTransmition(deltaTime);

        if (!collitionEnemyIsIgnored)
            IgnoreOtherAgents();
    }

    private void findingTransmition(float delay)
    {
        // Step leaves this state alone, so the distraction is timed here. With a limit of 5
        // seconds, a sum of exactly 5 still waits and the next tick ends it.
        currentTransmittionTime += delay;
        if (currentTransmittionTime <= avatar.maxDistractionTime)
            return;

        findTransmissionActive = false;
        enemyState = EnemyState.IS_WATCHING;
        currentTransmittionTime = 0;
    }

    private void Attack()
    {
        if (currentEnemyAvatar is not { } enemy)
            return;

        if (avatar.canFire())
        {
            avatar.currentWeapon!.haveInfinityBullets = true;
            avatar.fire(enemy.Position);
        }
        else
        {
            Log.Info($"currentEnemyAvatar {enemy.Name}");
        }
    }

    private void CheckFallenAlly()
    {
        if (currentAlliedAvatarFAlled.IfExists() is not { } ally || Position.FlatDistanceTo(ally.Position) > ArmsLength)
            return;

        if (ally.health > 0)
        {
            Log.Info("Hey man wake up! what happened?");
            ally.onHelped(avatar);
            currentAlliedAvatarFAlled = null;
        }
        else if (!notifyAlliesAlliedDownExcectuted)
        {
            // The state can outlast the delay between ticks, so without this flag each tick would
            // schedule another report.
            notifyAlliesAlliedDownExcectuted = true;
            After(ReportDelay, ReportDeadAlly);
        }
    }

    private void ReportDeadAlly()
    {
        notifyAlliesAlliedDownExcectuted = false;
        // Two seconds have passed, so the sentry may be down and the ally gone or revived. The
        // flag is cleared before this check, so that a later tick can schedule a new report.
        if (IsDown || currentAlliedAvatarFAlled.IfExists() is not { health: <= 0 } ally)
            return;

        Log.Info("Ho no he is dead");
        RaiseAlarm();
        avatar.notifyAlliesAlliedDown(Position);
        ally.model.Destroy(BodyRemovalDelay);
        ally.Owner.Destroy(BodyRemovalDelay);
        // Forgotten at once, because the body stays for two more seconds and would otherwise be
        // found and reported again.
        currentAlliedAvatarFAlled = null;
    }

    private void IgnoreOtherAgents()
    {
        // Set before the loop, so the search through the agents' colliders is done on one tick and
        // not on each.
        collitionEnemyIsIgnored = true;
        CharacterCollider body = Require<CharacterCollider>();
        foreach (VornikAvatar other in allianceManager.getAllAvatars(avatar))
        {
            foreach (Collider collider in other.Owner.GetAllInTree<Collider>())
                body.Ignore(collider);
        }
    }
}
