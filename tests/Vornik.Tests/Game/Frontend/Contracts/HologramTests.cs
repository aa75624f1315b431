/*
 * Follows a connected player who walks to the contracts node on the map, which asks for a record,
 * downloads the package it names and opens the scene. The tests prepare faulty, held or correct
 * answers for these two requests. They judge the result by the scene's name, the error panel and
 * the requests that the network recorded.
 */
using System.IO.Hashing;
using Vornik.Service;
using Vornik.Tests.Game.Frontend.Map;

namespace Vornik.Tests.Game.Frontend.Contracts;

/// <summary>The way from the map's contracts node into the contracts scene, for a connected player.</summary>
public sealed class HologramTests : MapTest
{
    private const string RecordEnding = "/api/mission/ContractsMenu";
    private const string PackageEnding = "/packages/ContractsMenu.zip";

    /// <summary>
    /// The real built-in package, so that a correct download opens the actual scene and its
    /// checksum can be computed here.
    /// </summary>
    private static readonly byte[] Package = ContractFolder.BuiltIn.Single(folder => folder.Id == "ContractsMenu").Package;

    /// <summary>
    /// Three dollar signs make three braces mark a value, so the JSON's own closing pair can follow
    /// the checksum directly.
    /// </summary>
    private static string Record(uint crc) => $$$"""
        {"received":true,"result":{"missionId":"ContractsMenu","filePublicUrl":"https://media.test{{{PackageEnding}}}",
        "crc":{{{crc}}}}}
        """;

    /// <summary>
    /// The first three are unreadable records: empty, cut short and of the wrong shape. Then one
    /// flipped bit makes the checksum wrong, and last the record names a package for which no
    /// answer is prepared. Each is paired with text that the panel must contain.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "", "Failed to connect to server" },
        { "{\"received\":true,\"result\":", "Failed to connect to server" },
        { "[\"ContractsMenu\"]", "Failed to connect to server" },
        { Record(Crc32.HashToUInt32(Package) ^ 1), "CRC-32 mismatch" },
        { Record(0).Replace("ContractsMenu.zip", "gone.zip", StringComparison.Ordinal), "There is no connection" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ANodeThatCannotOpenTheContractsSaysWhyAndTriesAgainWhenAsked(string reply, string reason)
    {
        Network.Answer(RecordEnding, reply);
        Network.Answer(PackageEnding, new HttpReply(200, Package));
        OpenMap(at: 6, user => user.fbConnected = true);

        WalkTo(Contracts);
        RunUntil(() => Find.Named("MainHologramPanelConnectionError") is not null, limit: 10);
        RunSeconds(0.3f);
        var panel = Find.Named("MainHologramPanelConnectionError")!;
        Assert.Contains(panel.GetAllInTree<Text>(), text => text.Value.Contains(reason, StringComparison.Ordinal));
        // A failed attempt must leave the player on the map.
        Assert.Equal(SceneNames.Map, Scene.Name);

        Press("btn_close");
        // Asks again directly, without walking away and back. The record is then requested a
        // second time, which shows that the failure did not leave the node stuck as opening.
        Find.Required<HologramAdvertising>().openContracts();
        RunSeconds(5);
        Assert.Equal(2, Network.Sent.Count(query => query.Url.EndsWith(RecordEnding, StringComparison.Ordinal)));
    }

    [Fact]
    public void ANodeThatIsOpeningAsksOnlyOnce()
    {
        // Switched on before the node acts, because the test looks for its "already opening" line
        // in the log.
        Host.Log.IsVerbose = true;
        // With the reply held back, the first attempt stays unfinished while both later calls are
        // made.
        Network.Hold(RecordEnding);
        OpenMap(at: 6, user => user.fbConnected = true);
        WalkTo(Contracts);

        var node = Find.Required<HologramAdvertising>();
        node.openContracts();
        RunSeconds(6);
        node.openContracts();
        RunSeconds(6);

        Assert.Single(Network.Sent, query => query.Url.EndsWith(RecordEnding, StringComparison.Ordinal));
        Assert.Contains(Host.Log.Lines, line => line.Contains("already opening", StringComparison.Ordinal));
    }

    [Fact]
    public void TheContractsSceneIsDownloadedOnceAProcess()
    {
        Network.Answer(RecordEnding, Record(Crc32.HashToUInt32(Package)));
        Network.Answer(PackageEnding, new HttpReply(200, Package));

        // The map is opened anew for the second visit, so a package kept only by the first scene
        // would be downloaded again.
        for (int visit = 0; visit < 2; visit++)
        {
            OpenMap(at: 6, user => user.fbConnected = true);
            WalkTo(Contracts);
            RunUntil(() => Scene.Name == SceneNames.Contracts, limit: 10);
        }

        // Only requests for the package are counted; the record may be asked for on each visit.
        Assert.Single(Network.Sent, query => query.Url.EndsWith(PackageEnding, StringComparison.Ordinal));
    }
}
