namespace Vornik.Game.Stage;

/// <summary>A switch. It starts, and may stop, the first trap under its parent.</summary>
public class Actuator : Workplace
{
    private const float HumSeconds = 10;

    public Reactor reactor = null!;

    public bool isActuatorSelected;

    public override void onStart()
    {
        isActuatorSelected = false;
        reactor = Owner.Parent?.GetInTree<Reactor>()
            ?? throw new VornikException(Owner, "a switch needs a Reactor under its parent");
        reactor.setActuator(this);
    }

    public override void initInteraction() => playSound("on-on", loop: false, ShortSound);

    public override void finishInteraction()
    {
        if (!reactor.isReactorActive)
        {
            currentAnimationState = ANIMATION_STATE.ON_ACTION;
            playSound(OnAction, loop: true, HumSeconds);
            reactor.activateReactor();
        }
        else if (canRevertReactorAction)
        {
            reactor.desActivateReactor();
            onReactorStop();
        }
    }

    public void onReactorStop() => onReactorStopImplementation();
}
