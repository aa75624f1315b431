using static Vornik.Game.Agents.VornikAvatarStateManagerEvent;

namespace Vornik.Game.Enemies;

// Being knocked out and coming round, which happen whatever the guard is busy with.
public partial class EnemyVornikAvatarStateManager
{
    public virtual void onAmbushed(VornikBase attacker)
    {
        avatar.fieldOfView?.disableFieldOfView();
        SwitchTo(stateMeleAttackVictim, ON_ANIMATION_END, () =>
        {
            StopAnimation(AgentAnimation.PunchingVictim);
            avatar.onPostAmbushed(attacker);
        });
    }

    public virtual void onPrepareAmbushed(VornikBase attacker) => setCurrentState(stateMeleAttackVictimFreez);

    public virtual void onHelped(VornikBase allied) => Run(waitForAnimator());

    private IEnumerator<Wait> waitForAnimator()
    {
        // The ragdoll hears the same event, and must have given the body back first.
        yield return Wait.FixedStep;
        CalmDown();
        SwitchTo(stateStandingUp, ON_ANIMATION_END, () =>
        {
            Vector3 forward = Forward;
            initStackStates();
            LinkLookAround(() => SetTurn(-forward));
            addStateToStack(stateAlingToDirecion);
            LinkLookAround(SetWayHome);
            StartEndingAtHome();
        });
    }
}
