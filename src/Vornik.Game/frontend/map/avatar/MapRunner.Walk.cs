/*
 * Carries out the walking states, one call for each Step of MapRunner that no menu holds up.
 * reposing takes the next point off route, rolling turns towards it and moving goes there, after
 * which the next point is taken or the walk comes to rest. Stand fills route, and a tap on an
 * available node empties it.
 */
using static Vornik.Game.Frontend.MapRunnerMacroState;

namespace Vornik.Game.Frontend;

// Turning and walking from point to point. Each step answers the state that follows it.
public partial class MapRunner
{
    private const string Running = "running";
    private const float FallSpeed = 9.8f;

    /// <summary>In degrees a second.</summary>
    [SceneData] public float velocityRotation = 500;

    [SceneData] public float translationVelocity = 0.2f;

    private Queue<Vector3> route = [];
    private Vector3 nextPoint;

    private Vector3 ToNextPoint => (nextPoint - Position).Flat();

    public bool existsPath() => route.Count > 0;

    public MapRunnerMacroState reposing()
    {
        if (!existsPath()) return IS_REPOSING;
        nextPoint = route.Dequeue();
        return IS_VALIDATING_NEXT_MOVE;
    }

    public MapRunnerMacroState validatingNextMove() => IS_ROLLING;

    public MapRunnerMacroState moving()
    {
        animator.SetBool(Running, true);
        float step = translationVelocity * Time.Delta;
        if (ToNextPoint.Length() < step)
        {
            // Snaps to the point instead of overshooting it, but keeps the runner's own height.
            Position = nextPoint with { Y = Position.Y };
            return reposing() == IS_REPOSING ? IS_REPOSING : IS_ROLLING;
        }

        characterController.Move((ToNextPoint.Normalized() * step).Raised(-FallSpeed * Time.Delta));
        return IS_MOVING;
    }

    public MapRunnerMacroState rolling()
    {
        var target = ToNextPoint.Normalized();
        // At the point itself there is no direction to turn to, so the angle is 0.
        float angle = target == Vector3.Zero ? 0 : Forward.AngleTo(target);
        // At a Delta of 0.02 s a step is 10 degrees: a turn of 25 goes 10, 10 and then 5, and the
        // last, being less than a step, leads to IS_MOVING.
        float step = velocityRotation * Time.Delta;
        bool isLeft = Vector3.Cross(Forward, target).Y < 0, goesOn = angle >= step;

        Owner.Rotate(Vector3.UnitY, MathF.Min(angle, step) * (isLeft ? -1 : 1));
        animator.SetBool("turning-left", goesOn && isLeft);
        animator.SetBool("turning-rigth", goesOn && !isLeft);
        return goesOn ? IS_ROLLING : IS_MOVING;
    }
}
