/*
 * Plays the club twice, with the defeat after "cold-store" in the first run and after "baths" in
 * the second. Each continue must bring back the place, the costume and what had changed in the
 * stage, and the rest of the legs must still lead to a win.
 */
namespace Vornik.Workbench;

/// <summary>Twice: the player is shot after one of the club's checkpoints, continues from it, and wins.</summary>
internal sealed class Stage1CheckpointsWalkthrough : ClubWalkthrough
{
    protected override void Play()
    {
        SkipOpening();
        EnterAsStaff();
        BlunderAndContinue("cold-store", ZONE_RANGE.MAINTENANCE);
        // Taking the overalls left the combat clothes on the dummy, and the reload must keep that
        // exchange.
        Expect("the dummy wears what the player left", Find.Required("overalls").Require<CostumeSource>().range == ZONE_RANGE.COMBAT);
        DropMirrorBall();
        ReachConsoleAsOfficer();
        Expect("the win has cleared the checkpoint", !CheckpointFolder.Exists);

        Restart(FirstScene);
        SkipOpening();
        EnterAsStaff();
        DropMirrorBall();
        BlunderAndContinue("baths", ZONE_RANGE.RICH_MAN);
        Expect("the colonel stays dead", Find.Named("colonel") is null && Goal("Colonel").completed);
        ReachConsoleAsOfficer();
    }

    /// <summary>
    /// The costume to pass is the one worn when the checkpoint was crossed.
    /// </summary>
    private void BlunderAndContinue(string checkpoint, ZONE_RANGE costume)
    {
        Click(37, 23.2f);
        BeShot();
        Reload("LostContractsOptions/btn_continue");
        WaitForControl();
        Picture($"back-at-{checkpoint}");
        Expect($"the player is back at {checkpoint}", Player.Position.DistanceTo(Find.Required(checkpoint).Position) < 1.5f);
        Expect("the costume is kept", Disguise.range == costume);
    }
}
