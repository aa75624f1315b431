/*
 * Puts together the whole contracts scene as one object tree, along with the swaying camera for it
 * and two pieces of layout that other panels borrow. Create makes the ContractsMenu first and
 * passes it to each builder, which stores in it the objects that the menu works with. The order
 * counts: the picture popup and the translator come before the rows and panels that read them, and
 * the ranking comes before the details. Buttons call back into the menu by its type. The footer's
 * height and the list's width are shared constants that keep the panels lined up.
 */
namespace Vornik.Content.Kit;

/// <summary>The panels of the contracts scene: the list at the left, details or ranking at the right.</summary>
internal static class ContractsScreen
{
    private const float ListWidth = 392;
    private const float Gap = 2 * Theme.Grid;
    /// <summary>
    /// Measured from the lower edge of the screen: the margin, the buttons and the gap above them.
    /// </summary>
    private const float Footer = Theme.Margin + Theme.ButtonHeight + Gap;

    [Template("contracts-menu")]
    public static SceneObject Create()
    {
        var root = new SceneObject("ContractsMenu").With(
            new MissionsRoot(),
            new AudioSource { Clip = Music.Map, Loop = true, PlayOnStart = true, IsPositional = false });
        var translator = root.Add<Translator>();
        // The popup is built along with the menu because the player rows and both right-hand
        // panels read it from there.
        var menu = root.Add(new ContractsMenu { translator = translator, popupImage = PicturePopup() });
        var canvas = Panels.Canvas("Contracts", PanelLayer.Menu);
        canvas.Box("Shade", Theme.Night.WithAlpha(0)).Shaded(Theme.Night.WithAlpha(0.85f)).Dock(Anchor.Bottom, 200);

        AddList(canvas, menu);
        var right = canvas.Group("RigthPanel").Inset(Theme.Margin + ListWidth + Gap, Theme.Margin, Theme.Margin, Footer);
        // Must come before the details, which copy the ranking's container out of the menu.
        RankingPanel.AddTo(right, menu);
        ContractDetails.AddTo(right, menu);
        AddFooter(canvas, menu);

        root.AddChild(canvas.Owner);
        root.AddChild(menu.popupImage);
        root.AddChild(ConnectionPanels.Error<ContractsMenu>("ErrorAlertPopup", owner => owner.CloseError()));
        return root;
    }

    /// <summary>A camera that sways a little about the place where it is put.</summary>
    [Template("briefing-camera")]
    public static SceneObject SwayingCamera()
    {
        // The last key equals the first, so the loop closes without a jump: 9 seconds over to the
        // far side and 9 back.
        var sway = Clip.Empty.Position(
            "Camera", (0, new(-0.2f, 0, 0)), (9, new(0.2f, 0, 0.4f), Ease.Smooth), (18, new(-0.2f, 0, 0), Ease.Smooth));
        // The clip moves the child by its name, \"Camera\", and leaves the mount alone. The mount
        // can therefore be placed anywhere, and the sway stays relative to it.
        var mount = new SceneObject("briefing-camera").With(new Animator(AnimatorGraph.Empty.Loop("Sway", sway)));
        mount.AddChild("Camera").Add(new Camera { FieldOfView = 32 });
        return mount;
    }

    /// <summary>A spinner and a word, in the middle of whatever is waiting.</summary>
    public static UiRect Waiting(this UiElement parent, string name)
    {
        // Returned so that the caller can place it or keep its Owner: the list floats it over its
        // card, and the ranking hands it on as a loading panel.
        var waiting = parent.Column(name, Gap).Packed(Anchor.Center);
        waiting.Spinner();
        waiting.Caption("Text", "{GENERAL.Loading}").Centered();
        return waiting;
    }

    /// <summary>The head of a card: a glow, an icon and a title.</summary>
    public static void Headed(this Image card, Texture icon, Color color, string title)
    {
        // Floats, so that it lies behind the head without taking up a place in the card's column.
        card.Box("Wash", color.WithAlpha(0.14f), Theme.CardRadius).Shaded(color.WithAlpha(0))
            .Dock(Anchor.Top, 120).Floating();
        var head = card.Row("Head", 12).Sized(0, 40);
        head.Icon("Icon", icon, 36, color);
        head.Heading("Title", title).Grow();
    }

    private static void AddList(Canvas canvas, ContractsMenu menu)
    {
        var side = canvas.Group("LeftPanel").Dock(Anchor.Left, ListWidth, Theme.Margin);
        // The side panel already keeps the margin from the screen's edge, so it is taken off the
        // footer here. The card then ends at the same height as the right panel.
        var card = Entrance.For(side.Card("Card"), PanelMotion.FromLeft)
            .Inset(0, 0, 0, Footer - Theme.Margin).AsColumn(12, Gap);
        card.Headed(AgencyEmblem.Glyph, Theme.Teal, "{PANEL.Contracts}");
        card.Waiting("LeftPanelContentLoading").Inset(Gap).Floating();
        var list = card.Group("LeftPanelContentList").Grow().ScrollList(spacing: 12).Inset(0, 0, -12, 0);
        // The row is switched off and given to the menu as its menuItem, so it doesn't show as a
        // contract itself.
        menu.menuItem = ContractRows.Contract(list).Inactive().Owner;
    }

    private static void AddFooter(Canvas canvas, ContractsMenu menu)
    {
        // Two halves and the gap between them add up to ListWidth, which sets the first two
        // buttons exactly under the list.
        const float half = (ListWidth - Gap) / 2;
        var footer = Entrance.For(canvas.Row("Footer", Gap), PanelMotion.FromBottom)
            .Dock(Anchor.Bottom, Theme.ButtonHeight, Theme.Margin);
        footer.SecondaryButton("BackButton", "{PANEL.To_the_map}", Icons.Map).Sized(half, 0)
            .OnClick<ContractsMenu>(owner => owner.onBackScene());
        footer.SecondaryButton("CampaignButton", "{General.Campaign}", Icons.Flag).Sized(half, 0)
            .OnClick<ContractsMenu>(owner => owner.onPlayCampaign());
        // The player's own row takes the width that the four buttons leave. The menu gets the
        // component here, not the object as with menuItem.
        menu.userInfoItem = ContractRows.Player(footer, menu.popupImage, isRanked: false).Grow().Require<UserInfoItem>();
        footer.SecondaryButton("RankingButton", "{CONTRACTS.Ranking}", RankingPanel.Podium).Sized(204, 0)
            .OnClick<ContractsMenu>(owner => owner.onClickGlobalBtn());
        footer.PrimaryButton("PlayButton", "{GENERAL.Play}", Icons.Play).Sized(204, 0)
            .OnClick<ContractsMenu>(owner => owner.onPlaySelectedMission());
    }

    private static SceneObject PicturePopup()
    {
        var canvas = Panels.Canvas("PopupImage", PanelLayer.Popup);
        var panel = Entrance.For(canvas.Group("Panel"), PanelMotion.Fade);
        // The backdrop is itself a button, so a click beside the frame closes the picture just as
        // the cross does.
        panel.Backdrop(opacity: 0.85f).AsButton().OnClick<ContractsMenu>(owner => owner.onClosePopupImage());
        var frame = panel.Card("Frame").At(Anchor.Center).Sized(976, 556);
        frame.Picture("Image", radius: Theme.ControlRadius).Inset(Theme.Grid);
        frame.IconButton("ClosePicture", Icons.Close, 48).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .OnClick<ContractsMenu>(owner => owner.onClosePopupImage());
        return canvas.Owner;
    }
}
