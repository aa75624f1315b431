/*
 * Compares the documentation with the repository's files and with the templates of a running game,
 * so that a change to one without the other fails. Code blocks and table rows are pulled out of
 * the pages by pattern, and the rest is plain comparison.
 */
using System.Text.RegularExpressions;
using Vornik.Content;

namespace Vornik.Tests.Documents;

/// <summary>What the documents show is what the game and the workbench hold.</summary>
public sealed partial class DocumentsTests
{
    private const string StagePage = "docs/making-a-stage.md";

    [Fact]
    public void TheExampleStageIsTheOneThatTheWorkbenchPlays()
    {
        string page = Repository.Read(StagePage);

        Assert.Equal(Repository.Read("tools/Vornik.Workbench/scenes/store-room.yaml"), Block(page, "yaml"));
        // The page's example differs from the real walkthrough in its class name and first scene;
        // with those two swapped, the texts must match to the character.
        Assert.Equal(
            Repository.Read("tools/Vornik.Workbench/Walkthroughs/StoreRoomWalkthrough.cs"),
            Block(page, "csharp").Replace("Stage5Walkthrough", "StoreRoomWalkthrough", StringComparison.Ordinal)
                .Replace("FirstScene => \"5\"", "FirstScene => \"store-room\"", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryTemplateHasARow()
    {
        using var world = VornikGame.Create(new HeadlessHost());
        var rows = Repository.Files("docs/kit", "*.md").Append("docs/props.md").SelectMany(RowNames).ToHashSet();

        var missing = world.Templates.Names.Where(name => !rows.Contains(name)).Order(StringComparer.Ordinal);
        // Joining the names makes the failure list each template that lacks a row.
        Assert.Equal("", string.Join(", ", missing));
    }

    /// <summary>
    /// Gives the first block of that language, or an empty string when there is none. The lazy
    /// match stops at the first closing fence.
    /// </summary>
    private static string Block(string page, string language) =>
        Regex.Match(page, $"```{language}\n(.*?)```", RegexOptions.Singleline).Groups[1].Value;

    // A template is documented by a table row whose first cell names it, alone or among others.
    private static IEnumerable<string> RowNames(string file) =>
        from line in Repository.Read(file).Split('\n')
        where line.StartsWith('|')
        from Match name in Quoted().Matches(line.Split('|')[1])
        select name.Groups[1].Value;

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
