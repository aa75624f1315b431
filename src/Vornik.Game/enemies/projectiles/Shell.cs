namespace Vornik.Game.Enemies;

/// <summary>A projectile that bursts on what it strikes, hurts the agents in the open round it, and is heard.</summary>
public abstract class Shell : Projectile
{
    protected const float LowExplosionScale = 0.001f;

    private const float BodyMiddle = 0.5f;

    protected bool wasFired;

    private readonly HashSet<VornikAvatar> avatarCollided = [];
    private bool used;

    /// <summary>Whether it bursts on its first contact only, and hurts an agent only once.</summary>
    protected virtual bool BurstsOnce => true;

    public override float getExplosionRadius() => 5;

    public override float getExplosionForce() => 100;

    public override float getExplosionSoundRadius() => 6;

    /// <summary>Whether nothing solid stands between the shell and the agent. Bodies shield nobody.</summary>
    public bool wasDirectImpact(VornikAvatar avatar)
    {
        var ray = new Ray(Position, avatar.Position.Raised(BodyMiddle) - Position);
        float distance = Position.DistanceTo(avatar.Position);
        return !Scene.Physics.RaycastAll(ray, getExplosionSoundRadius())
            .Exists(hit => hit.Distance < distance && IsCover(hit.Collider));
    }

    public void excecuteFX(Quaternion rot, Vector3 pos) => ShowBurst(lowExplosion, LowExplosionScale, rot, pos);

    protected virtual void ShowImpact(SceneObject struck, Quaternion rotation, Vector3 point) =>
        excecuteFX(rotation, point);

    protected void ShowBurst(SceneObject? explosion, float scale, Quaternion rotation, Vector3 point)
    {
        if (explosion is null)
            return;
        var fire = explosion.Clone(point, rotation);
        fire.Get<ParticleEmitter>()?.Multiplier = scale;
        fire.Destroy(EffectSeconds);
        explotionWave?.Clone(point, rotation).Destroy(EffectSeconds);
        LeaveTrail();
    }

    protected override void CollisionEnter(Collision collision)
    {
        // A shield may have stopped the shell earlier in this very step.
        if (type == ProjectileType.ORIGINAL || !Owner.Active || (used && BurstsOnce))
            return;
        used = true;
        Burst(collision);
    }

    protected virtual void Burst(Collision collision)
    {
        var struck = collision.Other.Owner;
        var rotation = Rotations.Between(Vector3.UnitY, collision.Normal);
        ShowImpact(struck, rotation, collision.Point);

        foreach (var avatar in this.AgentsWithin(getExplosionRadius()))
        {
            if (wasDirectImpact(avatar) && (!BurstsOnce || avatarCollided.Add(avatar)))
                onReseiveExplosion(getExplosionForce(), Position, getExplosionRadius(), own, struck, avatar);
        }

        foreach (var hearer in this.AgentsWithin(getExplosionSoundRadius()))
            hearer.onListendExplosion(Position);

        explosionSound?.Clone(collision.Point, rotation);
        Owner.Destroy();
    }

    private bool IsCover(Collider collider) =>
        !collider.IsTrigger && collider.Owner != Owner && !collider.Has<TagRagdoll>() && !collider.Has<VornikAvatar>();

    /// <summary>The smoke hangs in the air for a moment after the shell is gone.</summary>
    private void LeaveTrail()
    {
        if (Trail is null)
            return;
        Trail.SetParent(null);
        foreach (var emitter in Trail.GetAllInTree<ParticleEmitter>())
            emitter.IsEmitting = false;
        Trail.Destroy(EffectSeconds);
    }
}
