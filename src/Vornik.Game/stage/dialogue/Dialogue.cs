namespace Vornik.Game.Stage;

/// <summary>The one way to build and open a dialogue.</summary>
public static class Dialogue
{
    public const string Template = "InstructiveViewer/InstructiveViewer";

    /// <summary>A dialogue of one text page for each line.</summary>
    public static Instructive Of(string speaker, params IEnumerable<string> lines) => new()
    {
        expositor = { name = speaker },
        instructions =
        [
            .. lines.Select(line => new Instruction
            {
                instructionType = { code = InstructionTypeCode.TEXT },
                content = line,
            }),
        ],
    };

    /// <summary>Opens a new panel. The stage is still paused when <paramref name="closed"/> runs.</summary>
    public static InstructiveViewer Open(Instructive instructive, Action? closed)
    {
        var viewer = World.Current.Resources.Spawn(Template).Require<InstructiveViewer>();
        viewer.instructive = instructive;
        viewer.startInstructive(closed);
        return viewer;
    }

    /// <summary>Like <see cref="Open"/>, as a routine that ends once the dialogue has closed.</summary>
    public static IEnumerator<Wait> Show(Instructive instructive, Action? closed = null)
    {
        var viewer = Open(instructive, closed);
        while (viewer.Exists && !viewer.HasClosed)
            yield return Wait.NextFrame;
    }
}
