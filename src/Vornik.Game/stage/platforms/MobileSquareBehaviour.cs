/*
 * Keeps a platform's square up to date and leaves the choice of movement to the subclass. Each
 * Step of a running stage records the position and then calls IA, so during IA the square tells
 * where the platform was before this frame's move. A subclass sets nextWaipoint and isMoving, then
 * calls movingToNextWaipoint each frame until that clears isMoving.
 */
namespace Vornik.Game.Stage;

/// <summary>A platform that travels between waypoints, at its own height, while the stage runs.</summary>
public abstract class MobileSquareBehaviour : Component
{
    private const float StoreyHeight = 5;

    [SceneData] public List<Waypoint> waypoints = [];
    [SceneData] public float waitTime = 3;
    [SceneData] public float velocity = 0.1f;

    public MobileSquare mobileSquare = null!;
    public Orchestrator? orchestrator;
    public Waypoint? nextWaipoint;

    /// <summary>Its last full step.</summary>
    public Vector3 currentDireccionMovement;

    public abstract void IA();

    public abstract void onTaken(SceneObject occupant);

    public void movingToNextWaipoint()
    {
        if (nextWaipoint is null) return;
        var from = Position;
        // The arriving step can be shorter than a full one, so it is not recorded as the movement.
        if (Owner.StepTowards(nextWaipoint.Position with { Y = from.Y }, velocity))
            mobileSquare.isMoving = false;
        else
            currentDireccionMovement = Position - from;
    }

    protected override void Create() => mobileSquare = new MobileSquare(0, 0, 0) { position = Position };

    protected override void Start() => orchestrator = Find.One<Orchestrator>();

    protected override void Step()
    {
        if (orchestrator is not { IsPaused: false }) return;
        mobileSquare.position = Position;
        // Truncation goes towards zero: 2.7 becomes 2 and -0.5 becomes 0. A height of 12 gives 12
        // / 5 = 2.4, so storey 2.
        mobileSquare.x = MathF.Truncate(Position.X);
        mobileSquare.z = MathF.Truncate(Position.Z);
        mobileSquare.f = MathF.Truncate(Position.Y / StoreyHeight);
        IA();
    }
}
