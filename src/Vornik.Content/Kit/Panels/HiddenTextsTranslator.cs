namespace Vornik.Content.Kit;

/// <summary>
/// Translates, when its canvas starts, the texts of the parts that are still hidden, so that a part which slides in
/// later never shows its references in braces. A translator of its own only reaches the texts that are showing.
/// </summary>
internal sealed class HiddenTextsTranslator : Component
{
    protected override void Start()
    {
        var translator = Require<Translator>();
        foreach (var text in Owner.GetAllInTree<Text>(includeInactive: true))
            text.Value = translator.translateSimpleText(text.Value);
    }
}
