/*
 * Runs the web client's requests against the test network, which records each query and gives the
 * answers a test has prepared. A request is an enumerator that does nothing until Finish runs it
 * to its end; then the test reads the reply, the recorded query or the log. The tests cover plain
 * gets, profile posts with the device's key, and uploads made of several parts.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vornik.Tests.Game.Core;

public class WebClientTests : WorldTest
{
    private readonly WebClient client = new("https://example.test");
    private string? reply;

    /// <summary>
    /// Fails unless exactly one query has been recorded, so it must be read before a test sends a
    /// second.
    /// </summary>
    private HttpQuery Sent => Assert.Single(Network.Sent);

    [Fact]
    public void TheCallbackGetsTheBodyWhateverTheStatusAndNothingWhenOffline()
    {
        Network.Answer("/api/mission-list?approved=TRUE&maxVersion=1", """{"received":false}""", 500);

        Finish(client.getMissions(text => reply = text));
        Assert.Equal(("""{"received":false}""", "application/json"), (reply, Sent.ContentType));

        // No answer is prepared for this request, which counts as being offline: the callback
        // still runs, with an empty string.
        Finish(client.getContractsMenu(text => reply = text));
        Assert.Equal("", reply);
    }

    [Fact]
    public void TheProfileIsPostedWholeButItsTokenIsNeverLogged()
    {
        // The quote inside the token is escaped in the JSON, so hiding must not stop there;
        // "cret", the part behind it, is what the log is searched for.
        string profile = DataUtils.toJson(new GameUser { fbAccessTocken = "se\"cret", name = "Ada" });
        Host.Log.IsVerbose = true;
        // The answer breaks off before its closing braces, so its token has to be hidden even
        // though the text does not parse.
        Network.Answer("/api/upser-user", """{"result":{"fbAccessTocken":"secret""");

        Finish(client.post(Constants.webServiceUpsertUser, profile));

        Assert.Equal(profile, Encoding.UTF8.GetString(Sent.Body!));
        Assert.Contains(Host.Log.Lines, line => line.Contains("Ada"));
        Assert.DoesNotContain(Host.Log.Lines, line => line.Contains("cret"));
    }

    [Fact]
    public void AProfilePostCarriesTheDevicesOwnKeyAndAnEmptyToken()
    {
        Host.Log.IsVerbose = true;
        var user = new GameUser { fbAccessTocken = "tok-3141", name = "Ada" };
        Finish(WebClient.PostProfile(user));
        Finish(WebClient.PostProfile(user));

        // Two posts leave one distinct key only if the key made for the first is kept for the
        // second.
        var keys = Network.Sent.Select(query => query.Headers[Constants.webServiceDeviceKeyHeader]).Distinct();
        string key = Assert.Single(keys);
        Assert.Equal(key, Host.Files.Files[DeviceKey.FileName]);
        Assert.Equal(64, key.Length);
        var bodies = Network.Sent.Select(query => Encoding.UTF8.GetString(query.Body!)).ToList();
        Assert.All(bodies, body => Assert.Contains("\"fbAccessTocken\": \"\"", body, StringComparison.Ordinal));
        // The token is emptied in the posted body alone; the caller's object keeps it.
        Assert.Equal("tok-3141", user.fbAccessTocken);
        Assert.DoesNotContain(Host.Log.Lines, line => line.Contains(key) || line.Contains("3141"));
    }

    /// <summary>
    /// The first two rows are the text of the key file, while "read-only" is a switch that locks
    /// the folder instead.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a key")]
    [InlineData("read-only")]
    public void ADeviceWithoutAUsableKeyMakesOneAndPostsStill(string stored)
    {
        if (stored == "read-only") Host.Files.IsReadOnly = true;
        else Host.Files.Write(DeviceKey.FileName, stored);

        Finish(WebClient.PostProfile(new GameUser()));

        string key = Assert.Single(Network.Sent).Headers[Constants.webServiceDeviceKeyHeader];
        Assert.Matches("^[0-9a-f]{64}$", key);
        // An unusable text is replaced by the new key. In the locked folder no file appears, yet
        // the post has carried a key all the same.
        Assert.Equal(stored == "read-only" ? null : key, Host.Files.Files.GetValueOrDefault(DeviceKey.FileName));
    }

    [Fact]
    public void AScreenshotGoesFirstAsAPngAndThenItsFields()
    {
        // The quote and line break in the name would end the part's header early, so they must
        // arrive percent-encoded as %22 and %0D%0A.
        Finish(client.uploadPost(Pictures.EncodePng(new Texture(1, 1)), "a\"\r\n.png", "u", "4", _ => { }));

        Assert.Equal("POST https://example.test/api/create-post", Sent.ToString());
        Assert.Equal(["file", "a%22%0D%0A.png", "fbUserId", "currentLevel"], PartNames());
        Assert.Contains("Content-Type: image/png", Encoding.Latin1.GetString(Sent.Body!));
    }

    [Fact]
    public void AContractUploadSendsItsFilesAndThenItsFields()
    {
        var groups = new MissionObjectiveGroupArrayWrap { missionObjectiveGroups = [new()] };

        Finish(client.uploadMission([1], [2], "7", "job", "", "view", 9, 1, groups, _ => { }, new() { ["pic"] = [3] }));

        // Each of the three files gives a pair, its field "file" and its file name, and the six
        // plain fields follow with one name each.
        Assert.Equal(
            "file job file view file pic missionGroups id mission_name mission_description crc version",
            string.Join(' ', PartNames()));
    }

    /// <summary>
    /// The pattern also matches the end of filename="...", so a file part yields two entries.
    /// Latin1 turns each byte into one character, which lets binary content pass through the
    /// search.
    /// </summary>
    private IEnumerable<string> PartNames() =>
        Regex.Matches(Encoding.Latin1.GetString(Sent.Body!), "name=\"(.*?)\"").Select(part => part.Groups[1].Value);

    /// <summary>
    /// MapStageMeta serves here just as a placed component that can run the routine.
    /// </summary>
    private void Finish(IEnumerator<Wait> request)
    {
        var routine = Place(new MapStageMeta()).Run(request);
        RunUntil(() => !routine.IsRunning);
    }
}
