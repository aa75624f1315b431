namespace Vornik.Game.Agents;

/// <summary>
/// A brain or a listener of an agent. It hears every event of that agent, also while its own component is disabled,
/// and may raise further events from inside one.
/// </summary>
public interface IController
{
    /// <summary>The agent's tick, which goes on while the stage is paused and while the agent is down.</summary>
    void IA(float deltaTime) { }
    void onRestart() { }

    /// <summary>The agent's first frame.</summary>
    void onStart() { }

    /// <summary>A hazard has decided the agent's death, which one of its controllers must complete.</summary>
    void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) { }
    void onDead(VornikAvatarDeathMotive deadMotive) { }
    void onHurt(VornikAvatar? attacker) { }
    void onLaid() { }
    void onAttack(VornikBase attacker) { }

    /// <summary>The attacker has just discovered this agent.</summary>
    void underAttack(VornikBase attacker) { }
    void onAmbushed(VornikBase attacker) { }
    void onPrepareAmbushed(VornikBase attacker) { }

    /// <summary>The victim's animation is over, and the agent goes down.</summary>
    void onPostAmbushed(VornikBase attacker) { }
    void onHelped(VornikBase allied) { }
    void onTakenBy(VornikBase attacker, SceneObject? initDragger) { }
    void onLeavedBy(VornikBase attacker, Vector3 position) { }

    /// <summary>At every tick, for each body within reach.</summary>
    void onOverDragdoll(VornikAvatar ragdoll) { }

    /// <summary>At every tick that finds no body within reach.</summary>
    void onNotingToke() { }
    void onEnemyInAttackRange(VornikAvatar attacker) { }
    void onAlliedAvatarInAttackRange(VornikAvatar allied) { }
    void onEnemyLeaveAttackRange(VornikAvatar attacker) { }

    /// <summary>At every tick, with the first enemy that is near, if any.</summary>
    void onEnemyNear(VornikAvatar? avatar, bool isEnemyNear) { }
    void onAlliedAvatarLeaveAttackRange(VornikAvatar attacker) { }
    void onOtherAvatarWasDrestroyed(VornikAvatar avatarDestroyed) { }
    void onSelfAvatarWasDrestroyed() { }
    void onListendExplosion(Vector3 explosionOrigin) { }
    void onListendTransmition(Vector3 transmittionOrigin) { }
    void onListendShot(Vector3 shotOrigin) { }

    /// <summary>An ally calls for help against an enemy at that position.</summary>
    void onListendAvatarInAttackRange(Vector3 avatarPosition) { }

    /// <summary>A disguised agent in view is out of place.</summary>
    void onListendSuspectedAllyInAttackRange(VornikAvatar targetAvatar) { }
    void onCreated(object creator) { }
    void onReseiveAlarm(Alarm alarm) { }
    void onConsolidateWeaponsAndAmmo(Weapon[] weapons) { }
    void onSelectWeapon(Weapon weapon) { }
    void onTakeAWeapon(Weapon weapon) { }
    void onDesSelectWeapon(Weapon weapon) { }
    void onFinishKnock() { }
    void onFinishReprehend() { }

    /// <summary>What is switched off while the agent is down.</summary>
    Component getComponent() => (Component)this;
    void someoneRequestToTalk(VornikAvatar targetAvatar, float timeForTalking) { }
}
