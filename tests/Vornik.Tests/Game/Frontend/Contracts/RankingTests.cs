namespace Vornik.Tests.Game.Frontend.Contracts;

public class RankingTests : ContractsTest
{
    private static List<UserInfoItem> Rows =>
        Find.Required<RigthPanelContentGobalMachDetail>().viewPortContent.GetAllInTree<UserInfoItem>();

    private static string Funds(UserInfoItem row) => row.Owner.Child("InfoPanel/Funds").Require<Text>().Value;

    [Fact]
    public void PlayersAreRankedByFundsWithTheirOwnRowMarkedAndTheNamelessNamed()
    {
        var profile = Profile;
        profile.deviceId = "mine";
        ProfileFile.Save(profile);
        OpenContracts(List(), ranking: """
            {"received":true,"result":[{"deviceId":"a","name":"","funds":500},{"deviceId":"mine","name":"Me",
            "funds":1250.5},{"deviceId":"b","name":"Bo","funds":500},{"deviceId":"c","name":"Cy","funds":9000}]}
            """);
        Press("RankingButton");
        RunSeconds(0.5f);

        Assert.Equal(["9000", "1250.5", "500", "500"], Rows.Select(Funds));
        Assert.Equal(["", "Bo"], Rows[2..].Select(row => row.user.name).Order(StringComparer.Ordinal));
        Assert.True(Shows("Unnamed agent"));
        Assert.Equal(["Me"], Rows.Where(row => row.selectImage.Active).Select(row => row.user.name));
    }

    [Fact]
    public void ARankingWithoutThePlayerMarksNobody()
    {
        OpenContracts(List(), ranking: """{"result":[{"deviceId":"a","name":"Al","funds":5}]}""");
        Press("RankingButton");
        RunSeconds(0.5f);

        Assert.Single(Rows);
        Assert.DoesNotContain(Rows, row => row.selectImage.Active);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"received":true,"result":[{"deviceId":""")]
    [InlineData("""{"received":true,"result":{"deviceId":"a"}}""")]
    [InlineData("""{"received":false,"error":"The service failed."}""")]
    public void ARankingThatCannotBeReadShowsTheConnectionError(string reply)
    {
        OpenContracts(List(), ranking: reply);
        AwaitText("Failed to connect to server");
        CloseError();
        Assert.Empty(Rows);
        Assert.NotNull(Offered("BackButton"));
    }
}
