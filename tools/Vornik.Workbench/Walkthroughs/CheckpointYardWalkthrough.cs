/*
 * Plays one checkpoint through its whole life: a refused and an accepted click, the save, a
 * restart that must restore the player, and a win that must remove the stored checkpoint. The
 * position to compare with is taken while the stage is paused for saving.
 */
namespace Vornik.Workbench;

/// <summary>The player crosses a checkpoint, closes the program, finds the stage as it was left, and wins it.</summary>
internal sealed class CheckpointYardWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "checkpoint-yard";

    protected override void Play()
    {
        SkipOpening();
        WaitForControl();
        Wait(1);
        Click(-1, 6);
        Wait(0.15f);
        Shot("refused");

        Click(10.5f, 7);
        Wait(0.15f);
        Shot("accepted");
        WaitUntil("the stage is being saved", () => Stage.IsPaused);
        var savedAt = Player.Position;
        Wait(0.8f);
        Shot("saving");
        // Moves him off the saved spot, so that the check after the restart can tell a restored
        // position from the last one.
        WalkTo(11, 6);

        Restart(FirstScene);
        WaitForControl();
        Expect("the player is back at the checkpoint", Player.Position.DistanceTo(savedAt) < 0.2f);
        Wait(1);
        Shot("restored");

        Use("plans");
        ReadDialogue();
        WaitForSummary();
        Expect("the win has cleared the checkpoint", !CheckpointFolder.Exists);
    }
}
