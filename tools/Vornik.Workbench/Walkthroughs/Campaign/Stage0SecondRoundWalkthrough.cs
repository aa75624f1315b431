namespace Vornik.Workbench;

/// <summary>
/// The landing dock once the campaign is over: its three coins are out, and the player takes them on the way, the last
/// on the pier, where the hall's patrol is knocked out first.
/// </summary>
internal sealed class Stage0SecondRoundWalkthrough : DockWalkthrough
{
    public const int CoinsInStage = 3;

    /// <summary>Wins the stage that has just loaded with every coin, and closes its last summary.</summary>
    public void WinWithCoins()
    {
        SkipOpening();
        Expect("the coins are out", Coins.Count == CoinsInStage && Coins.All(coin => coin.Owner.Active));
        Shot("coins-out");
        FollowLessons();
        TakeCoin(1.8f, 4);
        EnterYard();
        TakeCoin(16.8f, 25.2f);
        CrossYard();
        ClearPier();
        TakeCoin(36.6f, 8.5f);
        GoBehindOfficer();
        TakeCoil();
        Expect("every coin is counted", CoinsTaken == CoinsInStage);
        CloseSummary();
    }

    protected override void Furnish(GameUser profile) => profile.leves[OutpostsNode].round = 2;

    protected override void Play()
    {
        WinWithCoins();
        WaitUntil("the loading panel shows", () => Find.Required<GeneralLoadPanel>().isShowing);
        var won = ProfileFile.Load().leves[OutpostsNode].stages[0];
        Expect("the stage keeps a gear for each coin", won.gears == CoinsInStage);
    }

    private static List<StageResource> Coins =>
        [.. Find.All<StageResource>().Where(resource => resource.Name == Constants.Coin)];

    private static int CoinsTaken => (int)Stage.currentUser.StageAmount(Constants.Coin);

    /// <summary>Follows the hall's patrol out to the pier, knocks it out from behind, and leaves it there.</summary>
    private void ClearPier()
    {
        WalkTo(37.1f, 17);
        WaitUntilHallIsEmpty();
        Click("hall-patrol");
        WaitUntil("the patrol is in the player's hands", () => Commands.IsCarrying);
        Shot("patrol-taken");
        Press(RagDollOptions.LeaveButton);
        WaitUntil("the patrol lies on the pier", () => !Commands.IsCarrying);
    }

    private void TakeCoin(float x, float z)
    {
        var coin = Coins.OrderBy(each => each.Owner.Position.FlatDistanceTo(new(x, 0, z))).First();
        WalkTo(x, z);
        WaitUntil("the coin is taken", () => coin.takenFixed, 2);
        Shot($"coin-{CoinsTaken}");
    }
}
