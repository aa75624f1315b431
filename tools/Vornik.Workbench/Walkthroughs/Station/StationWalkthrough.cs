/*
 * Drives the way through scene 2 in legs that the derived walkthroughs string together, adding
 * their own road to the control room between CrossTheYard and Hack. The legs share one chain of
 * numbered points, where taking a point leads on to the next, so they are called in order:
 * FollowTheAgency, TakeTheFittersPlace, CrossTheYard, Hack, Leave. Each leg waits for the stage to
 * catch up before it returns.
 */
namespace Vornik.Workbench;

/// <summary>The legs of the way round the signal station.</summary>
internal abstract class StationWalkthrough : StageWalkthrough
{
    /// <summary>
    /// Indexes into the same chain whose points 0 to 6 are used up by the first two legs.
    /// </summary>
    protected const int HallDoor = 7, Terminal = 8, Extraction = 9;

    protected override string FirstScene => "2";

    protected static bool HasAlarmRung => Find.Required<AlarmManager>().alarms.Count > 0;

    /// <summary>From the opening dialogue to the first free click.</summary>
    protected void FollowTheAgency()
    {
        Listen("opening");
        WaitForPointer(0);
        ExpectRefused(5, 7);
        Reach(0, "sentries");
        Reach(1, "cover");
        Reach(2, "instinct");
        // Point 3 has to stay inactive for a full second, because the press on the instinct button
        // is what should reveal it.
        Expect("the chain waits for the guided button", !Within(1, () => Point(3).pointActive));
        Shot("guided-button");
        Press("InstinctBtn");
        Reach(3, "fitter");
    }

    protected void TakeTheFittersPlace()
    {
        WaitForPointer(4);
        Click("fitter");
        Listen("knocked-out");
        // The leave button can be pressed only with the body in hand, which makes it the sign to
        // go on to the scrap box.
        WaitUntil("the fitter is in the player's hands", () => CanPress(RagDollOptions.LeaveButton));
        WaitForPointer(5);
        Click("scrap-box");
        Listen("boxed");
        WaitForPointer(6);
        Click("overalls");
        Listen("overalls");
        WaitUntilPlayerStands();
        Expect("the player wears the overalls", Commands.costume.range == ZONE_RANGE.MAINTENANCE);
    }

    protected void CrossTheYard()
    {
        WalkTo(42.8f, 16.4f);
        Shot("yard");
        Reach(HallDoor, "hall-door");
        WalkTo(38, 24.6f);
    }

    /// <summary>From anywhere in the control room that is outside the red lines.</summary>
    protected void Hack()
    {
        var officer = Agent("duty-officer");
        // Seeing the officer up first means that the next wait catches him just as he sits down; a
        // player setting out late in his sitting could meet him on his feet.
        WaitUntil("the officer is up", () => !IsAtHisDesk());
        Shot("control-room");
        WaitUntil("the officer is back at his desk", IsAtHisDesk);
        Click(Point(Terminal).Position);
        WaitUntil("the player types", () => Player.animator!.GetBool("coding"));
        Wait(1);
        Expect("the hack is shown from close by", Camera.Current?.Name == HackTerminalPoint.CameraName);
        Shot("hack");
        Listen("hacked");
        Expect("the terminal is taken and the view is back", Point(Terminal).taken && Camera.Current == Camera.Main);

        // The same animator flag marks the officer at his desk and the player typing at the
        // terminal.
        bool IsAtHisDesk() => officer.animator!.GetBool("coding");
    }

    /// <summary>Ends at the win panel.</summary>
    protected void Leave()
    {
        WalkTo(12, 32);
        WalkTo(6, 29.8f);
        var sled = Find.Required("sled").GetInTree<MobileSquareByTime>()!;
        // Waiting for stop 1 and then stop 0 catches the sled as it arrives; looking for stop 0
        // alone could find it about to leave, with too little time to cross.
        WaitUntil("the sled is away", () => sled.currentWaitpoint == 1 && !sled.mobileSquare.isMoving);
        Shot("bridge-watched");
        WaitUntil("the sled blinds the sentry", () => sled.currentWaitpoint == 0 && !sled.mobileSquare.isMoving);
        Shot("bridge-clear");
        WalkTo(6, 21);
        Shot("pad");
        Click(Point(Extraction).Position);
        WaitUntil("the win panel shows", () => CanPress("WinMenu/btn_continue"));
        Expect("no alarm has rung", !HasAlarmRung);
        Shot("won");
    }
}
