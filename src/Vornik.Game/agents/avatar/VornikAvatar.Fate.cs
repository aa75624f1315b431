namespace Vornik.Game.Agents;

// What befalls the agent: being hurt, ambushed, carried, woken and killed.
public partial class VornikAvatar
{
    private const float AmbushEarshot = 2;

    [SceneData] public AudioClip[] deadSounds = [];
    [SceneData] public AudioClip? knockSound;
    public VornikAvatarDeathMotive deadMotive;
    public bool onDeadWasCalled;

    /// <summary>Its death has been announced, or is already complete.</summary>
    public bool IsDoomed { get; private set; }

    public bool HasDied { get; private set; }

    public void onCreated(object creator) => Tell(controller => controller.onCreated(creator));

    public void onHurt(VornikAvatar? attacker) => Tell(controller => controller.onHurt(attacker));

    public void onAttack(VornikBase attacker) => Tell(controller => controller.onAttack(attacker));

    public void onPrepareAmbushed(VornikBase attacker) => Tell(controller => controller.onPrepareAmbushed(attacker));

    public void onAmbushed(VornikBase attacker)
    {
        Play(knockSound);
        notifyAlliesAlliedDown(Position, AmbushEarshot);
        Tell(controller => controller.onAmbushed(attacker));
    }

    public void onPostAmbushed(VornikBase attacker) => Tell(controller => controller.onPostAmbushed(attacker));

    public void onLaid()
    {
        Tell(controller => controller.onLaid());
        orchestrator.stageEventEmtit();
    }

    public void onHelped(VornikAvatar allied) => Tell(controller => controller.onHelped(allied));

    /// <param name="initDragger">The point that the body is pulled to; with none, the carrier's own.</param>
    public void onTakenBy(VornikBase attacker, SceneObject? initDragger) =>
        Tell(controller => controller.onTakenBy(attacker, initDragger));

    public void onLeavedBy(VornikBase attacker, Vector3 leavePosition) =>
        Tell(controller => controller.onLeavedBy(attacker, leavePosition));

    /// <summary>The first cause is the one that the agent dies of.</summary>
    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive)
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Tell(controller => controller.onDeadAnnounced(deadMotive));
    }

    public void onDead(VornikAvatarDeathMotive deadMotive)
    {
        if (!HasDied && deadSounds.Length > 0)
            Play(World.Random.Pick(deadSounds));
        IsDoomed = HasDied = true;
        this.deadMotive = deadMotive;
        allianceManager.unRegisterAvatar(this);
        ForgetWhatItSaw();

        // Health first: the stage decides win or loss from it inside the event.
        health = 0;
        Tell(controller => controller.onDead(deadMotive));
        orchestrator.stageEventEmtit();
    }

    public void onAvatarWasDrestroyed(VornikAvatar avatarDestroyed) =>
        Tell(controller => controller.onOtherAvatarWasDrestroyed(avatarDestroyed));

    public void onDestroyed()
    {
        foreach (var other in Find.All<VornikAvatar>().Remove(this))
            other.onAvatarWasDrestroyed(this);
        Tell(controller => controller.onSelfAvatarWasDrestroyed());
    }
}
