/*
 * Manages the agent's weapons and ammunition, and answers the state questions around firing and
 * knocking. Weapons taken are cloned, hung in the hand and announced; spare ammunition waits in
 * projectiles until consolidateWeaponsAndAmmo finds a weapon for it. Taking, consolidating and
 * firing end in ReportWeapons, which keeps controllers up to date.
 */
using static Vornik.Game.Agents.VornikAvatar.VornikAvatarMacroState;

namespace Vornik.Game.Agents;

// A clone keeps the weapons in its hand, and may be given more before it has started.
public partial class VornikAvatar
{
    [CarriedOver] public List<Weapon> weapons = [];
    [CarriedOver] public Weapon? currentWeapon;

    /// <summary>Ammunition for weapons that it does not hold yet, by the class name of the projectile.</summary>
    public readonly Dictionary<string, int> projectiles = [];

    public SceneObject weapoCannonFirePositions = null!;
    public HandRight? handRight;
    public Vector3 targetFire;
    public AimTargetUi? aimTargetUi;
    public LaserShield? laserShield;
    public float currentTimeKnoking;
    public float timeKnoking = 0.1f;

    public bool HoldsLargeWeapon => currentWeapon is { weaponType: Weapon.WeaponType.LARGE };

    /// <summary>Takes a copy of the weapon, or only its ammunition when it holds one of that class.</summary>
    public virtual void onTakeWeapon(Weapon? weapon)
    {
        Log.Info($"Weapon Taken {weapon?.Name}");
        if (weapon is null)
            return;
        // The exact class must match: a weapon of a derived class is taken as a new one.
        if (weapons.Find(held => held.GetType() == weapon.GetType()) is { } twin)
        {
            twin.onTakeAmmo(weapon.ammoAmount);
        }
        else
        {
            // The clone is kept, so the weapon passed in stays where it was.
            var copy = weapon.Owner.Clone().Require<Weapon>();
            weapons.Add(copy);
            HangInHand(copy);
            Tell(controller => controller.onTakeAWeapon(copy));
        }

        consolidateWeaponsAndAmmo();
    }

    public void onTakeWeaponAmmo(Projectile projectile, int amount)
    {
        string kind = projectile.GetType().Name;
        if (!projectiles.TryGetValue(kind, out int spare))
            Log.Info($"*** {kind}");
        // A missing entry counts as 0: 10 spare and 5 more make 15, and a first 5 makes 5.
        projectiles[kind] = spare + amount;
        consolidateWeaponsAndAmmo();
    }

    public void consolidateWeaponsAndAmmo()
    {
        foreach (var weapon in weapons)
        {
            // Remove hands over the whole spare amount and drops the entry, so it cannot be given
            // twice; of two weapons with the same projectile, the earlier in the list gets it.
            // Ammunition without a weapon stays for later.
            if (weapon.weaponType != Weapon.WeaponType.MELE_ATTACK
                && weapon.getProjectileType()?.Get<Projectile>() is { } projectile
                && projectiles.Remove(projectile.GetType().Name, out int spare))
                weapon.onTakeAmmo(spare);
        }

        ReportWeapons();
    }

    public void onSelectWeapon(Weapon weapon) => Tell(controller => controller.onSelectWeapon(weapon));

    public void onDesSelectWeapon(Weapon weapon) => Tell(controller => controller.onDesSelectWeapon(weapon));

    public bool canFire() =>
        currentWeapon?.canFire() == true && vornikAvatarMacroState is not (IS_FIRING or IS_FIRING_ENDING);

    public int getCurrentAmount() => currentWeapon?.ammoAmount ?? 0;

    public virtual void fire(Vector3 targetPosition)
    {
        if (!Owner.Exists || currentWeapon is null)
            return;
        currentWeapon.fire(targetPosition, weapoCannonFirePositions, this);
        // Reported after the shot, so that controllers see the weapons as it left them.
        ReportWeapons();
    }

    public virtual void reprehend() => Log.Info("hOOOOOOOOOOOOOOOOOOOOOOO REPRENDDDDDDDDDDDDDD");

    public VornikAvatarMacroState rollingToFire() => IS_FIRING;

    /// <summary>
    /// With no weapon in hand the pattern fails, and the agent goes back to waiting for control.
    /// </summary>
    public VornikAvatarMacroState isFireEnd() =>
        currentWeapon is { ableToFire: false } ? IS_FIRING_ENDING : IS_WAITING_FOR_CONTROL;

    /// <summary>
    /// With the default 0.1, a time of 0.06 keeps the agent knocking, while 0.1 or more ends it.
    /// </summary>
    public VornikAvatarMacroState isKnokEnd()
    {
        if (currentTimeKnoking < timeKnoking)
            return IS_KNOCKING;
        // Reset before the event, so a knock begun by a controller inside it starts from zero.
        currentTimeKnoking = 0;
        Tell(controller => controller.onFinishKnock());
        return IS_WAITING_FOR_CONTROL;
    }

    internal void HangInHand(Weapon weapon)
    {
        // Through the model, which leaves the agent's tree while the body is down.
        handRight = Owner.GetInTree<HandRight>() ?? model?.GetInTree<HandRight>()
            ?? throw new VornikException(Owner, "this object must have a HandRight");
        // The parent is set first, because the local position and rotation below are relative to
        // it.
        weapon.Owner.SetParent(handRight.Owner);
        (weapon.Owner.LocalPosition, weapon.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// Controllers receive a copy, so changing the array does not change what the agent holds.
    /// </summary>
    private void ReportWeapons() => Tell(controller => controller.onConsolidateWeaponsAndAmmo([.. weapons]));
}
