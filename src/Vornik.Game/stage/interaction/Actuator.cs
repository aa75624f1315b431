namespace Vornik.Game.Stage;

/// <summary>A switch. It starts, and may stop, the first trap under its parent.</summary>
public class Actuator : Workplace
{
    public const string StartSound = "on-on";

    /// <summary>The hum of a running trap, which shares its name with the animator parameter.</summary>
    public const string RunningSound = OnAction;

    private const float HumSeconds = 10;

    public Reactor reactor = null!;

    public bool isActuatorSelected;

    public override IEnumerable<string> SoundsPlayed => [StartSound, RunningSound];

    public override void onStart()
    {
        isActuatorSelected = false;
        reactor = Owner.Parent?.GetInTree<Reactor>()
            ?? throw new VornikException(Owner, "a switch needs a Reactor under its parent");
        reactor.setActuator(this);
    }

    public override void initInteraction() => playSound(StartSound, loop: false, ShortSound);

    public override void finishInteraction()
    {
        if (!reactor.isReactorActive)
        {
            currentAnimationState = ANIMATION_STATE.ON_ACTION;
            playSound(RunningSound, loop: true, HumSeconds);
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
