namespace Vornik.Game.Enemies;

/// <summary>A mount that turns to a target at a limited speed, fires its weapon, and turns back.</summary>
public sealed class WeaponTurret : Component
{
    /// <summary>The pause between two turning sounds, for each degree that is left to turn.</summary>
    private const float SoundSecondsPerDegree = 0.0055f;

    [CarriedOver] public WeaponTurretStatus status;
    [SceneData] public float timeToFire = 0.1f;

    /// <summary>In degrees a second.</summary>
    [SceneData] public float velocityRotation2 = 16.666666f;

    private readonly bool useForward = true;
    private Weapon? weapon;
    private Vector3 quitetarget;
    private Vector3 target;
    private SceneObject weaponCannonLocations = null!;
    private VornikAvatar? own;
    private bool ignoreMaxDistance;
    private Action<Weapon>? callbackEffectiveFire;
    private float soundTime;
    private bool firingCoroutineWasCalled;

    private Vector3 Aim => useForward ? Forward : -Forward;

    /// <summary>The way that the turret faces now becomes its rest.</summary>
    public void setWeapon(Weapon weapon) => (this.weapon, quitetarget) = (weapon, Position + Forward);

    /// <summary>The callback runs after the shot, even one that the weapon refused.</summary>
    public void fire(
        Vector3 target,
        SceneObject weaponCannonLocations,
        VornikAvatar? own,
        bool ignoreMaxDistance,
        Action<Weapon>? callbackEffectiveFire)
    {
        (this.callbackEffectiveFire, this.ignoreMaxDistance) = (callbackEffectiveFire, ignoreMaxDistance);
        if (weapon is null)
            return;
        status = WeaponTurretStatus.FINDING;
        (this.target, this.weaponCannonLocations, this.own) = (target, weaponCannonLocations, own);
    }

    public IEnumerator<Wait> fireCoroutine()
    {
        yield return Wait.Seconds(timeToFire);
        weapon!.fire(1, target, weaponCannonLocations, own, ignoreMaxDistance);
        callbackEffectiveFire?.Invoke(weapon);
        firingCoroutineWasCalled = false;
        status = WeaponTurretStatus.ROLLING_QUIET;
    }

    protected override void Step()
    {
        switch (status)
        {
            case WeaponTurretStatus.QUIET:
                soundTime = 0;
                break;
            case WeaponTurretStatus.FINDING:
                status = Seek();
                break;
            case WeaponTurretStatus.FIRING when !firingCoroutineWasCalled:
                firingCoroutineWasCalled = true;
                Run(fireCoroutine());
                break;
            case WeaponTurretStatus.ROLLING_QUIET:
                if (HeadingTo(quitetarget) is { } rest && TurnTo(rest))
                    status = WeaponTurretStatus.QUIET;
                break;
        }
    }

    private WeaponTurretStatus Seek()
    {
        soundTime += Time.Delta;
        if (HeadingTo(target) is not { } heading)
            return WeaponTurretStatus.QUIET;

        if (soundTime >= Aim.AngleTo(heading) * SoundSecondsPerDegree && Get<AudioSource>() is { } sound)
        {
            soundTime = 0;
            sound.Play();
        }

        return TurnTo(heading) ? WeaponTurretStatus.FIRING : WeaponTurretStatus.FINDING;
    }

    /// <summary>None for a point straight above or below.</summary>
    private Vector3? HeadingTo(Vector3 point)
    {
        var heading = (point - Position).Flat().Normalized();
        return heading == Vector3.Zero ? null : heading;
    }

    /// <summary>Turns the shorter way for one frame, and says whether it got there.</summary>
    private bool TurnTo(Vector3 heading)
    {
        float angle = Aim.AngleTo(heading);
        if (angle == 0)
            return true;

        int sense = MathF.Sign(Vector3.Cross(Aim, heading).Y);
        if (sense == 0)
            sense = World.Random.Chance(0.5f) ? 1 : -1;

        float step = velocityRotation2 * Time.Delta;
        Owner.Rotate(Vector3.UnitY, sense * MathF.Min(angle, step));
        return angle < step;
    }
}
