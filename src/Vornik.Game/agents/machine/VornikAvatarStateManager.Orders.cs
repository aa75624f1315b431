namespace Vornik.Game.Agents;

// The words that every mind's orders are written in. A state's settings are written just before the state is used.
public abstract partial class VornikAvatarStateManager
{
    protected const float QuickTurn = 4000;

    /// <summary>Switches outside any chain, and acts on one report of the new state.</summary>
    protected void SwitchTo(VornikAvatarStateBase state, VornikAvatarStateManagerEvent report, Action then) =>
        setCurrentState(state, null, (reported, _) =>
        {
            if (reported == report)
                then();
        });

    protected void Link(VornikAvatarStateBase state, VornikAvatarStateManagerEvent report, Action then) =>
        addStateToStack(state, report, (_, _) => then());

    protected void SetTurn(Vector3 direction, float? degreesPerSecond = null)
    {
        stateAlingToDirecion.targetWordDirection = direction;
        stateAlingToDirecion.velocityRotation = degreesPerSecond ?? stateAlingToDirecion.velocityRotation;
    }

    protected void SetTurnTowards(Component target, float? degreesPerSecond = null) =>
        SetTurn(target.Position - Position, degreesPerSecond);

    protected void SetWork(string animation, float seconds, bool endsWithAnimation = false)
    {
        stateWorking.workingAnimation = animation;
        stateWorking.timeWorking = seconds;
        stateWorking.exitOnFinishAnimation = endsWithAnimation;
    }
}
