/*
 * Shares a picture of the running mission and follows the upload to its effects: the link handed
 * to the host, the share count in the profile, the pause and the loading panel. The constructor
 * saves a profile with a user id and then opens the mission, so each test starts on a running
 * stage. Profile is read from the file at each use, so the counts compared are the stored ones.
 */
using System.Text;
using Vornik.Tests.Engine.Net;
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Contracts;

public class ShareTests : MissionTest
{
    private const string PostEnding = "/api/create-post";
    private const string Posted = """{"received":true,"request_id":"r","result":{"postId":"p1","url":"x"}}""";

    private static FBPictureComponent Sharer => Find.Required<FBPictureComponent>();

    private static GameUser Profile => ProfileFile.Load();

    public ShareTests()
    {
        var profile = Profile;
        (profile.fbUserId, profile.currentMaxLevel) = ("u7", "3");
        ProfileFile.Save(profile);
        OpenMission();
    }

    [Fact]
    public void AShareHidesOnlyItsButtonUploadsThePictureAndCountsOnce()
    {
        // The held reply keeps the upload under way, so the paused stage and the hidden button can
        // be looked at before it ends.
        var reply = Network.Hold(PostEnding);
        Press("btn_share");
        RunSeconds(0.5f);

        Assert.True(Stage.IsPaused && Find.Required<GeneralLoadPanel>().isShowing);
        Assert.Null(Offered("btn_share"));
        Assert.True(Sharer.Owner.Active);
        // Latin-1 turns each byte into one character, so the text fields can be searched although
        // the body also holds a binary picture.
        string body = Encoding.Latin1.GetString(Assert.Single(Network.Sent, q => q.Url.EndsWith(PostEnding, StringComparison.Ordinal)).Body!);
        Assert.Contains("/screen_1280x720_2030-01-01_12-00-00.png", body, StringComparison.Ordinal);
        string level = Stage.currentUser.currentMaxLevel;
        // The pattern wants the currentLevel field right after fbUserId, with \w+ standing for the
        // boundary between them.
        Assert.Matches($"name=\"fbUserId\"\r\n\r\nu7\r\n--\\w+\r\n[^\r]+name=\"currentLevel\"\r\n\r\n{level}\r\n--", body);

        reply.SetResult(ScriptedTransport.Reply(Posted));
        RunUntil(() => !Stage.IsPaused);

        // The link is built from the postId "p1" of the reply, and not from its url "x".
        Assert.Equal([$"{Host.Service.Url}/share-post/p1"], Host.SharedTexts);
        Assert.Equal(1, Profile.fbSharesCount);
        RunUntil(() => Offered("btn_share") is not null);
        Assert.False(Find.Required<GeneralLoadPanel>().isShowing);
    }

    [Fact]
    public void AShareBegunDuringAPauseLeavesTheStagePaused()
    {
        Network.Answer(PostEnding, Posted);
        // The pause is older than the share, so the end of the share must not lift it. The second
        // that runs after the link is handed over leaves time for that to show.
        Stage.Pause();
        Sharer.share();
        RunUntil(() => Host.SharedTexts.Count == 1);
        RunSeconds(1);

        Assert.True(Stage.IsPaused);
        Assert.Equal(1, Profile.fbSharesCount);
    }

    /// <summary>
    /// The rows are no scripted answer at all, an empty one, JSON cut short, a result without a
    /// postId, and a refusal with its own error text.
    /// </summary>
    [Theory]
    [InlineData(null, 200)]
    [InlineData("", 200)]
    [InlineData("""{"received":true,"result":{"postId":""", 200)]
    [InlineData("""{"received":true,"result":{"url":"x"}}""", 200)]
    [InlineData("""{"received":false,"error":"The file must be a PNG."}""", 415)]
    public void AShareThatFailsOffersNothingCountsNothingAndGivesTheStageBack(string? reply, int status)
    {
        if (reply is not null) Network.Answer(PostEnding, reply, status);
        Press("btn_share");
        RunUntil(() => !Stage.IsPaused);

        AwaitText("Failed to connect to server");
        Assert.Empty(Host.SharedTexts);
        Assert.Equal(0, Profile.fbSharesCount);
        RunUntil(() => Offered("btn_share") is not null);
        Assert.False(Find.Required<GeneralLoadPanel>().isShowing);
    }
}
