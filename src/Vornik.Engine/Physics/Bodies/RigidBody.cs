namespace Vornik.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object report contacts and, unless it is kinematic, fall and be pushed. It
/// costs nothing and stays where it is until one of those colliders is a solid that is enabled.
/// </summary>
public sealed partial class RigidBody : Component
{
    private readonly List<ConvexCollider> solids = [];
    private Simulation? simulation;
    private Vector3 velocity;
    private Vector3? destination;
    private bool isStirred;

    [SceneData]
    public float Mass { get; set; } = 1;

    /// <summary>How fast speed is lost, as a share of it a second.</summary>
    [SceneData]
    public float Drag { get; set; }

    [SceneData]
    public float AngularDrag { get; set; } = 4;

    [SceneData]
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    /// <summary>A kinematic body moves only when its pose is written, and nothing stops it.</summary>
    [SceneData]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (simulation is not null)
                ReclassifyColliders();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    internal bool IsAwake => Solved is not null && (isStirred || Solved.IsActive);

    internal List<ConvexCollider> Solids => solids;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>
    /// Pushes away from a blast, with a force that fades to nothing at its radius. The blast acts as if it lay
    /// <paramref name="lift"/> lower, so that it throws things up.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, float lift)
    {
        var away = Position - origin;
        var strength = force * (1 - away.Length() / radius);
        away.Y += lift;
        if (strength > 0)
            AddForce((away == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(away)) * strength);
    }

    /// <summary>Takes the body to a point in the next physics step, dragging along whatever is jointed to it.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            Position = position;
        else
            destination = position;
        Wake();
    }

    internal void Wake() => isStirred = true;

    internal void Gain(Collider solid)
    {
        solids.Add((ConvexCollider)solid);
        simulation?.Review(this);
    }

    internal void Lose(Collider solid)
    {
        solids.Remove((ConvexCollider)solid);
        simulation?.Review(this);
    }

    protected override void Activated()
    {
        simulation = Scene.Physics.Simulation;
        ReclassifyColliders();
    }

    protected override void Deactivated() => ReclassifyColliders();

    private void ReclassifyColliders()
    {
        foreach (var collider in Owner.GetAllInTree<Collider>())
            collider.Changed();
    }
}
