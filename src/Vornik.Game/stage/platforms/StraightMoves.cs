namespace Vornik.Game.Stage;

/// <summary>The steady, straight movement of lifts, ships and platforms.</summary>
public static class StraightMoves
{
    /// <summary>Moves an object one frame's way towards a point, and says whether it has arrived.</summary>
    public static bool StepTowards(this SceneObject mover, Vector3 point, float speed)
    {
        float step = speed * Time.Delta;
        bool arrives = mover.Position.DistanceTo(point) <= step;
        mover.Position = mover.Position.MovedTowards(point, step);
        return arrives;
    }
}
