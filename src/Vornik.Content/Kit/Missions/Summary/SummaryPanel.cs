/*
 * Builds the mission summary: a shaded backdrop, and on it a panel that slides in with the dossier
 * card at the right and two verdict banners at the left. Create hands the card's texts and lists
 * to the content component, and the panel to ContractsMissionResume. Nothing tells the look when
 * these values change: Dressing, on the same object as the content, reads them in each late step
 * and shows or hides the totals, the texts and the banners.
 */
namespace Vornik.Content.Kit;

/// <summary>The mission summary: a dossier at the right, and at the left the verdict once there is one.</summary>
internal static class SummaryPanel
{
    private const float Width = 560;
    private const float TitleHeight = 44;
    private const float VerdictWidth = 560;

    public static SceneObject Create()
    {
        var canvas = Panels.Canvas("MissionSummary", PanelLayer.Menu);
        var backdrop = canvas.Box("ContractsMissionResume", Theme.Night.WithAlpha(0.55f))
            .Shaded(Theme.Night.WithAlpha(0.88f));
        // Switches off the image but not its object, which carries the translator, the sound and
        // ContractsMissionResume.
        backdrop.Enabled = false;
        var panel = Entrance.For(backdrop.Group("RigthPanel"), PanelMotion.FromRight, around: backdrop).Inactive();
        panel.Backdrop(opacity: 0);
        var translator = backdrop.Owner.Add<Translator>();

        var card = panel.Card("RigthPanelContentDetail").Dock(Anchor.Right, Width, Theme.Margin)
            .AsColumn(12, 4 * Theme.Grid);
        Letterhead(card);
        // The initialiser also lays out the card: its assignments run in the order written, and
        // each adds to the column. Title, description and objectives therefore appear in this
        // order, and swapping the lines would swap them on screen.
        var content = panel.Owner.Add(new ContractsMissionResumeRigthPanelContent
        {
            translator = translator,
            // One line, shrinking for a long name, so that the objectives keep their room.
            missionTitleDetail = card.Label("Title", size: Theme.TitleSize).Sized(0, TitleHeight),
            missionDescriptionDetail = card.Label("Description").Tinted(Theme.Muted),
            missionObjectivesPanel = ObjectiveList(card, translator),
        });
        // Needs the content made above, since it fills two more of its fields, and comes before
        // the button so that the tile stands over it.
        var totals = Totals(card, content);
        card.PrimaryButton("CloseButton", "{GENERAL.Continue}")
            .OnClick<ContractsMissionResume>(summary => summary.onCloseMenu());

        // Leaves out the card's width and margin at the right, so that the banners centre in the
        // space that remains.
        var side = panel.Group("Verdict").Inset(0, 0, Width + Theme.Margin, 0);
        // Must sit on the panel with the content component, which it requires from its own object.
        panel.Owner.Add(new Dressing
        {
            Totals = totals,
            Won = Verdict(side, Icons.Check, Theme.Teal, "{Mission.Win}", "{PANEL.Won_remark}"),
            Lost = Verdict(side, Icons.Close, Theme.Red, "{Mission.Lost}", "{PANEL.Lost_remark}"),
        });
        backdrop.Owner.Sounding(Sounds.Win)
            .Add(new ContractsMissionResume { rigthPanel = panel.Owner, contractsRigthPanelContent = content });
        return canvas.Owner;
    }

    private static void Letterhead(Image card)
    {
        card.Box("Wash", Theme.Teal.WithAlpha(0.12f), Theme.CardRadius).Shaded(Theme.Teal.WithAlpha(0))
            .Dock(Anchor.Top, 140).Floating();
        var head = card.Row("Letterhead", 12).Sized(0, 32);
        head.Icon("Emblem", AgencyEmblem.Glyph, 32, Theme.Teal);
        head.Caption("Office", "{PANEL.Dossier}").Bolded().Tinted(Theme.Teal).Grow();
    }

    /// <summary>
    /// Adds a divider, a heading row and the scrolling list to the card. The group caption is added
    /// last, but goes into the heading row, and so still stands above the list.
    /// </summary>
    private static MissionResumeObjectivesPanel ObjectiveList(Image card, Translator translator)
    {
        card.Divider();
        var head = card.Row("Heading").Sized(0, 28);
        head.Label("Objectives", "{GENERAL.Objectives}").Bolded();
        var list = card.ScrollList().Grow();
        // The row is created inactive, so that its ObjectiveRow, which reads the outcome once at
        // its start, does not dress itself before there is one.
        return list.Owner.Add(new MissionResumeObjectivesPanel
        {
            titleMissionGroup = head.Caption("Group").Aligned(Anchor.Right).Grow(),
            translator = translator,
            objectiveItem = ObjectiveRow.Create(list).Inactive().Owner,
            missionObjectivesPanelDetailContent = list.Content.Owner,
        });
    }

    /// <summary>
    /// Writes the status and reward texts into the content, and returns the tile so that Dressing
    /// can hide it as a whole while the status is empty.
    /// </summary>
    private static UiRect Totals(Image card, ContractsMissionResumeRigthPanelContent content)
    {
        var totals = card.Tile("Totals").Sized(0, 72).AsRow(Theme.Grid, 12);
        var status = totals.Column("Status", 0).Grow();
        status.Caption("Name", "{OBJETIVES.Status}");
        content.missionStatus = status.Label("Value");
        var sum = totals.Column("Total", 0).Grow();
        sum.Caption("Name", "{GENERAL.Total_reward}").Aligned(Anchor.Right);
        content.missionTotal = sum.Label("Value").Tinted(Theme.Amber).Aligned(Anchor.Right);
        return totals.Rect;
    }

    /// <summary>The crested card of the end panels, so that a verdict reads the same wherever it is given.</summary>
    private static UiGroup Verdict(UiRect side, Texture icon, Color color, string title, string remark)
    {
        // The height of 0 is only a start: the fitted column takes its height from what it holds.
        // Both banners are centred on the same spot, so no more than one may be visible.
        var banner = side.Group("Banner").At(Anchor.Center).Sized(VerdictWidth, 0).AsColumn(12, 4 * Theme.Grid).Fitted();
        banner.Card("Card").Floating();
        banner.Crested(icon, color, title);
        banner.Remark(remark);
        return banner.Fading().Require<UiGroup>();
    }

    /// <summary>Shows the parts that have something to say.</summary>
    private sealed class Dressing : Component
    {
        public required UiRect Totals { get; init; }

        public required UiGroup Won { get; init; }

        public required UiGroup Lost { get; init; }

        /// <summary>
        /// Polls the values, so it follows whatever order they are filled in. Each part is set both
        /// ways, and comes back when its text does.
        /// </summary>
        protected override void LateStep()
        {
            var content = Require<ContractsMissionResumeRigthPanelContent>();
            Totals.Owner.Active = content.missionStatus.Value != "";
            content.missionDescriptionDetail.Owner.Active = content.missionDescriptionDetail.Value != "";
            var group = content.missionObjectivesPanel.titleMissionGroup;
            // Drops the group caption where the title already ends with it: "Harbour - Docks"
            // hides the group "Docks", but not "docks", as case counts. An empty group also
            // matches, and is hidden.
            group.Enabled = !content.missionTitleDetail.Value.EndsWith(group.Value, StringComparison.Ordinal);
            // An outcome that is neither won nor lost leaves both banners invisible.
            Won.Opacity = content.Outcome == MissionOutcome.Won ? 1 : 0;
            Lost.Opacity = content.Outcome == MissionOutcome.Lost ? 1 : 0;
        }
    }
}
