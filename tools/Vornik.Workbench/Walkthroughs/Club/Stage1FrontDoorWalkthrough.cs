namespace Vornik.Workbench;

/// <summary>The club's other way, in Spanish: in by the front door, the gas leak, and the office's back door.</summary>
internal sealed class Stage1FrontDoorWalkthrough : ClubWalkthrough
{
    protected override void Furnish(GameUser profile) => profile.language = "es";

    protected override void Play()
    {
        SkipOpening();
        TakeOveralls();
        WalkTo(16.6f, 6);
        Picture("forecourt");
        WaitForWork("valet", stop: 2);
        Wear("cloakroom-jacket", ZONE_RANGE.RICH_MAN);
        WalkTo(23, 10.4f);
        Picture("ballroom");

        WalkTo(40.6f, 10.4f);
        // The guard's rest on the terrace and the colonel's time indoors must fall together.
        var colonel = Agent("colonel");
        for (int round = 0; ; round++)
        {
            WaitUntil("the colonel is indoors", () => colonel.Position.X < 25, ColonelsRound);
            WaitForWork("terrace-guard", stop: 1);
            if (colonel.Position.X < 25)
                break;
            Expect("the colonel and the guard meet within a few rounds", round < 4);
        }

        ThrowSwitch("gas-leak");
        WalkTo(34, 10.6f);
        Picture("leak");
        WalkTo(28, 17.6f);
        SeeAccident("gas-leak", VornikAvatarDeathMotive.EXPLOTION_DEAD);

        WaitForWork("stagehand", stop: 1);
        WalkTo(31.6f, 26.8f);
        Picture("catwalk");
        WaitForWork("adjutant", stop: 1);
        WorkConsole();
        ExpectCleanWin();
    }
}
