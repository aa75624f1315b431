/*
 * Plays the dock up to a defeat, then checks that continuing from the checkpoint restores place,
 * key, weapons and the boxed guard's absence before going on to the coil. FetchGun precedes
 * CrossYard so that the gun is among the things to restore.
 */
namespace Vornik.Workbench;

/// <summary>The player fetches the seized gun, saves, dies, continues with all that it carried, and wins.</summary>
internal sealed class Stage0CheckpointWalkthrough : DockWalkthrough
{
    protected override void Play()
    {
        SkipOpening();
        FollowLessons();
        EnterYard();
        FetchGun();
        CrossYard();
        WalkIntoOfficer();

        Reload("LostContractsOptions/btn_continue");
        WaitForControl();
        Wait(1);
        Shot("continued");
        Expect("the player is back on the bridge", Player.Position.FlatDistanceTo(new(32.6f, 0, 17.5f)) < 1.5f);
        Expect("the key is kept", HasKey);
        // The list pattern fixes number and order: exactly two weapons, the second with 2 rounds.
        Expect("both weapons are kept", Player.weapons is [Gauntlet, CannonSoft { ammoAmount: 2 }]);
        // Passes whether the guard's object is missing or merely lacks its avatar.
        Expect("the boxed guard stays away", Find.Named("gate-guard")?.Get<VornikAvatar>() is null);

        // Slots count from 1, so this picks the Gauntlet.
        Press("W1");
        WalkTo(37.1f, 17);
        WaitUntilHallIsEmpty();
        WalkTo(46.8f, 22.2f);
        BoxOfficer();
        WalkTo(44, 27);
        TakeCoil();
    }

    private void FetchGun()
    {
        LetYardPatrolPass(eastwards: true);
        WalkTo(17, 14.4f);
        WalkTo(9, 19.6f);
        Wait(0.5f);
        Shot("customs");
        Use("seized-gun");
        var patrol = Agent("yard-patrol");
        // Facing east beyond x = 18, he has his back to the player's next stop at x = 17.
        WaitUntil("the patrol walks off", () => patrol.Owner.Forward.X > 0.9f && patrol.Position.X is > 18 and < 20);
        WalkTo(17, 14.4f);
        WalkTo(20, 13);
    }

    private void BoxOfficer()
    {
        Click("officer");
        // Carrying alone is not enough: the click on the box is heeded only once the listener is
        // enabled again.
        WaitUntil("the officer is in the player's hands", () => Commands.IsCarrying && !Commands.disableEventsListener);
        Click("hall-box");
        WaitUntil("the officer is in the box", () => !Find.Required("officer").Has<VornikAvatar>());
    }
}
