/*
 * Lays out the stage selector as two pages under one group, whose Animator decides which of them
 * is seen. Create builds the stage page first, because AddStages returns the checkpoint button
 * that StageSelectorMenu must be given, then the history page, and puts the menu component on the
 * canvas. The buttons call back to that component, and the page names in the Pages clips must
 * match the names given to the pages here.
 */
namespace Vornik.Content.Kit;

/// <summary>The stage selector: a page of stage buttons, and a page with the node's history.</summary>
internal static class SelectorPanel
{
    private const float Width = 1136, Height = 632, Padding = 32, Gap = 16, Header = 56;
    private const int Columns = 4, MappedStages = 5, SlotsInARow = 4;

    /// <summary>
    /// Four cards with three gaps fill the width inside the padding: (1136 - 64 - 48) / 4 = 256.
    /// </summary>
    private static readonly Vector2 Card = new((Width - 2 * Padding - (Columns - 1) * Gap) / Columns, 200);

    /// <summary>
    /// Without "show" the whole group is hidden; "show" alone brings the stage page, and "show"
    /// with "showHistory" the history.
    /// </summary>
    private static readonly AnimatorGraph Pages = AnimatorGraph
        .Toggle(
            "show", Clip.Empty.Hiding("", PanelMotion.Pop), Page("level-panel", "history-panel"), Theme.MotionSeconds)
        .Hold("History", Page("history-panel", "level-panel"), "show", "showHistory").Fade(Theme.MotionSeconds);

    public static SceneObject Create()
    {
        Landmarks.PreparePictures();
        var canvas = Sheets.Translated(nameof(StageSelectorMenu), PanelLayer.Menu);
        var panel = canvas.Group("StageButtonPanel").Fading();
        panel.Owner.Add(new Animator(Pages));
        panel.Backdrop();
        var resume = AddStages(panel.Card("level-panel").At(Anchor.Center).Sized(Width, Height).Fading());
        AddHistory(panel);
        return canvas.Owner.With(new StageSelectorMenu { loadLastCheckpintBtn = resume });
    }

    /// <summary>
    /// The empty path is the group itself: each page clip shows it again, since the hidden state
    /// has put it away.
    /// </summary>
    private static Clip Page(string shown, string hidden) =>
        Clip.Empty.Showing("").Showing(shown).Hiding(hidden, PanelMotion.Fade);

    private static Button AddStages(Image page)
    {
        page.Badge("Crest", Icons.Flag, Theme.Teal, Header).At(Anchor.TopLeft, Padding, Padding);
        page.Title("LevelTitle").Aligned(Anchor.Left).At(Anchor.TopLeft, Padding + Header + Gap, Padding)
            .Sized(700, Header);
        page.Heading("LevelTitleRound").Tinted(Theme.Amber).Aligned(Anchor.Right)
            .At(Anchor.TopRight, Padding, Padding).Sized(240, Header);

        // The stages that have a place on the map get a card; those between them share one cell of small slots.
        for (int id = 0; id < MappedStages; id++) InCell(StageButtons.Card(page, id), id % Columns, id / Columns);
        // Ids 0 to 3 fill the first row and id 4 opens the second. The node's last stage takes the
        // next cell, then the special stage, and the slots take the fourth.
        InCell(StageButtons.Card(page, StageSelectorMenu.StagesPerNode - 1), 1, 1);
        InCell(StageButtons.Special(page), 2, 1);
        AddSlots(InCell(page.Box("Slots", Theme.Night.WithAlpha(0.35f), Theme.ControlRadius), 3, 1));

        var footer = page.Row("Footer", Gap).Dock(Anchor.Bottom, Theme.ButtonHeight, Padding);
        footer.SecondaryButton("btn_back", "{GENERAL.Back}", Icons.Back).Sized(Card.X, Theme.ButtonHeight)
            .OnClick<StageSelectorMenu>(menu => menu.onBack());
        footer.SecondaryButton("btn_history", "{MAP.History}", Icons.Info).Sized(Card.X, Theme.ButtonHeight)
            .OnClick<StageSelectorMenu>(menu => menu.showHistory());
        footer.Spacer();
        // As wide as two cards and the gap between them, 2 * 256 + 16 = 528, so the button lines
        // up with the last two columns.
        return footer.PrimaryButton("btn_checkpoint", "{GENERAL.Load_last_checkpoint}", Icons.Play)
            .Sized(2 * Card.X + Gap, Theme.ButtonHeight)
            .OnClick<StageSelectorMenu>(menu => menu.onLoadLastCheckpoint());
    }

    /// <summary>
    /// Cells step by 272 across and 216 down from (32, 104), below the header: column 1, row 1
    /// starts at (304, 320).
    /// </summary>
    private static Image InCell(Image element, int column, int row) => element
        .At(Anchor.TopLeft, Padding + column * (Card.X + Gap), Padding + Header + Gap + row * (Card.Y + Gap))
        .Sized(Card.X, Card.Y);

    private static void AddSlots(Image well)
    {
        well.AsColumn(Theme.Grid, 12).Packed(Anchor.Center);
        well.Caption("Heading", "{MAP.Uncharted}").Centered();
        UiRect row = null!;
        for (int id = MappedStages; id < StageSelectorMenu.StagesPerNode - 1; id++)
        {
            // A new row begins at each fourth slot, counted from the first unmapped stage: ids 5
            // to 8 go into Row0 and id 9 opens Row1. The first pass always makes a row, so row is
            // set before it is used.
            if ((id - MappedStages) % SlotsInARow == 0) row = well.Row($"Row{(id - MappedStages) / SlotsInARow}").Sized(0, 52);
            StageButtons.Slot(row, id).Grow();
        }
    }

    private static void AddHistory(UiRect panel)
    {
        // The height of 0 is only a start: the page is fitted to its column, so it grows with the
        // length of the history.
        var page = panel.Group("history-panel").At(Anchor.Center).Sized(640, 0).AsColumn(Gap, Padding).Fitted()
            .Fading();
        page.Card("Card").Floating();
        page.Crested(Icons.Info, Theme.Teal, "{MAP.History}").Label("History").Centered();
        page.Spacer(Theme.Grid / 2);
        page.PrimaryButton("btn_close_history", "{GENERAL.Back}")
            .OnClick<StageSelectorMenu>(menu => menu.hideHistory());
    }
}
