/*
 * Builds the language bar into the given canvas and returns its object. A click only tells
 * MainMenuOptions; the border that marks the choice follows from each button's Watcher, which
 * compares the user's language with its own code.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>
/// The two languages at the bottom right, beside a globe, each named in its own words so that anyone finds theirs.
/// </summary>
internal static class LanguageBar
{
    private const float ButtonWidth = 148;

    /// <summary>
    /// The two large circles overlap from x = 9.1 to 14.9, and that lens is the curved meridian;
    /// the straight strokes are cut to the globe's circle of radius 8.6.
    /// </summary>
    public static Texture Globe => field ??= Icons.Draw(
        Circle(12, 12, 8.6f).Outline(2)
        + Circle(18.5f, 12, 9.4f).Within(Circle(5.5f, 12, 9.4f)).Outline(1.8f)
        + (Stroke(1.8f, 3.5f, 8.6f, 20.5f, 8.6f) + Stroke(1.8f, 3.5f, 15.4f, 20.5f, 15.4f) + Stroke(1.8f, 12, 3.4f, 12, 20.6f))
            .Within(Circle(12, 12, 8.6f)));

    public static SceneObject Create(Canvas menu)
    {
        var bar = menu.Card("Languages").At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Sized(0, 72)
            .AsRow(Theme.Grid, Theme.Grid).Fitted();
        bar.OverUi();
        bar.Icon("Globe", Globe, 32, Theme.Teal).Sized(40, 40);
        Choice(bar, "btn_es", "Español", "es").OnClick<MainMenuOptions>(options => options.onLanguageSpanish());
        Choice(bar, "btn_en", "English", "en").OnClick<MainMenuOptions>(options => options.onLanguageEnglish());
        return bar.Owner;
    }

    private static Button Choice(UiElement bar, string name, string label, string language)
    {
        var button = bar.SecondaryButton(name, label).Sized(ButtonWidth, Theme.ButtonHeight);
        var face = button.Require<Image>();
        // Until an InitialOrchestrator exists the comparison is with null and so false, and
        // neither button is marked.
        button.Owner.Add(new Watcher(
            () => Find.One<InitialOrchestrator>()?.currentUser.language == language,
            chosen => (face.BorderColor, face.BorderWidth) = chosen ? (Theme.Teal, 2) : (Theme.Line, 1)));
        return button;
    }
}
