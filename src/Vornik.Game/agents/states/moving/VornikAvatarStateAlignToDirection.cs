namespace Vornik.Game.Agents;

/// <summary>Turns on the spot, the shorter way, until the agent faces a direction.</summary>
public class VornikAvatarStateAlignToDirection(VornikAvatar avatar, Orchestrator orchestrator)
    : VornikAvatarStateBase(avatar, orchestrator)
{
    public const float velocityStandar = 2000;
    private const float StepSeconds = 0.01f;

    public Vector3 targetWordDirection;

    /// <summary>In degrees a second. Holds until the end of the next turn.</summary>
    public float velocityRotation = 3000;

    public override void enter()
    {
        agent.UpdatesRotation = false;
        agent.Destination = avatar.Position;
        base.enter();
    }

    public override IEnumerator<Wait> getUpdateCoroutine()
    {
        agent.IsStopped = false;
        targetWordDirection = targetWordDirection.Flat();
        bool isAligned = targetWordDirection == Vector3.Zero;
        var lastWait = isAligned ? Wait.NextFrame : Wait.FixedStep;
        while (!isAligned && agent.Enabled)
        {
            agent.IsStopped = IsPaused;
            if (!IsPaused)
            {
                float angle = avatar.Forward.Flat().AngleTo(targetWordDirection);
                if (angle == 0)
                    break;
                isAligned = Turn(angle);
            }

            yield return Wait.Seconds(StepSeconds);
        }

        yield return lastWait;

        // Before the report, whose listener may set up the next turn.
        velocityRotation = velocityStandar;
        End();
    }

    public override void exit()
    {
        agent.UpdatesRotation = true;
        base.exit();
    }

    /// <summary>Takes one step, and says whether it was the last.</summary>
    private bool Turn(float angleLeft)
    {
        float side = Vector3.Cross(avatar.Forward.Flat(), targetWordDirection).Y;
        bool isClockwise = side == 0 ? avatar.World.Random.Chance(0.5f) : side > 0;
        float step = MathF.Min(velocityRotation * StepSeconds, angleLeft);
        avatar.Owner.Rotate(Vector3.UnitY, isClockwise ? step : -step);
        return step >= angleLeft;
    }
}
