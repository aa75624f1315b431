namespace Vornik.Workbench;

/// <summary>
/// The landing dock once the campaign is over: its coins are out, and the player takes the two that lie off the way.
/// </summary>
internal sealed class Stage0SecondRoundWalkthrough : DockWalkthrough
{
    /// <summary>The coins that the way takes, of three; the third lies where the hall's patrol smokes.</summary>
    public const int CoinsTaken = 2;

    /// <summary>Wins the stage that has just loaded with the coins on the way, and closes its last summary.</summary>
    public void WinWithCoins()
    {
        SkipOpening();
        Expect("the coins are out", Coins.Count == 3 && Coins.All(coin => coin.Owner.Active));
        Shot("coins-out");
        FollowLessons();
        TakeCoin(1.8f, 4);
        EnterYard();
        TakeCoin(16.8f, 25.2f);
        CrossYard();
        SlipPastOfficer();
        TakeCoil();
        Expect("the coins are counted", Stage.currentUser.StageAmount(Constants.Coin) == CoinsTaken);
        CloseSummary();
    }

    protected override void Furnish(GameUser profile) => profile.leves[OutpostsNode].round = 2;

    protected override void Play()
    {
        WinWithCoins();
        WaitUntil("the loading panel shows", () => Find.Required<GeneralLoadPanel>().isShowing);
        var won = ProfileFile.Load().leves[OutpostsNode].stages[0];
        Expect("the stage keeps a gear for each coin", won.gears == CoinsTaken);
    }

    private static List<StageResource> Coins =>
        [.. Find.All<StageResource>().Where(resource => resource.Name == Constants.Coin)];

    private void TakeCoin(float x, float z)
    {
        var coin = Coins.OrderBy(each => each.Owner.Position.FlatDistanceTo(new(x, 0, z))).First();
        WalkTo(x, z);
        WaitUntil("the coin is taken", () => coin.takenFixed, 2);
        Shot($"coin-{Coins.Count(each => each.takenFixed)}");
    }
}
