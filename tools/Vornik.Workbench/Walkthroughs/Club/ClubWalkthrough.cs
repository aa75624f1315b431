/*
 * Holds the way through the club as three long legs, EnterAsStaff, DropMirrorBall and
 * ReachConsoleAsOfficer, which follow each other and meet at the checkpoints "cold-store" and
 * "baths". Shorter steps, such as TakeOveralls and WorkConsole, also serve walkthroughs that take
 * another route. Costumes drive the order: each is taken after a worker reaches a given stop, and
 * Wear confirms the new role before the player goes on.
 */
namespace Vornik.Workbench;

/// <summary>The legs of the way through the officers' club.</summary>
internal abstract class ClubWalkthrough : StageWalkthrough
{
    /// <summary>Longer than the colonel's round.</summary>
    protected const float ColonelsRound = 90;

    protected override string FirstScene => "1";

    protected static Costume Disguise => Commands.costume;

    protected static MissionObjectivesBehaviour Goal(string name) =>
        Find.Required($"CLUB.{name}").Require<MissionObjectivesBehaviour>();

    /// <summary>From the start to the first checkpoint.</summary>
    protected void EnterAsStaff()
    {
        TakeOveralls();
        WalkTo(8.6f, 11.6f);
        Picture("kitchen");
        CrossCheckpoint("cold-store", 11, 22.4f);
    }

    protected void TakeOveralls()
    {
        Picture("dock");
        WaitForWork("scullion", stop: 1);
        Wear("overalls", ZONE_RANGE.MAINTENANCE);
    }

    /// <summary>From the first checkpoint to the second.</summary>
    protected void DropMirrorBall()
    {
        // Walks to the point that EnterAsStaff clicked for the checkpoint, so the leg begins at
        // the same place when the player has been reloaded near it.
        WalkTo(11, 22.4f);
        Press("InstinctBtn");
        Picture("instinct");
        Expect("the instinct shows everyone", Find.All<XRayManager>().All(xRay => xRay.isActiveXray));

        WaitForWork("stagehand", stop: 1);
        ThrowSwitch("mirror-ball");
        Shot("winch");
        WalkTo(29.6f, 23);
        SeeAccident("mirror-ball", VornikAvatarDeathMotive.SHOCK_DEAD);
        WaitForWork("stagehand", stop: 1);
        Wear("stage-jacket", ZONE_RANGE.RICH_MAN);
        WalkTo(26.8f, 12);
        Picture("ballroom");
        WalkTo(41.4f, 9.6f);
        Picture("terrace");
        EnterBaths();
    }

    protected void EnterBaths()
    {
        WaitForWork("attendant", stop: 1);
        CrossCheckpoint("baths", 45.6f, 14.6f);
    }

    /// <summary>From the second checkpoint to the summary of the win.</summary>
    protected void ReachConsoleAsOfficer()
    {
        WalkTo(46.2f, 15);
        Picture("baths");
        WaitForWork("attendant", stop: 1);
        Wear("uniform", ZONE_RANGE.MILITARY_II);
        WalkTo(36, 19.4f);
        Picture("lounge");
        WalkTo(44, 27.6f);
        Picture("office");
        WaitForWork("adjutant", stop: 1);
        WorkConsole();
        ExpectCleanWin();
    }

    protected void WorkConsole()
    {
        Click("console");
        // The click only sends the player off; the suspicious activity shows that he has arrived
        // and begun, and the goal is checked after the dialogue.
        WaitUntil("the player is at the console", () => Disguise.inSuspicionActivity);
        Picture("console");
        ReadDialogue();
        Expect("the sale is copied", Goal("Console").completed);
    }

    protected void SeeAccident(string name, VornikAvatarDeathMotive motive)
    {
        // The colonel is looked up while he is alive, and the same object then gives the cause of
        // death. The cause is checked as well as the goal, so a death by other means fails here.
        var colonel = Agent("colonel");
        WaitUntil("the colonel meets with an accident", () => colonel.IsDoomed, ColonelsRound);
        Picture(name);
        ReadDialogue();
        Expect($"he died of {motive}, which counts", colonel.deadMotive == motive && Goal("Colonel").completed);
    }

    protected void ExpectCleanWin()
    {
        WaitForSummary();
        Shot("won");
        Expect("both objectives are completed", Goal("Colonel").completed && Goal("Console").completed);
        Expect("nobody saw through a costume", Disguise.discoverers.Count == 0 && Player.health > 0);
    }

    protected void Wear(string source, ZONE_RANGE role)
    {
        Use(source);
        Expect($"the player is dressed as {role}", Disguise.range == role);
    }

    /// <summary>Waits to be shot, and closes the summary of the defeat.</summary>
    protected void BeShot()
    {
        // Does nothing to draw fire itself: the caller must already have sent the player into
        // trouble.
        WaitUntil("the player is shot", () => Player.health <= 0);
        WaitForSummary();
        Shot("lost");
        CloseSummary();
    }

    protected void Picture(string moment)
    {
        // Lets the game run for 0.6 s before the shot, whereas Shot alone takes the moment as it
        // is.
        Wait(0.6f);
        Shot(moment);
    }

    private void CrossCheckpoint(string name, float x, float z)
    {
        Click(x, z);
        // The flag proves the crossing, and the wait after it lets the walk end, so the next leg
        // starts from a standing player.
        WaitUntil($"the stage is saved at {name}", () => Find.Required(name).Require<Checkpoint>().isTaken);
        WaitUntilPlayerStands();
    }
}
