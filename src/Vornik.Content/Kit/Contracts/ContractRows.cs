/*
 * Builds the rows for contracts, objectives and players, and holds two small components that keep
 * a row's looks up to date. Each public method makes a tile, puts a framed picture and labels on
 * it, adds the item component and directs a click to that component. Framed, Amount and Highlight
 * are the pieces that the rows share. Child names matter here: ChosenMark finds the highlight by
 * its name.
 */
using System.Globalization;

namespace Vornik.Content.Kit;

/// <summary>The rows of the contracts scene's three lists.</summary>
internal static class ContractRows
{
    private const float PreviewHeight = 100;
    private const float AmountWidth = 88;

    public static Image Contract(UiElement list)
    {
        var row = list.Tile("MenuItem").Sized(0, 250);
        // The preview ends at 4 + 100 = 104 and the text starts at 110, so a change of
        // PreviewHeight moves both.
        Framed(row, Icons.Map, 56, Theme.ControlRadius - 3).Dock(Anchor.Top, PreviewHeight, 4);
        var info = row.Group("InfoPanel").Inset(14, PreviewHeight + 10, 14, Theme.Grid);
        info.Group("TitleImage").Dock(Anchor.Top, 32).Label("Title", size: Theme.HeadingSize).Aligned(Anchor.Left);
        info.Caption("Descripption").Aligned(Anchor.TopLeft).Inset(0, 36, 0, 0);
        Highlight(row);
        // ChosenMark sits on the row and not on the highlight, since it switches the highlight off
        // and must go on running to switch it on again. It also needs the MissionListItem beside
        // it.
        row.Owner.With(new MissionListItem(), new ChosenMark());
        row.AsButton().OnClick<MissionListItem>(item => item.onClick());
        return row;
    }

    public static Image Objective(UiElement list, SceneObject popup)
    {
        const float height = 96, pictureWidth = 168;
        var row = list.Tile("ObjectiveItem").Sized(0, height);
        Framed(row, Icons.Target, 32, Theme.ControlRadius - 3).Dock(Anchor.Left, pictureWidth, 4);
        var info = row.Group("InfoPanel").Inset(pictureWidth + 20, 4, 2 * Theme.Grid, 4);
        // Keeps the title clear of the amount: that takes up 28 + 88 = 116 from the right, and the
        // inset of 128 leaves 12 between them.
        info.Group("TitleImage").Inset(0, 0, AmountWidth + 40, 0).Label("Title").Aligned(Anchor.Left);
        Amount(info, "Descripption");
        row.Owner.Add(new MissionObjectiveListItem { popupImage = popup });
        row.AsButton().OnClick<MissionObjectiveListItem>(item => item.showDetailImage());
        return row;
    }

    /// <summary>
    /// Serves both the ranking and the footer. A ranked row gets a column of 48 for its place, and
    /// picture and text move right by as much: the text starts at 48 + 40 + 12 = 100.
    /// </summary>
    public static Image Player(UiElement parent, SceneObject popup, bool isRanked)
    {
        const float pictureSize = 40, placeWidth = 48;
        var row = parent.Tile("UserItem").Sized(0, Theme.ButtonHeight);
        // Handed to the UserInfoItem as its selectImage; unlike a contract's highlight, no
        // ChosenMark drives it.
        var mark = Highlight(row);
        float left = isRanked ? placeWidth : Theme.Grid;
        // PlaceNumber goes on the label's own object, because it requires a Text there and takes
        // the parent of that object for the row.
        if (isRanked) row.Label("Place").Bolded().Centered().Dock(Anchor.Left, placeWidth).Owner.Add<PlaceNumber>();

        Framed(row, Icons.Person, 24, Panels.Round).At(Anchor.Left, left).Sized(pictureSize, pictureSize)
            .AsButton().OnClick<UserInfoItem>(item => item.showDetailImage());
        var info = row.Group("InfoPanel").Inset(left + pictureSize + 12, 4, 12, 4);
        info.Group("TitleImage").Inset(0, 0, AmountWidth + 28, 0).Label("UserName", size: 18).Aligned(Anchor.Left);
        Amount(info, "Funds");
        row.Owner.Add(new UserInfoItem { popupImage = popup, selectImage = mark.Owner });
        return row;
    }

    /// <summary>The icon shows for as long as no picture covers it.</summary>
    private static Image Framed(Image row, Texture icon, float iconSize, float radius)
    {
        // The icon is added first and the picture second, over the same box, so a loaded picture
        // hides the icon without anyone switching it off.
        var frame = row.Box("ImagePanel", Theme.Ink, radius);
        frame.Icon("Placeholder", icon, iconSize, Theme.Muted.WithAlpha(0.6f));
        frame.Picture("Image", fit: ImageFit.Cover, radius: radius);
        return frame;
    }

    private static void Amount(UiRect info, string name)
    {
        info.Icon("FundsMark", Icons.Funds, 22, Theme.Teal).At(Anchor.Right);
        info.Label(name).Bolded().Tinted(Theme.Amber).Aligned(Anchor.Right).At(Anchor.Right, 28).Sized(AmountWidth, 28);
    }

    private static Image Highlight(Image row) =>
        row.Box("Highlight", Theme.Teal.WithAlpha(0.08f), Theme.ControlRadius).Bordered(Theme.Teal, 2);

    /// <summary>Rings the contract that Play would start.</summary>
    private sealed class ChosenMark : Component
    {
        /// <summary>
        /// Compared anew in each late step, so the ring follows the choice without being told of
        /// it.
        /// </summary>
        protected override void LateStep() => Owner.Child("Highlight").Active =
            Find.Required<ContractsMenu>().currentMission == Require<MissionListItem>().missionInformation;
    }

    /// <summary>Writes its row's place in the list, the first three in the colours of their medals.</summary>
    private sealed class PlaceNumber : Component
    {
        private static readonly Color[] Medals = [Theme.Amber, Theme.Text, Color.Hex(0xD98A5B)];

        protected override void Start()
        {
            var (row, label) = (Owner.Parent!, Require<Text>());
            // Counts the siblings that stand before this row. With two above, the row shows 3 in
            // the last medal colour; with three above, it shows 4 and is muted. This runs once, at
            // the start, so a row must be in its list by then, and moving it later leaves the
            // number as it was.
            int above = row.Parent!.Children.TakeWhile(other => other != row).Count();
            label.Value = (above + 1).ToString(CultureInfo.InvariantCulture);
            label.Color = above < Medals.Length ? Medals[above] : Theme.Muted;
        }
    }
}
