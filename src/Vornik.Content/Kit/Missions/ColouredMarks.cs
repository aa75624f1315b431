namespace Vornik.Content.Kit;

/// <summary>Colours the marks of the objective list that the game writes into its text.</summary>
internal sealed class ColouredMarks : Component
{
    private static readonly (string Plain, string Coloured)[] Marks =
    [
        ("<b>✓</b>", "<color=#2EE6C5><b>✓ </b></color>"),
        ("<b>-</b>", "<color=#FFB547><b>– </b></color>"),
        // The cross is narrower than the tick: a thin space keeps the words of every line in one column.
        ("<b>x</b>", "<color=#FF4D5E><b>×\u2009 </b></color>"),
    ];

    private string coloured = "";

    protected override void LateStep()
    {
        var list = Require<Text>();
        if (list.Value == coloured) return;
        list.Value = coloured = Marks.Aggregate(
            list.Value.TrimEnd(), (text, mark) => text.Replace(mark.Plain, mark.Coloured, StringComparison.Ordinal));
    }
}
