/*
 * Builds the right-hand details card of the contracts scene and wires it to the components that
 * fill it. AddTo lays out the waiting hint, the picture with its fade and the title and brief,
 * then Objectives builds the pager and list below them. The labels and panels made on the way are
 * handed to a ContractsRigthPanelContent on the right panel. AddTo reads fields of the menu, so
 * its popup, its translator and the ranking card must be set there before the call;
 * RankingPanel.AddTo sets the last of these.
 */
namespace Vornik.Content.Kit;

/// <summary>A contract's dossier: its picture and brief above, the objectives of one group below.</summary>
internal static class ContractDetails
{
    private const float BannerHeight = 232;
    private const float PagerHeight = 44;

    /// <summary>Wide enough for "Choose your approach" on one line, beside the group's name.</summary>
    private const float CaptionWidth = 200;

    /// <summary>
    /// Fills in rigthPanelContentDetail on the menu and reads three of its other fields. A field
    /// that is set on the menu after this call doesn't reach the content component, which takes the
    /// values as they are now.
    /// </summary>
    public static void AddTo(UiRect right, ContractsMenu menu)
    {
        Invitation(right);
        var card = Entrance.For(right.Card("RigthPanelContentDetail"), PanelMotion.FromRight);
        menu.rigthPanelContentDetail = card.Owner;

        // Made before the picture, at the same place, so that the map icon stands in for a picture
        // that isn't there yet.
        card.Icon("Placeholder", Icons.Map, 96, Theme.Line).At(Anchor.Top, 0, 32);
        card.Picture("DetailImage", fit: ImageFit.Cover, radius: Theme.CardRadius - 1).Dock(Anchor.Top, BannerHeight, 1)
            .AsButton().OnClick<ContractsRigthPanelContent>(details => details.onClickDetailImage());
        // Two units taller than the picture, to take in the margin of 1 above and below it.
        var banner = card.Group("Banner").Dock(Anchor.Top, BannerHeight + 2);
        // The fade stops 40 above the banner's lower edge, at 234 - 40 = 194, which is where the
        // solid foot begins. Change both 40s together, or a gap or an overlap shows between them.
        banner.Box("Fade", Theme.InkLight.WithAlpha(0)).Shaded(Theme.InkLight).Inset(1, 48, 1, 40);
        banner.Box("Foot", Theme.InkLight).Inset(1, BannerHeight + 2 - 40, 1, 0);
        var brief = banner.Column("Brief", 2).Inset(Theme.Margin, 0, Theme.Margin, 0).Packed(Anchor.BottomLeft);

        right.Owner.Add(new ContractsRigthPanelContent
        {
            rigthPanelContentGobalMachDetailContainer = menu.rigthPanelContentGobalMachDetailContainer,
            missionTitleDetail = brief.Label("Title", size: Theme.TitleSize).WithOutline().Sized(0, 42),
            missionDescriptionDetail = brief.Label("Description", size: 18).Aligned(Anchor.TopLeft).Sized(0, 48),
            missionObjectivesPanel = Objectives(card, menu),
            popupImage = menu.popupImage,
            translator = menu.translator,
        });
    }

    /// <summary>It stands in the room that the ranking leaves free.</summary>
    private static void Invitation(UiRect right)
    {
        // The right inset is the ranking's width plus a gap, so the hint is centred in the free
        // part and not in the whole panel.
        var hint = right.Group("RigthPanelContentWaiting").Inset(0, 0, RankingPanel.Width + 2 * Theme.Grid, 0)
            .Box("Hint", Theme.Ink.WithAlpha(0.85f), Panels.Round).Bordered(Theme.Teal.WithAlpha(0.4f))
            .At(Anchor.Bottom).Sized(264, 44).AsRow(Theme.Grid, 10);
        hint.Icon("Icon", Icons.Back, 22, Theme.Teal);
        hint.Label("Text", "{CONTRACTS.Choose}").Centered().Grow();
        hint.Spacer(Theme.Grid);
    }

    private static MissionObjectivesPanel Objectives(Image card, ContractsMenu menu)
    {
        var panel = card.Column("Objectives", 12)
            .Inset(Theme.Margin, BannerHeight + Theme.Grid, Theme.Margin, 2 * Theme.Grid);
        // The captions at both ends have the same width, as have the two buttons, so the plate
        // that grows between them stays in the middle of the row.
        var pager = panel.Row("Pager", 12).Sized(0, PagerHeight);
        pager.Caption("Name", "{CONTRACTS.Approach}").Bolded().Aligned(Anchor.Left).Sized(CaptionWidth, 0);
        var previous = pager.IconButton("PreviousGroup", Icons.Back, PagerHeight);
        var title = pager.Box("Plate", Theme.Night.WithAlpha(0.5f), Theme.ControlRadius).Grow()
            .Label("Group").Tinted(Theme.Teal).Centered().Inset(Theme.Grid, 0, Theme.Grid, 0);
        var next = pager.IconButton("NextGroup", Icons.Next, PagerHeight, primary: true);
        pager.Caption("Reward", "{GENERAL.Reward}").Bolded().Aligned(Anchor.Right).Sized(CaptionWidth, 0);

        var list = panel.Group("List").Grow().ScrollList().Inset(0, 0, -12, 0);
        // The handlers of both pager buttons name this component, which therefore has to sit on
        // the panel that holds them. The objective row is built switched off, so the list looks
        // empty until the component fills it.
        return panel.Owner.Add(new MissionObjectivesPanel
        {
            prevButton = previous.OnClick<MissionObjectivesPanel>(objectives => objectives.onPrev()),
            nextButton = next.OnClick<MissionObjectivesPanel>(objectives => objectives.onNext()),
            waitImage = list.Spinner(),
            titleMissionGroup = title,
            translator = menu.translator,
            objectiveItem = ContractRows.Objective(list, menu.popupImage).Inactive().Owner,
            missionObjectivesPanelDetailContent = list.Content.Owner,
        });
    }
}
