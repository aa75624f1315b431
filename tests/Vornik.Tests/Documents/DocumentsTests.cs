using System.Text.RegularExpressions;

namespace Vornik.Tests.Documents;

/// <summary>What the documents show is what the game and the workbench hold.</summary>
public sealed class DocumentsTests
{
    private const string StagePage = "docs/making-a-stage.md";

    [Fact]
    public void TheExampleStageIsTheOneThatTheWorkbenchPlays()
    {
        string page = Repository.Read(StagePage);

        Assert.Equal(Repository.Read("tools/Vornik.Workbench/scenes/store-room.yaml"), Block(page, "yaml"));
        Assert.Equal(
            Repository.Read("tools/Vornik.Workbench/Walkthroughs/StoreRoomWalkthrough.cs"),
            Block(page, "csharp").Replace("Stage5Walkthrough", "StoreRoomWalkthrough", StringComparison.Ordinal)
                .Replace("FirstScene => \"5\"", "FirstScene => \"store-room\"", StringComparison.Ordinal));
    }

    private static string Block(string page, string language) =>
        Regex.Match(page, $"```{language}\n(.*?)```", RegexOptions.Singleline).Groups[1].Value;
}
