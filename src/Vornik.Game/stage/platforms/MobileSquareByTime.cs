/*
 * Alternates between standing and travelling: each call of IA either moves the platform on or,
 * when it stands still, decides whether to leave and for which waypoint. currentWaitpoint changes
 * on departure, so under way it already names the destination.
 */
namespace Vornik.Game.Stage;

/// <summary>A platform that shuttles along its waypoints and waits at both ends.</summary>
public class MobileSquareByTime : MobileSquareBehaviour
{
    public float timeWaiting;
    public int currentWaitpoint;
    public bool inverseTravel;

    private bool IsAtAnEnd => currentWaitpoint == 0 || currentWaitpoint == waypoints.Count - 1;

    public override void IA()
    {
        if (waypoints.Count < 2) return;
        if (mobileSquare.isMoving)
        {
            movingToNextWaipoint();
            return;
        }

        timeWaiting += Time.Delta;
        // Waypoints between the ends are left again without a wait.
        if (timeWaiting < waitTime && IsAtAnEnd) return;
        (mobileSquare.isMoving, timeWaiting) = (true, 0);
        currentWaitpoint += inverseTravel ? -1 : 1;
        // With three waypoints, heading for 2 sets this to true and heading for 0 to false, which
        // gives 0, 1, 2, 1, 0.
        if (IsAtAnEnd) inverseTravel = currentWaitpoint > 0;
        nextWaipoint = waypoints[currentWaitpoint];
    }

    public override void onTaken(SceneObject occupant)
    {
    }
}
