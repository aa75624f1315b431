namespace Vornik.Game.Agents;

// What the player's mind answers of its own agent's events.
public partial class PlayerVornikAvatarStateManager
{
    public void onDeadAnnounced(VornikAvatarDeathMotive deadMotive) => onDeadAnnouncedBase(deadMotive);

    public void onDead(VornikAvatarDeathMotive deadMotive) =>
        baseCamaraManager.goAutomaticalyTo(avatar.model.Position, 1);

    /// <summary>There is no sneaking up on a mini-boss, only running from it.</summary>
    public void onEnemyNear(VornikAvatar? avatar, bool isEnemyNear)
    {
        if (currentState == stateMeleAttack)
            return;
        bool isMiniBoss = avatar?.Has<MiniBossVornikAvatarStateManager>() == true;
        stateGoingToLocationRunningSmart.isEnemyNear = isEnemyNear && !isMiniBoss;
    }

    public void onConsolidateWeaponsAndAmmo(Weapon[] weapons) =>
        avatar.ShowWeaponsIn(weaponMenu ??= Find.One<WeaponMenu>());

    public void onSelectWeapon(Weapon weapon) => leaveBody(false);

    void IController.onTakeAWeapon(Weapon weapon)
    {
        if (!IsCarrying)
            onTakeAWeapon(weapon);
    }
}
