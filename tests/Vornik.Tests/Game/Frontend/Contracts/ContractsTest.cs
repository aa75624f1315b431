/*
 * Gives contract tests a prepared network and the steps for using the menu. Record and List build
 * the JSON of the service, while Zip and Crc make a package and its checksum. OpenContracts sets
 * the answers and loads the real scene, after which Choose and CloseError act as the player and
 * run time for the menu to respond.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Vornik.Service;
using Vornik.Tests.Game.Stage;

namespace Vornik.Tests.Game.Frontend.Contracts;

/// <summary>A test on the real contracts scene, which talks to a network of prepared answers.</summary>
public abstract class ContractsTest : MissionTest
{
    /// <summary>
    /// Answers are matched by how a URL ends, so the query string is part of the key and must equal
    /// what the menu sends.
    /// </summary>
    protected const string ListEnding = "/api/mission-list?approved=TRUE&maxVersion=1";
    protected const string RankingEnding = "/api/global-user-position-list";

    /// <summary>One group in both languages, with one objective.</summary>
    protected const string Groups = """
        {"missionObjectiveGroups":[{"name":"g","objectives":[{"name":"o","imageUrl":"https://media.test/o.png",
        "reward":100,"dictionary":[{"key":"o","translations":[{"language":"en","value":"Take it"},
        {"language":"es","value":"Tómalo"}]}]}],"dictionary":[{"key":"g","translations":[
        {"language":"en","value":"The way in"},{"language":"es","value":"La entrada"}]}]}]}
        """;

    /// <summary>
    /// Looked up on each read, so it follows the scene that is open now instead of keeping a menu
    /// from an earlier one.
    /// </summary>
    protected static ContractsMenu Menu => Find.Required<ContractsMenu>();

    /// <summary>
    /// Loads the file on each read, so a test sees what was really saved.
    /// </summary>
    protected static GameUser Profile => ProfileFile.Load();

    /// <summary>
    /// Groups go in as raw JSON, not as a quoted string, so "null" yields a JSON null. The id also
    /// names the files: "job" gives job.zip and job.jpg.
    /// </summary>
    protected static string Record(string id, uint crc = 0, string groups = Groups) => $$"""
        {"missionId":"{{id}}","missionName":"{{id}}","missionDescription":"A job","filePublicUrl":
        "https://media.test/{{id}}.zip","filePreviewPublicUrl":"https://media.test/{{id}}.jpg","crc":{{crc}},
        "missionGroups":{{groups}}}
        """;

    protected static string List(params string[] records) => $$"""{"received":true,"result":[{{string.Join(',', records)}}]}""";

    protected static uint Crc(byte[] package) => Crc32.HashToUInt32(package);

    protected static byte[] Zip(params (string Path, string Text)[] files)
    {
        using var stream = new MemoryStream();
        // The archive must be disposed before the stream is read, because only then does it write
        // the directory that makes the zip complete.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                // Disposing the entry at the end of each pass matters, as an archive being created
                // allows only one open entry at a time.
                using var entry = archive.CreateEntry(path).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return stream.ToArray();
    }

    /// <summary>Opens the contracts scene from the package that the service serves, as the map does.</summary>
    protected void OpenContracts(string? list, int status = 200, string ranking = """{"result":[]}""")
    {
        // A null list leaves the URL as the test set it, whether held or without an answer.
        if (list is not null) Network.Answer(ListEnding, list, status);
        Network.Answer(RankingEnding, ranking);
        var menu = ContractFolder.BuiltIn.Single(folder => folder.Id == SceneNames.Contracts);
        // The answers above have to be in place first, since the scene asks for them once it runs.
        ScenePackage.Open(menu.Package).LoadFirstScene();
        RunSeconds(0.5f);
    }

    /// <summary>Clicks a contract's row in the list, and waits for its details.</summary>
    protected void Choose(string id)
    {
        // Single fails the test at once if the id is missing or appears in two rows.
        var row = Find.All<MissionListItem>().Single(each => each.missionInformation.missionId == id);
        ClickScreen(row.Require<Button>().ScreenCenter);
        RunSeconds(0.5f);
    }

    protected void CloseError()
    {
        Press("btn_close");
        // Gives the panel time to go before the next press.
        RunSeconds(0.3f);
    }
}
