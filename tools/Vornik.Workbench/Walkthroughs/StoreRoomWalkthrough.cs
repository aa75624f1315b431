/*
 * Walks through the office door, whose checkpoint must be taken on the way, then uses the plans
 * and reads their dialogue so that the summary can come; the objective is checked last.
 */
namespace Vornik.Workbench;

/// <summary>Takes the plans from the store room's office, past the porter, and wins.</summary>
internal sealed class StoreRoomWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "store-room";

    protected override void Play()
    {
        SkipOpening();
        WalkTo(4, 2.5f);
        Shot("start");
        Click(8, 2.5f);
        WaitUntil("the stage is saved", () => Find.Required("office-door").Require<Checkpoint>().isTaken);
        WaitUntilPlayerStands();
        Use("plans");
        ReadDialogue();
        WaitForSummary();
        Shot("won");
        Expect("the plans are taken", Find.Required("plans-taken").Require<MissionObjectivesBehaviour>().completed);
    }
}
