/*
 * Turns an order to fire into launched projectiles. The method fire checks the distance from the
 * muzzle, then canFire, and lets fireProjectile clone the template for each shot. A completed call
 * clears ableToFire and takes the ammunition, and Step sets ableToFire again once the cooldown has
 * run. Subclasses supply the template, the rate and the ranges.
 */
namespace Vornik.Game.Enemies;

/// <summary>What every weapon does: it counts ammunition, cools down, and launches its kind's projectile.</summary>
public abstract class Weapon : Component
{
    private const float ShotWaveSeconds = 3;

    [SceneData] public SceneObject? shotWave;
    [SceneData] public SceneObject? fireSound;
    [SceneData] public int ammoAmount;
    /// <summary>
    /// Refreshed from getFireRate in each Step, so a value set from elsewhere lasts only until the
    /// next one.
    /// </summary>
    [CarriedOver] public float fireRate;
    [CarriedOver] public float currentFireRateTime;
    [CarriedOver] public bool ableToFire = true;
    [SceneData] public bool haveInfinityBullets;

    /// <summary>Must agree with <see cref="getWeaponType"/>.</summary>
    [SceneData] public WeaponType weaponType;

    private float newFireRange;
    private bool isOverrideFireRange;

    public enum WeaponType
    {
        LARGE,
        SHORT,
        MELE_ATTACK,
    }

    /// <summary>The muzzle, which belongs to the shooter and not to the weapon.</summary>
    public virtual SceneObject getWeaponCannonFirePosition(SceneObject weaponCannonLocations) =>
        weaponCannonLocations.GetInTree<CannonWeaponFirePosition>()?.Owner
        ?? throw new VornikException(weaponCannonLocations, "There is no muzzle to fire from");

    /// <summary>The scene's template of what it fires.</summary>
    public abstract SceneObject? getProjectileType();

    /// <summary>The seconds between shots.</summary>
    public abstract float getFireRate();

    public abstract float getFireRange();

    public abstract float getFireSoundRange();

    public abstract WeaponType getWeaponType();

    public bool canFire() => ableToFire && (ammoAmount > 0 || haveInfinityBullets);

    public void onTakeAmmo(int amount) => ammoAmount += amount;

    /// <summary>
    /// Takes the place of getFireRange for later shots, until another call gives a new range.
    /// </summary>
    public void overrideFireRange(float newFireRange) =>
        (this.newFireRange, isOverrideFireRange) = (newFireRange, true);

    public void fire(Vector3 target, SceneObject weaponCannonLocations, VornikAvatar? own) =>
        fire(1, target, weaponCannonLocations, own, ignoreMaxDistance: false);

    public void fire(
        int amount, Vector3 target, SceneObject weaponCannonLocations, VornikAvatar? own, bool ignoreMaxDistance)
    {
        var muzzle = getWeaponCannonFirePosition(weaponCannonLocations);
        float range = isOverrideFireRange ? newFireRange : getFireRange();
        // A target exactly at the range is still fired at: with a range of 7, a distance of 7
        // passes and 7.1 does not.
        if (!ignoreMaxDistance && muzzle.Position.DistanceTo(target) > range)
        {
            Log.Info("Out of range");
            return;
        }

        if (!ableToFire)
            Log.Info("!ableToFire");
        if (!canFire())
            return;

        for (int shot = 0; shot < amount; shot++)
        {
            // A dropped shot leaves the method here, before the cooldown starts and the ammunition
            // is counted down.
            if (!fireProjectile(target, muzzle, own))
                return;
            shotWave?.Clone(Position, Quaternion.Identity).Destroy(ShotWaveSeconds);
            fireSound?.Clone(Position, Quaternion.Identity);
        }

        ableToFire = false;
        // Clamped at zero because canFire asks for only one round, whatever the amount: 2 rounds
        // and an amount of 3 leave 0, not -1. An endless weapon is counted down too, but canFire
        // ignores its count.
        ammoAmount = Math.Max(0, ammoAmount - amount);
    }

    /// <summary>False when the shot is dropped: there is no template, or no arc reaches the target.</summary>
    public bool fireProjectile(Vector3 target, SceneObject weaponCannonFirePosition, VornikAvatar? own)
    {
        if (getProjectileType() is not { } template)
            return false;

        var muzzle = weaponCannonFirePosition.Position;
        var projectile = template.Clone(muzzle, weaponCannonFirePosition.Rotation).Require<Projectile>();
        projectile.launch(muzzle, target, own, this);
        // launch returns nothing, so a projectile that is gone after the call is the sign that the
        // shot was dropped.
        if (!projectile.Exists)
            return false;

        // An agent with two colliders inside the radius is told of the same shot twice.
        foreach (var hearer in this.AgentsWithin(getFireSoundRange()))
            hearer.onListendShot(Position);
        return true;
    }

    protected override void Step()
    {
        fireRate = getFireRate();
        if (ableToFire)
            return;

        currentFireRateTime += Time.Delta;
        // With a rate of 1 and frames of 0.4 seconds, the sums 0.4, 0.8 and 1.2 make the weapon
        // ready on the third frame; the extra 0.2 is not carried into the next cooldown.
        if (currentFireRateTime >= fireRate)
            (currentFireRateTime, ableToFire) = (0, true);
    }
}
