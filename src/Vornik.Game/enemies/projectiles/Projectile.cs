namespace Vornik.Game.Enemies;

/// <summary>What a weapon clones at its muzzle and launches, with the rule by which a blast hurts.</summary>
public abstract class Projectile : Component
{
    protected const float EffectSeconds = 3;

    private const float MiniBossDamage = 25;
    private const float PushPerForce = 5;
    private const float PushLift = 1;

    [CarriedOver] public ProjectileType type = ProjectileType.ORIGINAL;
    [SceneData] public SceneObject? lowExplosion;
    [SceneData] public SceneObject? bigExplosion;
    [SceneData] public SceneObject? smoke;
    [SceneData] public SceneObject? explotionWave;
    [SceneData] public SceneObject? explosionSound;
    public Vector3 initialPosition;
    public Vector3 finalPosition;

    protected VornikAvatar? own;

    /// <summary>The copy of <see cref="smoke"/> that it carries along.</summary>
    protected SceneObject? Trail { get; private set; }

    /// <summary>A projectile that cannot reach the target removes itself at once.</summary>
    public abstract void launch(Vector3 initialPosition, Vector3 finalPosition, VornikAvatar? own, Weapon? weapon);

    public virtual float getExplosionRadius() => 0;

    public virtual float getExplosionForce() => 0;

    public virtual float getExplosionSoundRadius() => 0;

    public virtual void onReseiveExplosion(
        float explosionForce,
        Vector3 exploionOrigin,
        float radius,
        VornikAvatar? own,
        SceneObject? impactReceiver,
        VornikAvatar avatar)
    {
        // The boss is hurt only by its damage stages.
        if (avatar is VornikAvatarBoss boss)
        {
            if (own is not null) boss.onReseiveExplosion(explosionForce, exploionOrigin, radius, own, impactReceiver);
            return;
        }

        if (own is not null && own.team == avatar.team && !avatar.destroyItSelf)
            return;

        float distance = Position.DistanceTo(exploionOrigin);
        float damage = explosionForce + explosionForce * distance / radius;
        Log.Info($"x {distance}y {damage}");
        damage = DamageTo(avatar, damage);
        if (avatar.health - damage <= 0)
        {
            avatar.onDeadAnnounced(VornikAvatarDeathMotive.WEAPON_DEAD);
            foreach (var limb in avatar.model.IfExists()?.GetAllInTree<RigidBody>() ?? [])
                limb.AddExplosionForce(PushPerForce * explosionForce, exploionOrigin, radius, PushLift);
        }
        else if (damage > 0)
        {
            avatar.onHurt(own);
            avatar.health -= damage;
        }
    }

    protected static float DamageTo(VornikAvatar avatar, float fullDamage) =>
        avatar.Has<MiniBossVornikAvatarStateManager>() ? MiniBossDamage : fullDamage;

    /// <summary>Turns a copy of the template into a live shot. Until then its collider may be switched off.</summary>
    protected void Arm(Vector3 muzzle, Vector3 aim, VornikAvatar? shooter)
    {
        (type, initialPosition, finalPosition, own) = (ProjectileType.CLONE, muzzle, aim, shooter);
        Get<Collider>()?.Enabled = true;
    }

    protected void AttachTrail(Quaternion rotation)
    {
        Trail = smoke?.Clone(Position, rotation);
        Trail?.SetParent(Owner);
    }

    /// <summary>Sends the rigid body off from the muzzle, or drops the shot when that cannot be done.</summary>
    protected bool Throw(Vector3 velocity)
    {
        if (Get<RigidBody>() is not { } body || !float.IsFinite(velocity.LengthSquared()))
        {
            Owner.DestroyNow();
            return false;
        }

        (Position, body.Velocity) = (initialPosition, velocity);
        AttachTrail(Rotation);
        return true;
    }
}
