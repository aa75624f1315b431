/*
 * Builds the ranking at the right edge and hands its parts to the component that fills it. AddTo
 * has to run before ContractDetails.AddTo, which reads the container stored in the menu here.
 */
namespace Vornik.Content.Kit;

/// <summary>The ranking, narrow enough to leave the room behind it in view.</summary>
internal static class RankingPanel
{
    public const float Width = 424;

    /// <summary>
    /// Three steps that share a base line: 10 + 11, 3 + 18 and 14 + 7 all come to 21.
    /// </summary>
    public static Texture Podium { get; } = Icons.Draw(
        Shape.Box(1.5f, 10, 6, 11, 1) + Shape.Box(9, 3, 6, 18, 1) + Shape.Box(16.5f, 14, 6, 7, 1));

    public static void AddTo(UiRect right, ContractsMenu menu)
    {
        var side = right.Group("Ranking").Dock(Anchor.Right, Width);
        var card = Entrance.For(side.Card("RankingContainer"), PanelMotion.FromRight).AsColumn(12, 2 * Theme.Grid);
        card.Headed(Podium, Theme.Amber, "{GENERAL.Gobal_position}");
        var list = card.Group("List").Grow().ScrollList().Inset(0, 0, -12, 0);

        menu.rigthPanelContentGobalMachDetailContainer = card.Owner;
        // The component and the loading panel belong to the side and not to the card, so hiding
        // the card hides neither of them.
        side.Owner.Add(new RigthPanelContentGobalMachDetail
        {
            rigthPanelContentGobalMachDetailContainer = card.Owner,
            loadingPanel = side.Waiting("RankingLoading").Owner,
            viewPortContent = list.Content.Owner,
            userItem = ContractRows.Player(list, menu.popupImage, isRanked: true).Inactive().Owner,
            translator = menu.translator,
            scrollRect = list,
        });
    }
}
