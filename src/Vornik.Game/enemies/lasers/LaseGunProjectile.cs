/*
 * Settles a shot at the moment of launch, with no flight: launch cuts the beam at a block or door,
 * casts three rays along it, and hands what they meet, and what touches the muzzle, to onHit.
 * drawLaser then shows the beam for a while and destroys the object. The list alreadyHit ties
 * these steps together, so an agent met by several rays is damaged once.
 */
namespace Vornik.Game.Enemies;

/// <summary>The laser gun's beam. It hits everyone in its line at once, whatever their team.</summary>
public sealed class LaseGunProjectile : Projectile
{
    public const float SecondsDrawn = 1.3f;

    private const float Damage = 100;
    private const float SideSpread = 0.5f;

    private readonly List<VornikAvatar> alreadyHit = [];
    private bool wasFired;
    private bool used;

    // Where the side rays end, half a unit to each side of the beam's end.
    private Vector3 leftPosition;
    private Vector3 rigtPosition;

    public override void launch(Vector3 initialPosition, Vector3 finalPosition, VornikAvatar? own, Weapon? weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        if (wasFired)
            return;
        wasFired = true;
        Owner.Child("model").Active = false;

        var ray = new Ray(initialPosition, finalPosition - initialPosition);
        // The weapon is required because its fire range bounds the beam; the given finalPosition
        // supplies the aim, not the end.
        float length = LengthOf(ray, weapon.getFireRange());
        Arm(initialPosition, ray.At(length), own);
        // The field, not the parameter of the same name: it holds the end after the cut, so the
        // side rays aim beside the visible end.
        foreach (var hit in getHits(initialPosition, this.finalPosition, ray.Direction, length))
            onHit(hit.Collider, own);

        // Rays miss the body that the muzzle is pressed into.
        foreach (var touched in Scene.Physics.OverlapSphere(initialPosition, 0))
        {
            if (touched.Owner != own?.Owner)
                onHit(touched, own);
        }

        if (used)
            return;
        (used, wasFired) = (true, false);
        Run(drawLaser());
    }

    /// <summary>The hits of the middle ray, then of one to each side of it.</summary>
    public List<RayHit> getHits(Vector3 initialPos, Vector3 finalPosition, Vector3 trajectory, float distance)
    {
        // The cross product with the up axis lies level and at right angles to the beam. For a
        // trajectory of (0,0,1), side is (-0.5,0,0). A vertical beam gives zero, and the three
        // rays coincide.
        var side = SideSpread * Vector3.Cross(trajectory, Vector3.UnitY);
        (leftPosition, rigtPosition) = (finalPosition + side, finalPosition - side);
        return [.. Cast(trajectory), .. Cast(leftPosition - initialPos), .. Cast(rigtPosition - initialPos)];

        List<RayHit> Cast(Vector3 direction) => Scene.Physics.RaycastAll(new Ray(initialPos, direction), distance);
    }

    public void onHit(Collider collision, VornikAvatar? own)
    {
        if (collision.Get<VornikAvatar>() is not { } avatar || alreadyHit.Contains(avatar))
            return;
        alreadyHit.Add(avatar);
        lowExplosion?.Clone(collision.Bounds.Center, Quaternion.Identity).Destroy(EffectSeconds);

        float damage = DamageTo(avatar, Damage);
        // Reaching exactly zero is lethal: health 100 less damage 100 counts as death. A lethal
        // hit leaves health untouched here and announces the death instead, except on the shooter,
        // who is passed over.
        bool isLethal = avatar.health - damage <= 0;
        Log.Info($"onHit>>> {collision.Name} >> {damage}");
        Log.Info($"onHit>>> {(isLethal ? 1 : 2)}{collision.Name} >> {damage}");
        if (!isLethal)
        {
            avatar.health -= damage;
            avatar.onHurt(own);
        }
        else if (avatar != own)
        {
            avatar.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
        }
    }

    public IEnumerator<Wait> drawLaser()
    {
        Require<LineRenderer>().DrawBeam(initialPosition, finalPosition);
        yield return Wait.Seconds(SecondsDrawn);
        Owner.Active = false;
        Owner.Destroy();
    }

    private float LengthOf(Ray ray, float range)
    {
        // Ground does not shorten this beam, unlike the eye laser's. With a range of 50 and a door
        // at 12 the result is 12; with no block or door it is 50.
        foreach (var hit in Scene.Physics.RaycastAll(ray, range))
        {
            if (hit.Owner.StopsBeams())
                return hit.Distance;
        }

        return range;
    }
}
