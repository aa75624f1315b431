using Jitter2;

namespace Vornik.Engine.Physics;

/// <summary>
/// Moves a scene's loose bodies. Jitter solves their joints and contacts, but holds no shapes: it is handed the
/// contacts of the bodies that are awake, so scenery and characters cost it nothing.
/// </summary>
internal sealed partial class Simulation(PhysicsScene physics) : IDisposable
{
    private const int Substeps = 3;

    /// <summary>Bodies that have done no more than tremble for this long are wedged, and are put to sleep.</summary>
    private const int PatienceSteps = 125;

    private readonly Random stumbles = new(Seed: 0);
    private readonly List<RigidBody> inReview = [];

    /// <summary>Parents come before their children, whose poses hang on theirs.</summary>
    private readonly List<RigidBody> bodies = [];

    private Jitter2.World? solver;
    private int calmSteps;

    private Jitter2.World Solver => solver ??= new Jitter2.World
    {
        Gravity = PhysicsScene.Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
    };

    public void Dispose() => solver?.Dispose();

    /// <summary>Has the next step decide whether a body belongs in the simulation.</summary>
    public void Review(RigidBody body) => inReview.Add(body);

    public void Step()
    {
        if (inReview.Count > 0)
            Admit();

        var isAnyAwake = false;
        foreach (var body in bodies)
        {
            body.ReadPose();
            if (body.IsAwake)
            {
                calmSteps = body.IsLively ? 0 : calmSteps;
                body.BeginStep();
                isAnyAwake = true;
            }
        }

        if (!isAnyAwake)
            return;

        foreach (var body in bodies)
        {
            if (body.IsAwake)
                Constrain(body);
        }

        Solver.Step(Time.FixedDelta, multiThread: false);
        foreach (var body in bodies)
        {
            if (body.IsAwake)
                body.EndStep();
        }

        if (++calmSteps > PatienceSteps)
            bodies.ForEach(static body => body.Solved!.World.ForceSleepIsland(body.Solved.Island));
    }

    private void Admit()
    {
        foreach (var body in inReview)
        {
            if (body is { Solids.Count: > 0, Solved: null })
            {
                body.Enter(Solver);
                var firstChild = bodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
                bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
            }
            else if (body is { Solids.Count: 0, Solved: not null })
            {
                body.Leave(Solver);
                bodies.Remove(body);
            }
        }

        inReview.Clear();
        foreach (var body in bodies)
        {
            if (body.Owner.Get<Joint>() is not { ConnectedBody: { Solved: not null } holder } joint)
                continue;
            joint.Link(Solver, body, stumbles);
            body.Root = holder.Root;
            body.IsJointed = holder.IsJointed = true;
        }
    }
}
