namespace Vornik.Game.Stage;

/// <summary>A prisoner's state machine: it stands still, takes up the weapon it is given, and can die.</summary>
public class PrisonerStateManager : VornikAvatarStateManager, IController
{
    public Component getComponent() => this;

    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => onDeadAnnouncedBase(deadMotive);

    protected override void onStart()
    {
        // A prisoner has no armour: the liberator's shells are as deadly as anyone's.
        avatar.destroyItSelf = true;
        avatar.addControllerListener(this);
        setCurrentState(stateIdle);
    }

    protected override void onUpdate()
    {
    }
}
