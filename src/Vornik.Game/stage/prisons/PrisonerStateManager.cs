namespace Vornik.Game.Stage;

/// <summary>A prisoner's state machine: it stands still, takes up the weapon it is given, and can die.</summary>
public class PrisonerStateManager : VornikAvatarStateManager, IController
{
    public Component getComponent() => this;

    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => onDeadAnnouncedBase(deadMotive);

    protected override void onStart()
    {
        avatar.addControllerListener(this);
        setCurrentState(stateIdle);
    }

    protected override void onUpdate()
    {
    }
}
