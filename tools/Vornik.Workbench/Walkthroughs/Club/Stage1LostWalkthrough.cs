/*
 * Loses the club stage three times, then wins it. Each round begins on the stage as it has just
 * loaded, provokes its own kind of death, and ends with the restart that loads the stage for the
 * next round. The last restart leads straight into the win, which skips the opening itself.
 */
namespace Vornik.Workbench;

/// <summary>Three ways to lose the club: the direct one, a witness, and the wrong costume past the red line.</summary>
internal sealed class Stage1LostWalkthrough : ClubWalkthrough
{
    protected override void Play()
    {
        OpenAfresh();
        Click("console");
        LoseAndRestart();

        OpenAfresh();
        ShowOffToWitness();
        LoseAndRestart();

        OpenAfresh();
        EnterAsStaff();
        Click(37, 23.2f);
        WaitUntil("the overalls are seen through", () => Disguise.discoverers.ContainsKey(ZONE_RANGE.MAINTENANCE));
        // True once the player stands in at least one zone whose ranges leave out the costume
        // being worn.
        Expect("that was in the office", Player.currentDangerZones.Any(zone => !zone.ranges.Contains(Disguise.range)));
        Shot("past-the-red-line");
        LoseAndRestart();

        PlayAs<Stage1Walkthrough>(stage => stage.Win());
    }

    private void ShowOffToWitness()
    {
        var scullion = Agent("scullion");
        WalkTo(2.8f, 7.4f);
        WaitUntil("the scullion sees the player", () => scullion.avatarsUnderAttack.Count > 0);
        Picture("witness");
        Expect("he is unarmed", scullion.currentWeapon is null);
        var guard = Agent("kitchen-guard").Require<EnemyVornikAvatarStateManager>();
        WaitUntil("he has fetched the guard", () => guard.currentPriority == GuardPriority.EnemyPointedOut);
    }

    private void LoseAndRestart()
    {
        BeShot();
        Reload("LostContractsOptions/btn_restart");
    }

    private void OpenAfresh()
    {
        SkipOpening();
        // A costume or checkpoint left over from the round before would fail here.
        Expect("the stage starts afresh", Disguise.range == ZONE_RANGE.COMBAT && !CheckpointFolder.Exists);
        Expect("everyone is back from the film", Find.All<VornikAvatar>().All(agent => agent.model.Active));
    }
}
