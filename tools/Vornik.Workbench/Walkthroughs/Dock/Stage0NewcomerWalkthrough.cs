namespace Vornik.Workbench;

/// <summary>
/// The landing dock as a newcomer first plays it, doing what each card says as it shows and nothing else: knocks out
/// the yard's patrol from behind, as the yard's card says, boxes him as the gate's lesson taught, and wins. The card
/// on the yellow bar, shown while the gate's guard was carried, is not shown again.
/// </summary>
internal sealed class Stage0NewcomerWalkthrough : DockWalkthrough
{
    /// <summary>How long a newcomer takes to see that the patrol has gone by, and to act on it.</summary>
    private const float ReactionSeconds = 1.5f;

    protected override void Play()
    {
        SkipOpening();
        FollowLessons(whileCarrying: () =>
        {
            WaitUntil("the yellow bar's card shows", () => ShowsText("LESSON.cover_title"), seconds: 5);
            Shot("cover-card");
        });

        // "The gate opens as you come near": through it, to the container that the yard's card speaks of.
        WalkTo(20, 12.2f);
        Expect("the gate's checkpoint is kept", CheckpointFolder.BelongsToThisStage);
        WaitUntil("the yard's card shows", () => ShowsText("LESSON.sight_title"));
        WalkTo(20, 13);
        Shot("yard-card");

        // "Hide behind the container until the patrol passes, then click him from behind."
        var patrol = Agent("yard-patrol");
        WaitUntil("the patrol has walked past", () => patrol.Owner.Forward.X < -0.9f && patrol.Position.X < 19.5f);
        Wait(ReactionSeconds);
        Click("yard-patrol");
        WaitUntil("the patrol is in the player's hands", () => Commands.IsCarrying);
        Wait(1);
        Expect("the yellow bar's card, shown at the gate, does not come back", !ShowsText("LESSON.cover_title"));
        Shot("carrying");

        // "In the box he is gone for good."
        WaitForControl();
        Click("yard-box");
        WaitUntil("the patrol is in the box", () => !Find.Required("yard-patrol").Has<VornikAvatar>());
        Shot("yard-clear");

        // The hand points the way to the coil, over the bridge.
        WalkTo(28, 16.5f);
        Click(34.2f, 17.5f);
        WaitUntil("the stage is being saved", () => Stage.IsPaused);
        WaitForControl();
        SlipPastOfficer();
        TakeCoil();
        Expect("the player was never shot", Player.health > 0);
        CloseSummary();
    }
}
