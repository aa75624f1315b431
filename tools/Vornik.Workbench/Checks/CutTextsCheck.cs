namespace Vornik.Workbench;

/// <summary>Every text fits its place, whether or not its panel is open.</summary>
internal sealed class CutTextsCheck : Check
{
    public override IEnumerable<string> AfterPlay(World world)
    {
        // What is switched off is translated only when it is shown, and must be measured as it will be then.
        foreach (var text in Every<Text>(world))
            text.Value = text.Owner.GetInAncestors<Translator>()?.translateSimpleText(text.Value) ?? text.Value;
        return world.Ui.FindCutTexts().Select(text => $"{text} does not fit: \"{text.Value}\"");
    }
}
