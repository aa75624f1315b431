/*
 * Gives the agent the shown object's Weapon, which must be present, and marks the stand untaken on
 * a restart.
 */
namespace Vornik.Game.Enemies;

/// <summary>A stand that holds a weapon.</summary>
public sealed class ArmamentSource : ArmamentStand
{
    public override void onRestart()
    {
        base.onRestart();
        resourceHasTaken = false;
    }

    protected override void HandOver(SceneObject shown, VornikAvatar avatar) =>
        avatar.onTakeWeapon(shown.Require<Weapon>());
}
