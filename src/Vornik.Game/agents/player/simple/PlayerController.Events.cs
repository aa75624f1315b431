/*
 * Tracks the body on offer, the body carried and the enemy marked for ambush as the agent's events
 * arrive. onOverDragdoll puts a body on offer, takeBody makes it carredEnemy, and leaveBody drops
 * it. Coming under attack or changing weapon also goes through leaveBody. onStart and onRestart
 * look up the body panel and hide its buttons.
 */
namespace Vornik.Game.Agents;

// Its agent's events, and the body that it may carry.
public partial class PlayerController
{
    public bool isCarringEnemy;
    public VornikAvatar? carredEnemy;
    public VornikAvatar? bodyToTake;
    public WeaponMenu? weaponMenu;
    public RagDollOptions? ragdollOptions;

    public void takeBody()
    {
        if (bodyToTake is null)
            return;
        bodyToTake.onTakenBy(avatar, null);
        (isCarringEnemy, carredEnemy) = (true, bodyToTake);
    }

    public void leaveBody(bool resetAvarar)
    {
        if (carredEnemy is null)
            return;
        isCarringEnemy = false;
        avatar.Drop(carredEnemy);
        // The ambush mark goes with the body, so a caller that wants a new mark must set it after
        // leaveBody, as Attack does.
        enemyToBeAmbushed = carredEnemy = null;
    }

    public void activeSuspicious()
    {
        alertStatus = AlertStatus.SUSPICIOUS;
        leaveBody(false);
    }

    public void onStart()
    {
        MakeTrajectoryPoints();
        canShowDropOption = true;
        ResetBodyPanel();
    }

    public void onRestart()
    {
        Log.Info("++++++++++++++++++++++ onRestart ++++++++++++++++++++");
        ResetBodyPanel();
        contractsACtions?.InstinctBtn.Enabled = false;
    }

    public void underAttack(VornikBase attacker) => activeSuspicious();

    public void onOverDragdoll(VornikAvatar ragdoll)
    {
        if (isDisableClickListener)
            return;
        ragdollOptions?.show();
        // The panel is shown, but while a body is carried or the player is SUSPICIOUS no new one
        // is offered and bodyToTake keeps its value.
        if (isCarringEnemy || alertStatus != AlertStatus.NORMAL)
            return;
        bodyToTake = ragdoll;
        ragdollOptions?.showTakeBtn();
    }

    public void onNotingToke()
    {
        bodyToTake = null;
        ragdollOptions?.WithdrawTakeOffer();
    }

    public void onSelfAvatarWasDrestroyed() => orchestrator.removeListener(this);

    public void onConsolidateWeaponsAndAmmo(Weapon[] weapons)
    {
        if (avatar.isCurrentPlayer)
            avatar.ShowWeaponsIn(weaponMenu ??= Find.One<WeaponMenu>());
    }

    public void onSelectWeapon(Weapon weapon)
    {
        leaveBody(false);
        enemyToBeAmbushed = null;
    }

    public void onDesSelectWeapon(Weapon weapon) => leaveBody(false);

    public void onFinishKnock()
    {
        // One knock uses up the mark, so a later knock ambushes nobody until another enemy is
        // marked.
        enemyToBeAmbushed?.onAmbushed(avatar);
        enemyToBeAmbushed = null;
    }

    private void ResetBodyPanel()
    {
        ragdollOptions = Find.Required<RagDollOptions>();
        ragdollOptions.HideButtons();
    }
}
