/*
 * Moves to a point at the drag pace while a second routine, started in enter and stopped in exit,
 * turns the body to face away from its course. The two share direction: the checks of the move
 * write it, and the routine reads it each frame.
 */
namespace Vornik.Game.Agents;

/// <summary>Walks to a point backwards, pulling a body.</summary>
public class VornikAvatarStateDragging(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateGoingToLocationMoving(avatar, orchestrator)
{
    /// <summary>The way it has gone between the last two checks.</summary>
    public Vector3 direction;
    public float rotationSpeed = 10;

    private Routine? fixRotationInstance;

    protected override Pace Pace => Pace.Drag;

    /// <summary>
    /// Keeps the agent from turning the body forwards against fixRotation.
    /// </summary>
    protected override bool FacesItsWay => false;

    public override void onMoveUpdated(Vector3 previousPosition) => direction = avatar.Position - previousPosition;

    public override void enter()
    {
        Log.Info("Rotate model here");
        // Gives the routine a course to start with, since the first check has no earlier position
        // to compare and leaves direction alone.
        direction = targetDestination - avatar.Position;
        fixRotationInstance = avatar.Run(fixRotation());
        base.enter();
    }

    public override void exit()
    {
        agent.UpdatesRotation = true;
        fixRotationInstance?.Stop();
        base.exit();
    }

    private IEnumerator<Wait> fixRotation()
    {
        while (avatar.Enabled)
        {
            // Without movement on the flat there is no heading to take, so the body keeps its
            // facing.
            if (direction.Flat() != Vector3.Zero)
            {
                var backwards = Rotations.Yaw((-direction).Yaw());
                // Covers a share of the remaining turn: at 60 frames a second and speed 10, about
                // a sixth each frame.
                avatar.Rotation = Quaternion.Slerp(avatar.Rotation, backwards, Time.Delta * rotationSpeed);
            }

            yield return Wait.NextFrame;
        }
    }
}
