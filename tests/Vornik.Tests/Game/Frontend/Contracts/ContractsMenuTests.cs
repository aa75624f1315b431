/*
 * Checks the contracts menu against good, broken and missing answers from the service. Each test
 * prepares replies, opens the scene through the base class, and then chooses contracts or presses
 * buttons as a player would. What counts is that a fault is explained in a message that can be
 * closed, and that the player can still go back, or play where the contract allows it.
 */
namespace Vornik.Tests.Game.Frontend.Contracts;

public class ContractsMenuTests : ContractsTest
{
    private const string ConnectionError = "Failed to connect to server";

    /// <summary>
    /// Null prepares no answer at all. The others are a failure reply, an empty body, JSON cut
    /// short, an object where a list of contracts belongs, and a bare array without the envelope.
    /// </summary>
    [Theory]
    [InlineData(null, 200)]
    [InlineData("""{"received":false,"request_id":"1","error":"The service failed."}""", 500)]
    [InlineData("", 200)]
    [InlineData("""{"received":true,"result":[{"missionId":""", 200)]
    [InlineData("""{"received":true,"result":{"missionId":"job"}}""", 200)]
    [InlineData("[1, 2]", 200)]
    public void AListThatCannotBeReadSaysSoAndLeavesTheWayBack(string? reply, int status)
    {
        OpenContracts(reply, status);
        AwaitText(ConnectionError);
        Assert.Empty(Find.All<MissionListItem>());

        CloseError();
        // The map scene must be defined before the button is pressed, because going back loads it.
        DefineEmpty(SceneNames.Map);
        Press("BackButton");
        PassLoading(SceneNames.Map);
    }

    [Fact]
    public void AServiceThatStallsLeavesTheListLoadingAndTheWayBackOpen()
    {
        // The held request gets no reply, so the menu can neither fill the list nor report an
        // error. Passing a null list keeps OpenContracts from preparing an answer for it.
        Network.Hold(ListEnding);
        OpenContracts(list: null);
        RunSeconds(10);
        Assert.NotNull(Find.Named("LeftPanelContentLoading"));
        Assert.Null(Offered("PlayButton"));

        DefineEmpty(SceneNames.Map);
        Press("BackButton");
        PassLoading(SceneNames.Map);
    }

    [Fact]
    public void AnEmptyListShowsNoRowsAndNoError()
    {
        OpenContracts(List());
        // The loading panel must have given way to the list, which tells an empty answer from one
        // still awaited.
        Assert.Null(Find.Named("LeftPanelContentLoading"));
        Assert.NotNull(Find.Named("LeftPanelContentList"));
        Assert.Empty(Find.All<MissionListItem>());
        Assert.False(Shows(ConnectionError));
    }

    [Fact]
    public void AContractWithoutGroupsCannotBeChosen()
    {
        // Covers both ways of having no groups: a JSON null and an empty array.
        OpenContracts(List(Record("empty", groups: "null"), Record("bare", groups: """{"missionObjectiveGroups":[]}""")));

        foreach (string id in new[] { "empty", "bare" })
        {
            Choose(id);
            AwaitText("This contract has no objectives, so it cannot be played.");
            CloseError();
            // A refused contract must not remain as the current one, or it could still be played.
            Assert.Null(Menu.currentMission);
        }

        Assert.Null(Offered("PlayButton"));
    }

    [Fact]
    public void AGroupWithoutThePlayersLanguageShowsAnotherAndSaysSo()
    {
        // Relabels the English texts as French and leaves the Spanish ones. The test then expects
        // the relabelled texts, which come first in each list of translations, not the Spanish.
        OpenContracts(List(Record("job", groups: Groups.Replace("\"en\"", "\"fr\"", StringComparison.Ordinal))));

        Choose("job");
        AwaitText("Part of this contract is not available in your language.");
        Assert.True(Shows("The way in") && Shows("Take it"));
        CloseError();
        Assert.NotNull(Offered("PlayButton"));
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("huge")]
    public void APreviewThatIsNoPictureStillOpensTheDetails(string preview)
    {
        // The huge case is a valid PNG, one pixel wider than the longest side allowed, so its size
        // alone must get it refused.
        byte[] body = preview == "huge"
            ? Pictures.EncodePng(new Texture(Pictures.LongestSide + 1, 1))
            : System.Text.Encoding.UTF8.GetBytes(preview);
        Network.Answer("/job.jpg", new HttpReply(200, body));
        OpenContracts(List(Record("job")));

        Choose("job");
        AwaitText(ConnectionError);
        Assert.True(Shows("The way in"));
        // The row keeps no picture, while the details and the way to play stay available.
        Assert.Null(Find.Required<MissionListItem>().Owner.Child("ImagePanel/Image").Require<Image>().Texture);
        CloseError();
        Assert.NotNull(Offered("PlayButton"));
    }

    [Fact]
    public void ChoosingAnotherGroupReplacesTheStoredChoice()
    {
        // Cuts the final two characters, which close the array of groups and the root object, so
        // that a second group can be appended; the added text closes both again.
        string two = Groups[..^2] + """
            ,{"name":"h","objectives":[],"dictionary":[{"key":"h","translations":[{"language":"en","value":"H"}]}]}]}
            """;
        // A readable preview keeps the connection error from opening over the buttons.
        Network.Answer("/job.jpg", new HttpReply(200, Pictures.EncodePng(new Texture(4, 2))));
        OpenContracts(List(Record("job", groups: two)));
        Choose("job");
        // Choosing a contract already stores its first group, before the player picks one.
        Assert.Equal("g", MemoryData.load<MissionObjectiveGroup>(ContractsMissionResume.GroupKey)?.name);

        Press("NextGroup");
        RunSeconds(0.3f);
        Assert.Equal("h", MemoryData.load<MissionObjectiveGroup>(ContractsMissionResume.GroupKey)?.name);
        // Changing the group must leave the stored mission the very object that the menu holds.
        Assert.Same(Menu.currentMission, MemoryData.load<MissionResult>(ContractsMissionResume.MissionKey));
    }
}
