namespace Vornik.Tests.Game.Frontend.Map;

public sealed class MapCountersTests : MapTest
{
    // A won stage pays into the funds, which the map did not show beside its coins.
    [Theory]
    [InlineData(0, "0")]
    [InlineData(250, "250")]
    public void TheMapShowsTheFundsThatWinsPayInto(float funds, string shown)
    {
        OpenMap(change: user => user.funds = funds);
        RunFrames(2);

        var counter = Find.Required("FundsCounter");
        Assert.True(counter.IsActiveInScene);
        Assert.Equal(shown, counter.GetAllInTree<Text>().Single().Value);
    }
}
