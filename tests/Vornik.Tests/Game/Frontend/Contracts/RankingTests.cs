/*
 * Opens the contracts menu on a scripted ranking reply, presses RankingButton where the list is
 * wanted, and reads the rows that the ranking panel shows. The replies are handed to
 * OpenContracts, and the tests let time run before they look. Together they check the order and
 * marking of rows, how names are drawn, the notice about a lost key, the loading of pictures and
 * the handling of unreadable replies.
 */
namespace Vornik.Tests.Game.Frontend.Contracts;

public class RankingTests : ContractsTest
{
    /// <summary>
    /// Searches the scene at each use, so the rows are those of the menu opened last.
    /// </summary>
    private static List<UserInfoItem> Rows =>
        Find.Required<RigthPanelContentGobalMachDetail>().viewPortContent.GetAllInTree<UserInfoItem>();

    private static string Funds(UserInfoItem row) => row.Owner.Child("InfoPanel/Funds").Require<Text>().Value;

    [Fact]
    public void PlayersAreRankedByFundsWithTheirOwnRowMarkedAndTheNamelessNamed()
    {
        // The device id ties a row to the player: it is saved before the menu opens and equals
        // that of the second row in the reply.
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
        // Two rows tie at 500, so their names are sorted here and the test does not fix which of
        // them comes first.
        Assert.Equal(["", "Bo"], Rows[2..].Select(row => row.user.name).Order(StringComparer.Ordinal));
        // The nameless row keeps its empty name in the data, and only the text on screen is
        // replaced.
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

    [Fact]
    public void ANameIsShownAsItIsWrittenNotAsMarkupNorAsAReference()
    {
        // In a raw string \n stays a JSON escape, so the name reaches the game with a real line
        // break in it.
        OpenContracts(List(), ranking: """
            {"result":[{"deviceId":"a","name":"<b>E\nx","funds":5},{"deviceId":"b","name":"{CONTRACTS.Unnamed}"}]}
            """);
        Press("RankingButton");
        RunSeconds(0.5f);

        var names = Rows.Select(row => row.Owner.Child("InfoPanel/TitleImage/UserName").Require<Text>()).ToList();
        var glyphs = names[0].Glyphs.ToArray();
        // The line break becomes a space, which is placed as no glyph.
        Assert.Equal("<b>Ex", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // The same face and no colour before and after the tag show that it styled nothing, and
        // the equal pen heights show that the name stayed on one line.
        Assert.All(glyphs, glyph =>
            Assert.True(glyph.Color is null && glyph.Face == Typeface.Bold && glyph.Pen.Y == glyphs[0].Pen.Y));
        Assert.Equal("{CONTRACTS.Unnamed}", names[1].Value);
    }

    [Fact]
    public void APlayerWhoseGameLostItsKeyIsToldWhatBecameOfTheRow()
    {
        const string ranking = """{"result":[{"deviceId":"a","name":"Al","funds":5}]}""";
        OpenContracts(List(), ranking: ranking);
        // The notice is absent before the refused post, so its later appearance is owed to that
        // post.
        Assert.False(Shows("This game lost its key"));

        Network.Answer(Constants.webServiceUpsertUser, """{"received":false,"error":"held"}""", 403);
        // The post has to end before the menu is opened again, because its 403 reply is what the
        // notice reports.
        var post = Place(new MapStageMeta()).Run(WebClient.PostProfile(Profile));
        RunUntil(() => !post.IsRunning);
        OpenContracts(List(), ranking: ranking);

        AwaitText("This game lost its key to your ranking row");
        Assert.Single(Rows);
    }

    [Fact]
    public void TheRankingsPicturesComeAFewAtATimeAndAreKeptAtTheSizeOfTheirCards()
    {
        var rows = Enumerable.Range(0, 12).Select(index => $$"""
            {"deviceId":"d{{index}}","name":"P{{index}}","funds":{{index}},"fbPictureUrl":"https://m.test/{{index}}.png"}
            """);
        // Held answers stay open until the test completes them, so the requests sent so far show
        // how many pictures are asked for at once: 3 of 12.
        var answers = Enumerable.Range(0, 12).Select(index => Network.Hold($"/{index}.png")).ToList();
        OpenContracts(List(), ranking: $$"""{"result":[{{string.Join(',', rows)}}]}""");
        Press("RankingButton");
        RunSeconds(0.5f);

        int Asked() => Network.Sent.Count(query => query.Url.EndsWith(".png", StringComparison.Ordinal));
        Assert.Equal(3, Asked());
        byte[] big = Pictures.EncodePng(new Texture(1024, 512));
        foreach (var answer in answers)
        {
            // A frame runs after each answer, which lets the panel take it in and ask for further
            // pictures.
            answer.TrySetResult(new HttpReply(200, big));
            RunFrames();
        }

        RunSeconds(0.5f);
        Assert.Equal(12, Asked());
        var pictures = Rows.Select(row => row.Owner.Child("ImagePanel/Image").Require<Image>().Texture);
        // A picture of 1024 by 512 is kept at 160 by 80, both sides divided by 6.4, so its shape
        // is unchanged.
        Assert.All(pictures, picture => Assert.True(picture is { Width: 160, Height: 80 }));
    }

    /// <summary>
    /// The replies are an empty one, JSON cut short, an object where the list belongs, and a
    /// refusal by the service.
    /// </summary>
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
