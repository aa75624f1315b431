/*
 * Serves contract packages to the contracts menu over the scripted network and checks what
 * pressing Play does with them. The theory builds one faulty answer per row and expects an error
 * popup while the menu scene stays. The other test plays a good package twice and counts the
 * requests. In both, the answer for job.zip is set before the menu opens with a record that
 * carries the checksum.
 */
namespace Vornik.Tests.Game.Frontend.Contracts;

public class PackageTests : ContractsTest
{
    private const string Job = "job.yaml";

    public static TheoryData<string, string> Faults => new()
    {
        { "wrong checksum", "CRC-32 mismatch" },
        { "no zip", "not a readable zip file" },
        { "too big", "unpacks to more than" },
        { "missing", "" },
        { "../job.yaml", "a path outside itself" },
        { "place: [{ use: shell }]", "expected a template" },
        { "place: [{ use: guard, VornikAvatar: { initialized: true } }]", "expected scene data" },
        { "level-selection.yaml", "would replace the game's own scene \"level-selection\"" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyPackageIsRefusedWithItsReasonAndTheMenuStaysUsable(string fault, string reason)
    {
        // The fault text itself picks the archive: a row that starts with "place" becomes the
        // content of job.yaml, and a row that is a file name becomes a second entry. "wrong
        // checksum" and "missing" take the last arm, as their fault lies outside the archive.
        byte[] package = fault switch
        {
            "no zip" => "PK but not really"u8.ToArray(),
            "too big" => Zip((Job, new string(' ', 33 * 1024 * 1024))),
            "../job.yaml" or "level-selection.yaml" => Zip((Job, "{}"), (fault, "{}")),
            _ when fault.StartsWith("place", StringComparison.Ordinal) => Zip((Job, fault)),
            _ => Zip((Job, "{}")),
        };
        // The record has the checksum of the very bytes served, so only the "wrong checksum" row
        // can fail on a mismatch.
        uint crc = Crc(package) + (fault == "wrong checksum" ? 1u : 0);
        if (fault == "missing") Network.Answer("/job.zip", "Not found", 404);
        else Network.Answer("/job.zip", new HttpReply(200, package));
        OpenContracts(List(Record("job", crc)));

        Choose("job");
        CloseError();
        Press("PlayButton");
        RunUntil(() => Find.Named("ErrorAlertPopup") is not null, limit: 10);

        RunSeconds(0.5f);
        var message = Find.Named("ErrorAlertPopup")!.GetInTree<Text>()!.Value;
        Assert.Contains(reason, message, StringComparison.Ordinal);
        // The "missing" row expects "", which any message contains, so this is the check that its
        // popup says something.
        Assert.NotEqual("", message.Trim());
        Assert.Equal(SceneNames.Contracts, Scene.Name);
        Assert.False(Find.Required<GeneralLoadPanel>().isShowing);

        CloseError();
        Choose("job");
        CloseError();
        Assert.NotNull(Offered("PlayButton"));
    }

    [Fact]
    public void AContractPlayedTwiceIsDownloadedOnce()
    {
        byte[] package = Zip((Job, "{}"));
        Network.Answer("/job.zip", new HttpReply(200, package));

        for (int round = 0; round < 2; round++)
        {
            OpenContracts(List(Record("job", Crc(package))));
            Choose("job");
            CloseError();
            Press("PlayButton");
            RunUntil(() => Scene.Name == "job");
        }

        // The two rounds share one list of sent requests, so a single match means the second round
        // needed no download.
        Assert.Single(Network.Sent, query => query.Url.EndsWith("/job.zip", StringComparison.Ordinal));
        Assert.Equal("job", MemoryData.load<MissionResult>(ContractsMissionResume.MissionKey)?.missionId);
    }
}
