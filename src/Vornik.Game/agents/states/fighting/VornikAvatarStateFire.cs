namespace Vornik.Game.Agents;

/// <summary>Raises the gun, fires one shot at a point and recovers. With no gun it only takes a moment.</summary>
public class VornikAvatarStateFire(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    private const float AimSeconds = 0.3f;
    private const float RecoverySeconds = 0.7f;

    public Vector3 targetFire;

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        if (avatar.currentWeapon is { weaponType: Weapon.WeaponType.LARGE or Weapon.WeaponType.SHORT })
        {
            Play(AgentAnimation.FireLargeGun);
            yield return Wait.Seconds(AimSeconds);

            // No switch ends this state when its agent is killed while aiming.
            if (avatar.Enabled)
                avatar.fire(targetFire);
        }

        yield return Wait.For(EndAfter(RecoverySeconds));
    }
}
