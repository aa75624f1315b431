/*
 * Counts powered terminals and shoots at the boss when all are in. Each Step looks up the turret
 * and the terminals again and gives every terminal this cannon. onTakePoint gathers terminals in
 * takenPoints and calls fire once the set is full; fire hands the turret turnOffAllPoints as a
 * callback. onTakeWeapon has to come before the first shot, since it mounts the weapon and
 * collects the muzzles that fire reads.
 */
namespace Vornik.Game.Enemies;

/// <summary>
/// The pulse cannon, the one thing that hurts the boss. Once its three terminals are powered it turns to the boss,
/// fires, and switches them off again.
/// </summary>
public class TriangleCannon : VornikAvatar
{
    private const float SecondsToFire = 0.5f;
    private const float TurnSpeed = 50;

    public WeaponTurret wt = null!;
    public TriangleCannonPoint[] points = [];
    public readonly List<TriangleCannonPoint> takenPoints = [];
    public CannonWeaponFirePosition[] weapoCannonFirePositionsArray = [];
    public bool initialited;

    public void onTakePoint(TriangleCannonPoint triangleCannonPoint)
    {
        // A terminal taken while the turret is busy is not queued; it has to be taken again to
        // count.
        if (wt.status != WeaponTurretStatus.QUIET)
            return;
        // A terminal counts once however often it reports: of three, A, A, B makes two and waits,
        // and C then fires.
        if (!takenPoints.Contains(triangleCannonPoint))
            takenPoints.Add(triangleCannonPoint);
        if (takenPoints.Count < points.Length)
            return;

        // Emptied before firing, so that the next shot needs the full set again.
        takenPoints.Clear();
        fire(Find.Required<VornikAvatarBoss>().Position);
    }

    /// <summary>
    /// The weapon is not used; the parameter lets this method serve as the turret's callback.
    /// </summary>
    public void turnOffAllPoints(Weapon weapon)
    {
        foreach (var point in points)
            point.turnOff();
    }

    public override void fire(Vector3 targtPosiion)
    {
        if (!Owner.Exists)
            return;

        // This needs at least one muzzle, and the first one must have a parent.
        wt.fire(targtPosiion, weapoCannonFirePositionsArray[0].Owner.Parent!, this, true, turnOffAllPoints);
        Log.Info(FormattableString.Invariant(
            $"{Name} has fired to ({targtPosiion.X},{targtPosiion.Z},{targtPosiion.Y}) {currentWeapon}"));
    }

    public override void onTakeWeapon(Weapon? weapon)
    {
        // The muzzles are collected before the copy is mounted, so any that the copy brings are
        // not among them. A call with null still refreshes them.
        weapoCannonFirePositionsArray = [.. Owner.GetAllInTree<CannonWeaponFirePosition>()];
        if (weapon is null)
            return;

        var mount = Owner.GetInTree<HandRight>()?.Owner ?? throw new VornikException(Owner, "the cannon has no mount");
        var copy = this.MountCopy(weapon, mount);
        wt = Owner.GetInTree<WeaponTurret>() ?? throw new VornikException(Owner, "the cannon has no turret");
        wt.setWeapon(copy);
        wt.velocityRotation2 = TurnSpeed;
        consolidateWeaponsAndAmmo();
    }

    /// <summary>A set-up that nothing calls: the scene gives the cannon all of this.</summary>
    public void onStart()
    {
        (destroyItSelf, isNeutral) = (false, true);
        weapoCannonFirePositions = Owner.Child(AgentParts.Muzzles);
        model = Owner.Child(AgentParts.Model);
        vornikAvatarMacroState = VornikAvatarMacroState.IS_WAITING_FOR_CONTROL;
        Owner.Layer = Layer.Target;
        disableAllRagDollComponets();
    }

    protected override void Step()
    {
        // These values are set again at every step, so a change made to them elsewhere lasts only
        // until the next one.
        isNeutral = true;
        wt = Owner.GetInTree<WeaponTurret>() ?? throw new VornikException(Owner, "the cannon has no turret");
        wt.timeToFire = SecondsToFire;
        points = [.. Owner.GetAllInTree<TriangleCannonPoint>()];
        foreach (var point in points)
            point.setCannon(this);
        initialited = true;
    }

    /// <summary>
    /// Left empty so that the avatar's own fixed step does not run for the cannon.
    /// </summary>
    protected override void FixedStep()
    {
    }
}
