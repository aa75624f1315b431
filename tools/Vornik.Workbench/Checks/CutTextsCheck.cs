namespace Vornik.Workbench;

/// <summary>Every text fits its place, whether or not its panel is open.</summary>
internal sealed class CutTextsCheck : Check
{
    public override IEnumerable<string> AfterPlay(World world) =>
        world.Ui.FindCutTexts().Select(text => $"{text} does not fit: \"{text.Value}\"");
}
