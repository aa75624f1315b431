namespace Vornik.Game.Enemies;

/// <summary>A harmless transmitter: from where it lands, the agents nearby hear it for a while.</summary>
public sealed class MPEMLauncherProjectile : Projectile
{
    private const float ShortThrow = 3;
    private const float ShortThrowAngle = 60;
    private const float LongThrowAngle = 45;
    public const float transmittionRatio = 3;
    private const float maxTransittingTime = 20;
    private const float transmitionRate = 0.2f;
    private const float SecondsLeftLying = 10;

    private float angle = LongThrowAngle;

    /// <summary>Every bounce starts another routine, and all of them spend this one budget.</summary>
    private float currentTransittingTime;

    /// <summary>What the last call of the signal reached, once for each collider.</summary>
    public List<Collider> transmittionColliders { get; private set; } = [];

    /// <summary>What is seen and heard of it, switched on while it transmits.</summary>
    [CarriedOver]
    public SceneObject? Signal { get; set; }

    public override void launch(Vector3 initialPosition, Vector3 finalPosition, VornikAvatar? own, Weapon? weapon)
    {
        var aim = Ballistics.AimPoint(initialPosition, finalPosition);
        Arm(initialPosition, aim, own);
        angle = initialPosition.DistanceTo(aim) < ShortThrow ? ShortThrowAngle : LongThrowAngle;
        FireCannonAtPoint(aim);
    }

    public void FireCannonAtPoint(Vector3 point)
    {
        if (Throw(BallisticVelocity(point, angle)))
            Owner.Rotate(Vector3.UnitX, -angle);
    }

    public Vector3 BallisticVelocity(Vector3 finalPosition, float angle) =>
        Ballistics.Velocity(Position, finalPosition, angle);

    public IEnumerator<Wait> transmitting()
    {
        Log.Info("transmitting");
        while (currentTransittingTime <= maxTransittingTime)
        {
            Signal?.Active = true;
            currentTransittingTime += transmitionRate;
            Log.Info($"transmittionRatio --- {transmittionRatio}");
            transmittionColliders = Scene.Physics.OverlapSphere(Position, transmittionRatio);
            foreach (var collider in transmittionColliders)
                collider.Get<VornikAvatar>()?.onListendTransmition(Position);
            yield return Wait.Seconds(transmitionRate);
        }

        Signal?.Active = false;
        Owner.Destroy(SecondsLeftLying);
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (type == ProjectileType.ORIGINAL)
            return;
        Trail?.Active = false;
        Run(transmitting());
    }
}
