namespace Vornik.Engine.Physics;

/// <summary>A solid or a trigger volume that follows its object. It exists while it is enabled and active.</summary>
public abstract class Collider : Component
{
    private PhysicsScene? physics;
    private HashSet<Collider>? ignored;

    /// <summary>A trigger blocks nothing, and reports what enters it, stays in it and leaves it.</summary>
    [SceneData]
    public bool IsTrigger { get; set => Change(ref field, value); }

    [SceneData]
    public bool IgnoresRays { get; set; }

    /// <summary>
    /// It meets only the jointed bodies of ragdolls: walkers, loose bodies and shells pass through it unreported, and
    /// paths are not made to go round it. A rim that keeps the fallen on a floor is one.
    /// </summary>
    [SceneData]
    public bool StopsOnlyBones { get; set; }

    /// <summary>Where the shape lies in its object's space.</summary>
    [SceneData]
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The world-aligned box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return Box;
        }
    }

    /// <summary>Whether this is scenery in everyone's way: no trigger, no character, and not part of a rigid body.</summary>
    public bool IsFixedSolid =>
        !IsTrigger && !StopsOnlyBones && this is not CharacterCollider && Owner.GetInAncestors<RigidBody>() is null;

    /// <summary>The rigid body on this object or the nearest one above it, while the collider exists.</summary>
    internal RigidBody? Body { get; private set; }

    /// <summary>Whether this is a solid that the simulation moves.</summary>
    internal bool IsLoose { get; private set; }

    internal bool MakesContacts { get; private set; }

    internal bool IsPresent => physics is not null;

    /// <summary>The bounds as they were last measured.</summary>
    internal Bounds Box { get; private protected set; }

    internal Filing Filing;

    /// <summary>The colliders that this one touched at the last physics step.</summary>
    internal List<Collider> Touching { get; } = [];

    /// <summary>Lets the two colliders pass through each other unreported, for good.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        Moved();
    }

    internal bool CanMeet(Collider other) =>
        other != this && (Body is null || Body.Root != other.Body?.Root) && ignored?.Contains(other) != true
        && Admits(other) && other.Admits(this);

    private bool Admits(Collider other) => !StopsOnlyBones || other.Body is { IsJointed: true };

    /// <summary>Brings the shape and its box up to date with the object's pose.</summary>
    internal abstract void Measure();

    internal abstract bool Raycast(in Ray ray, out float distance, out Vector3 normal);

    /// <summary>The gap from this collider to a shape. One wider than the reach may be given as none.</summary>
    internal abstract Gap GapTo(in RoundedBox shape, float reach);

    /// <summary>Works out what the collider is part of, which changes far more rarely than its pose.</summary>
    internal void Classify()
    {
        if (IsLoose)
            Body!.Lose(this);
        Body = IsPresent ? Owner.GetInAncestors<RigidBody>() : null;
        MakesContacts = Body is not null || this is CharacterCollider;
        IsLoose = Body is { IsKinematic: false } && !IsTrigger && this is ConvexCollider and not CharacterCollider;
        if (IsLoose)
            Body!.Gain(this);
    }

    internal void Changed() => physics?.Reclassify(this);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Changed();
    }

    protected override void Activated()
    {
        physics = Scene.Physics;
        physics.Add(this);
        Owner.Moved += Moved;
    }

    protected override void Deactivated()
    {
        var left = physics;
        physics = null;
        Owner.Moved -= Moved;
        left?.Remove(this);
    }

    private void Moved() => physics?.Refile(this);
}
