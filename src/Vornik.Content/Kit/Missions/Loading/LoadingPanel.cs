/*
 * Builds the loading canvas: a cover, a centred page with the hints and a plain emblem as its two
 * kinds of content, and a footer with a busy row and a skip button. Create makes the hint pages
 * inactive and hands them, the emblem and the button to GeneralLoadPanel, which receives the skip
 * click. A page's picture is staged and drawn only once its Illustration starts, so building the
 * panel stays cheap.
 */
using static Vornik.Engine.Ui.Shape;

namespace Vornik.Content.Kit;

/// <summary>The loading panel with its hints, and the last step of a scene change.</summary>
public static class LoadingPanel
{
    internal const float Side = 10 * Theme.Grid;
    internal const float FooterHeight = 6 * Theme.Grid;

    internal static readonly Color CoverColor = Color.Hex(0x111B2E);
    internal static readonly Color EmblemColor = Theme.Teal.WithAlpha(0.5f);

    /// <summary>
    /// Drawn at the first use and kept. The two strokes part the buttons from each other and from
    /// the body, along the same edges at 12 and 11 that clip the button icons.
    /// </summary>
    private static Texture MouseShell => field ??= Icons.Draw(
        MouseBody.Outline(1.3f) + Stroke(1.1f, 12, 2.5f, 12, 11) + Stroke(1.1f, 5.5f, 11, 18.5f, 11));

    /// <summary>
    /// The body spans 5 to 19 across, so its middle is 12: clipping to 0..12 and 0..11 leaves the
    /// left button, and the box that starts at 12 leaves the right one.
    /// </summary>
    private static Texture LeftButton => field ??= Icons.Draw(MouseBody.Within(Box(0, 0, 12, 11)));

    private static Texture RightButton => field ??= Icons.Draw(MouseBody.Within(Box(12, 0, 12, 11)));

    private static Shape MouseBody => Box(5, 2, 14, 20, 6.5f);

    [Template("loading-panel")]
    public static SceneObject Create()
    {
        var canvas = Sheets.Translated("GeneralLoadPanel", PanelLayer.Loading)
            .Shows(PanelMotion.Fade, hidden: "GeneralLoadPanel-hide", shown: GeneralLoadPanel.ShownState);
        canvas.Box("Cover", CoverColor).Shaded(Theme.Night).Blocking();
        var page = canvas.Group("Page").At(Anchor.Center).Sized(1280, 720);

        var hints = page.Group("Tutorial").Inset(Side, 64, Side, 160);
        foreach (var hint in Hint.All) AddHint(hints, hint);
        var plain = page.Icon("SimpleLoadMessage", AgencyEmblem.Glyph, 128, EmblemColor);

        page.Divider().At(Anchor.Bottom, 0, 2 * FooterHeight + 4 * Theme.Grid).Sized(1280 - 2 * Side, 1);
        // A watcher on the page switches this row, so the watcher's own object stays active while
        // the row is off.
        var busy = page.Row("Busy", 2 * Theme.Grid)
            .At(Anchor.BottomLeft, Side, FooterHeight).Sized(400, Theme.ButtonHeight);
        busy.Spinner(size: 32);
        busy.Label("Loading", "{GENERAL.Loading}").Tinted(Theme.Muted).Grow();
        // Has no words of its own: its text is handed to GeneralLoadPanel below as textSkipButton.
        var skip = page.PrimaryButton("btn_skip", "")
            .At(Anchor.BottomRight, Side, FooterHeight).Sized(240, Theme.ButtonHeight)
            .OnClick<GeneralLoadPanel>(panel => panel.onSkipTutorial());

        // While the button counts down, the page waits for the player and is not busy.
        page.Owner.Add(new Watcher(() => skip.Owner.Active, counting => busy.Owner.Active = !counting));

        // The count comes from the same list as the pages, so a hint added to Hint.All needs no
        // change here.
        return canvas.Owner.With(new VornikAdvertisement(), new GeneralLoadPanel
        {
            translator = canvas.Require<Translator>(),
            simpleLoadMessage = plain.Owner,
            tutorial = hints.Owner,
            maxLevelSugestion = Hint.All.Count,
            skipButton = skip.Owner,
            textSkipButton = skip.Owner.Child("Text").Require<Text>(),
        });
    }

    /// <summary>
    /// The picture takes the left 640 units and the words start at 696, which leaves a gap of 56.
    /// The page bears the hint's own name, the one that Hint.Named looks up.
    /// </summary>
    private static void AddHint(UiRect hints, Hint hint)
    {
        var root = hints.Group(hint.Name).Inactive();
        var frame = root.Box("Frame", Theme.InkLight, Theme.CardRadius).Bordered(Theme.Line)
            .Glowing(Theme.Teal.WithAlpha(0.07f), 48).At(Anchor.Left).Sized(640, 448);
        // The inset of 2 keeps the picture off the frame's border.
        frame.Picture("Picture", radius: Theme.CardRadius).Inset(2).Owner.Add(new Illustration { Hint = hint });

        var words = root.Column("Words", 2 * Theme.Grid).Inset(696, 0, 0, 0).Packed(Anchor.Left);
        words.Caption("Kind", "{HINT.Heading}").Bolded().Tinted(Theme.Teal);
        words.Label("Title", hint.Text("title"), 40).Bolded();
        words.Label("Body", hint.Text("body")).Tinted(Theme.Muted);
        words.Spacer(1);
        AddControl(words, LeftButton, hint.Text("left"));
        if (hint.UsesRightButton) AddControl(words, RightButton, hint.Text("right"));
    }

    /// <summary>
    /// The tinted button comes first and the shell after it, so that the outline lies over the
    /// fill. Both icons are 40 in size and cut from the same body, so they line up.
    /// </summary>
    private static void AddControl(UiRect words, Texture button, string use)
    {
        var row = words.Tile("Control").Sized(0, 80).AsRow(12, 12);
        var mouse = row.Group("Mouse").Sized(40, 40);
        mouse.Icon("Button", button, 40, Theme.Teal);
        mouse.Icon("Shell", MouseShell, 40);
        row.Label("Use", use, 18).Grow();
    }

    /// <summary>Has a hint's picture drawn only when the hint comes up.</summary>
    private sealed class Illustration : Component
    {
        public required Hint Hint { get; init; }

        /// <summary>
        /// The first read of Picture stages and photographs the scene, so that cost falls here and
        /// not in Create.
        /// </summary>
        protected override void Start() => Require<Image>().Texture = Hint.Picture;
    }
}
