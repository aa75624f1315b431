/*
 * Builds the dialogue canvas and the component that dresses it. InstructiveViewer holds the
 * dialogue and its current page, and the back and next buttons call it. Dressing sits on the same
 * object and reads the viewer: once at the start for the speaker's name and colours, then in each
 * step for the page count, the page sound and the next button's icon. It never changes the page
 * itself.
 */
namespace Vornik.Content.Kit;

/// <summary>The dialogue panel: a card along the bottom, with the speaker's portrait standing out of it.</summary>
internal static class DialoguePanel
{
    private const float PortraitSize = 184;
    /// <summary>
    /// The portrait's width with a margin on both sides, so name and text start clear of it.
    /// </summary>
    private const float TextLeft = PortraitSize + 2 * Theme.Margin;
    private const float ButtonSize = 56;

    [Resource(Dialogue.Template)]
    public static SceneObject Create()
    {
        var canvas = Sheets.Translated("InstructiveViewer", PanelLayer.Dialogue);
        var dialog = canvas.Group("DialogPanel").Shows(PanelMotion.FromBottom);
        // Darkens nothing, but takes the presses that miss the buttons, so they do not reach what
        // lies behind.
        dialog.Backdrop(opacity: 0);
        dialog.Box("Shade", Theme.Night.WithAlpha(0)).Shaded(Theme.Night.WithAlpha(0.85f))
            .Dock(Anchor.Bottom, 400).Rect.Offset = PanelMotion.FromBottom.Offset / 4;

        var container = dialog.Group("InstructionPanelContainer").At(Anchor.Bottom, 0, 4 * Theme.Grid).Sized(1000, 176);
        var card = container.Card("InstructionPanel");
        // At 184 units the frame is taller than the 176 of the container and is raised by a margin
        // as well, so it stands out at the top by 8 units plus that margin.
        var frame = card.Box("ProfileBack", Theme.Surface, Theme.CardRadius).Shaded(Theme.Ink)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Sized(PortraitSize, PortraitSize);
        frame.Picture("Profile", fit: ImageFit.Cover, radius: Theme.CardRadius - 2).Inset(2);
        var name = card.Label("Speaker").Bolded().At(Anchor.TopLeft, TextLeft, 2 * Theme.Grid).Sized(480, 28);
        var pages = card.Caption("Pages").Aligned(Anchor.Right)
            .At(Anchor.TopRight, Theme.Margin, 2 * Theme.Grid).Sized(120, 28);

        // The right inset keeps the text clear of the two buttons: twice 56 units, the gap between
        // them and a margin on either side.
        var page = card.Group("Panel").Inset(TextLeft, 48, 2 * ButtonSize + Theme.Grid + 2 * Theme.Margin, 12);
        page.Label("TextInstruction", size: 22).Aligned(Anchor.TopLeft);
        Framed(page, "ImageInstruction").At(Anchor.Bottom, 0, 12).Sized(600, 420);
        // Belongs to the container and not to the page: 188 is the container's height of 176 plus
        // a gap of 12, so this picture stands above the card.
        Framed(container, "ImageInstructionSecundary").At(Anchor.BottomRight, 0, 188).Sized(400, 280);

        // Shifted left by one button and a gap, which leaves the corner to the next button.
        var back = container.SecondaryButton("BackButton", "<b><</b>").Sized(ButtonSize, ButtonSize)
            .At(Anchor.BottomRight, Theme.Margin + ButtonSize + Theme.Grid, Theme.Margin)
            .OnClick<InstructiveViewer>(viewer => viewer.onBackButton());
        Glyph(back, Icons.Back, Theme.Text);
        var next = container.PrimaryButton("NextButton", "").Sized(ButtonSize, ButtonSize)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin)
            .OnClick<InstructiveViewer>(viewer => viewer.onNextButton());

        return canvas.Owner.With(
            new InstructiveViewer(),
            new Dressing
            {
                Frame = frame, Title = name, Pages = pages,
                Next = Glyph(next, Icons.Next, Theme.Ink), NextMark = next.Owner.Child("Text").Require<Text>(),
            });
    }

    /// <summary>
    /// Draws a button's mark as an icon: its words stay in "Text", where the viewer writes "&gt;" or "X", unseen.
    /// </summary>
    private static Image Glyph(Button button, Texture icon, Color color)
    {
        // Only the drawing of the words is switched off. The Text must stay, because Dressing
        // reads the next button's mark from it.
        button.Owner.Child("Text").Require<Text>().Enabled = false;
        return button.Icon("Glyph", icon, ButtonSize / 2, color).At(Anchor.Center);
    }

    private static Image Framed(UiElement parent, string name) =>
        parent.Picture(name, fit: ImageFit.Cover, radius: Theme.CardRadius).Bordered(Theme.Line, 2).Inactive();

    /// <summary>Names the speaker, counts the pages and sounds each turn.</summary>
    private sealed class Dressing : Component
    {
        /// <summary>
        /// No page has the index -1, so the first step always writes the count and plays the sound,
        /// even for page 0.
        /// </summary>
        private int shownPage = -1;

        public required Image Frame { get; init; }

        public required Text Title { get; init; }

        public required Text Pages { get; init; }

        public required Image Next { get; init; }

        public required Text NextMark { get; init; }

        private InstructiveViewer Viewer => Require<InstructiveViewer>();

        protected override void Start()
        {
            string id = Viewer.instructive.expositor.name;
            // An expositor without an entry among the speakers keeps the empty title and the plain
            // frame. For "boss" the title is the translation of "{SPEAKER.boss}".
            if (Speaker.Named(id) is not { } speaker) return;
            Title.Tinted(speaker.Color).Value = Require<Translator>().translateSimpleText($"{{SPEAKER.{id}}}");
            Frame.Bordered(speaker.Color, 2).Glowing(speaker.Color.WithAlpha(0.25f), 2 * Theme.Grid)
                .Color = Color.Lerp(Theme.SurfaceLight, speaker.Color, 0.3f);
        }

        protected override void Step()
        {
            // Stands before the early return, so the icon follows the viewer's mark even in frames
            // where the page stays the same.
            Next.Texture = NextMark.Value.Contains('X', StringComparison.Ordinal) ? Icons.Close : Icons.Next;
            if (shownPage == Viewer.currentInstruction) return;
            shownPage = Viewer.currentInstruction;
            int count = Viewer.instructive.instructions.Length;
            // Indices start at 0: the first of three pages reads "1 / 3". A dialogue of one page
            // shows no count.
            Pages.Value = count > 1 ? $"{shownPage + 1} / {count}" : "";
            Sounds.DialoguePage.Play();
        }
    }
}
