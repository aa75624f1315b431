namespace Vornik.Engine.Physics;

/// <summary>
/// The colliders and bodies of one scene. It works only on what has changed: a moved collider is measured before the
/// next query, and its contacts are looked for at the next step.
/// </summary>
public sealed partial class PhysicsScene : IDisposable
{
    private readonly ColliderGrid grid = new();
    private readonly List<Collider> unmeasured = [];
    private readonly ContactTracker contacts;
    private uint arrivals;

    internal PhysicsScene()
    {
        contacts = new ContactTracker(this);
        Simulation = new Simulation(this);
    }

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal Simulation Simulation { get; }

    public void Dispose() => Simulation.Dispose();

    /// <summary>Moves the loose bodies, then tells components of the contacts.</summary>
    internal void Step()
    {
        CatchUp();
        Simulation.Step();
        CatchUp();
        contacts.Step();
    }

    internal void Add(Collider collider)
    {
        collider.Filing.Number = ++arrivals;
        collider.Filing.CheckedAt = collider.Position;
        Reclassify(collider);
    }

    internal void Remove(Collider collider)
    {
        grid.Remove(collider);
        contacts.Forget(collider);
        collider.Classify();
    }

    internal void Reclassify(Collider collider)
    {
        collider.Filing.NeedsClassifying = true;
        Refile(collider);
    }

    internal void Refile(Collider collider)
    {
        if (!collider.Filing.NeedsMeasuring)
            unmeasured.Add(collider);
        collider.Filing.NeedsMeasuring = true;
    }

    private void CatchUp()
    {
        if (unmeasured.Count == 0)
            return;

        foreach (var collider in unmeasured)
        {
            collider.Filing.NeedsMeasuring = false;
            if (!collider.IsPresent)
                continue;
            if (collider.Filing.NeedsClassifying)
                collider.Classify();
            collider.Filing.NeedsClassifying = false;
            collider.Measure();
            grid.File(collider);
            contacts.Schedule(collider);
        }

        unmeasured.Clear();
    }
}
