/*
 * Plays seven visits to one stage, each in a new world, so that the dead and the weapons taken in
 * one visit do not carry over to the next. A visit steers the player by clicks and buttons, then
 * waits for an animation, state or priority of a guard before it goes on. Guards belong to the
 * world they were found in, so each visit looks up its own. Watch, Centre and Picture tie those
 * moments to the camera and the saved pictures.
 */
namespace Vornik.Workbench;

/// <summary>Everything that guards do, every ranged weapon and every trap, over several visits to one stage.</summary>
internal sealed partial class FirefightWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "firefight";

    protected override void Play()
    {
        Action[] visits = [TheYard, TheStore, TheGuardroom, TheGatehouse, ThreeQuietWeapons, TheCannon, TheTraps];
        foreach (var visit in visits)
        {
            // Run has already launched the scene for the first visit. The scene is named here
            // because Restart without one opens the game's usual first scene.
            if (visit != visits[0])
                Restart(FirstScene);
            SkipOpening();
            visit();
        }
    }

    private static EnemyVornikAvatarStateManager Guard(string name) =>
        Agent(name).Require<EnemyVornikAvatarStateManager>();

    private void TheYard()
    {
        Watch("smoker", "walking-rifle");
        Watch("smoker", "smoking");
        Watch("guest", "talking-II", "patrol-work-talk");
        WaitUntil("the talk is over", () => Guard("guest").currentState == Guard("guest").stateIdle);

        WalkTo(3, 13);
        Click(5, 14.5f);
        Watch("guest", "running", "witness-runs");
        Watch("guest", "point-to", "witness-points");
        // The comparison goes by the enum's order, so EnemyPointedOut and any priority with a
        // smaller value pass.
        Expect("the soldier comes", Guard("smoker").currentPriority <= GuardPriority.EnemyPointedOut);
        WaitUntil("the player is shot dead", () => Player.HasDied);
        Picture("shot-dead", after: 0.4f);
    }

    private void TheStore()
    {
        var lobber = Guard("lobber");
        WalkTo(15, 12.5f);
        Centre(new(15, 0, 14));
        Click(15.5f, 14.5f);
        Watch("lobber", "fire-large-gun");
        Click(11, 10.2f);
        Picture("seen-and-shot-at", after: 0.4f);
        WaitUntil("the guard loses sight", () => lobber.currentState == lobber.stateGoingToLocationRunning);
        WalkTo(3, 9.5f);
        Watch("lobber", "looking-around", "search");
        // The walk back gets 60 s, twice the default patience of 30 s.
        WaitUntil("it is back on its route", () => lobber.currentState == lobber.stateWorking, seconds: 60);
        Expect("the player got away", Player.health > 0);
    }

    private void TheGuardroom()
    {
        var finder = Guard("finder");
        WalkTo(27, 9.5f);
        // Both must hold in the same frame: the guard is on its working round and heading for
        // "stop-2". The state is tested first, so the waypoint is read only while the guard works.
        WaitUntil("the other guard turns its back", () =>
            finder.currentState == finder.stateWorking && finder.currentWaypointTarget!.Name == "stop-2");
        Click("sleeper");
        WaitUntil("the player holds the body", () => Commands.IsCarrying);
        Press(RagDollOptions.LeaveButton);
        WaitUntil("the body is dropped", () => !Commands.IsCarrying);
        // The player moves off before the wait for the finder, leaving the body where it was
        // dropped.
        WalkTo(24, 9.5f);
        Watch("finder", "lifting-object", "body-found");
        Watch("sleeper", "standing-up");
        Picture("woken", after: 1);
    }

    private void TheGatehouse()
    {
        WalkTo(39, 12.5f);
        Centre(new(42, 0, 15));
        Click(41, 15);
        // The pattern asks for exactly one alarm in the list, and for that one to be ringing.
        WaitUntil("the alarm rings", () => Find.Required<AlarmManager>().alarms is [{ IsRinging: true }]);
        Picture("alarm", after: 0.1f);
        WaitUntil("the player is shot dead", () => Player.HasDied);
        Wait(1);
        var other = Agent("second-sentry").Require<BasicEnemyController>();
        Expect("the other sentry is alerted", other.alertStatus == BasicEnemyController.AlertStatus.SUSPICIOUS);
    }

    /// <summary>Waits until an agent plays an animation and, if the moment has a name, takes its picture.</summary>
    private void Watch(string name, string animation, string? moment = null)
    {
        // The condition is tested before any frame is run, so an animation that is already playing
        // passes at once. One that starts and ends before this call is missed, which is why
        // successive calls must follow the order of the action.
        var agent = Agent(name);
        WaitUntil($"{name} is {animation}", () => agent.animator!.CurrentState.IsName(animation));
        if (moment is null)
            return;

        // Moving the camera takes play time, so the picture comes 0.3 s after the camera has
        // settled, not after the animation was first seen.
        Centre(agent.Position);
        Picture(moment, after: 0.3f);
    }

    private void Centre(Vector3 point)
    {
        // This stops as soon as the point is visible and clear of panels, perhaps near an edge, so
        // one more drag brings it nearer the middle.
        BringIntoView("the scene of the action", () => point);
        DragCameraTowards(point);
    }

    private void Picture(string moment, float after)
    {
        Wait(after);
        Shot(moment);
    }
}
