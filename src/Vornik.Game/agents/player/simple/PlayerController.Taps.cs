/*
 * Answers taps by sending the agent to a square, firing at once, or marking an enemy in
 * enemyToBeAmbushed, which onFinishKnock acts on later. A tap that is heard clears the old mark
 * before anything else is decided.
 */
namespace Vornik.Game.Agents;

// A tap on an enemy, or on the ground nearest to one, fires at it or marks it for an ambush.
public partial class PlayerController
{
    public VornikAvatar? enemyToBeAmbushed;

    private bool HearsTaps => !isDisableClickListener && Owner.IsActiveInScene;

    private bool HoldsGun => avatar.currentWeapon is { weaponType: not Weapon.WeaponType.MELE_ATTACK };

    public void onClick(SceneObject enemyObject, Vector3 point)
    {
        if (enemyObject.Get<VornikAvatar>() is not { } target)
            return;
        Log.Info("IGesture.onClick enemyAvatar");
        if (!HearsTaps)
            return;
        enemyToBeAmbushed = null;
        if (!target.Enabled)
            avatar.gotoSquare(target.Position);
        else if (!allianceManager.weAreAllies(avatar, target))
            Attack(target, target.Position);
    }

    public void onClick(Vector3 targetSquare)
    {
        if (!HearsTaps)
            return;
        enemyToBeAmbushed = null;
        // An enabled enemy near the tapped square turns the tap into an attack on that square; an
        // enabled ally there means that nothing happens, not even a move.
        if (orchestrator.getAvatarNearPosition(targetSquare) is not { Enabled: true } nearest)
        {
            avatar.gotoSquare(targetSquare);
        }
        else if (!allianceManager.weAreAllies(avatar, nearest))
        {
            leaveBody(false);
            Attack(nearest, targetSquare);
        }
    }

    public void onClick(Actuator actuator)
    {
    }

    private void Attack(VornikAvatar enemy, Vector3 point)
    {
        if (HoldsGun)
        {
            avatar.fire(point);
        }
        else if (avatar.currentWeapon is not null)
        {
            // The order matters: leaveBody clears enemyToBeAmbushed when it drops a body, so the
            // new mark has to come after it.
            leaveBody(false);
            enemyToBeAmbushed = enemy;
        }
    }
}
