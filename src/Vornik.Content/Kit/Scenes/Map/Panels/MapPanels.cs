/*
 * Builds the canvases around the world map: the menu with its corner button, the resources sheet,
 * the special stage notice, the opening curtain, and the tutorial and unlock news. The panels hold
 * no logic of their own; their buttons look up MapMainMenu or UnlockedLevel by type and call it.
 * MapMainMenu itself sits on the canvas that Menu returns, so the resources and special stage
 * panels depend on that canvas being in the scene.
 */
namespace Vornik.Content.Kit;

/// <summary>The world map's menu, and the small panels that open from it and from the selector.</summary>
internal static class MapPanels
{
    private const float Width = 472;

    public static SceneObject Menu()
    {
        var canvas = Sheets.Translated(nameof(MapMainMenu), PanelLayer.Menu);
        var sheet = canvas.Sheet(Width).Crested(Icons.Map, Theme.Teal, "{MAP.Title}");
        sheet.Remark("{MAP.Controls}");
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}", Icons.Play)
            .OnClick<MapMainMenu>(menu => menu.onContinueButtonPressed());
        sheet.SecondaryButton("btn_resources", "{GENERAL.Resources}", Icons.Coin)
            .OnClick<MapMainMenu>(menu => menu.showSpecialResources());
        sheet.SecondaryButton("btn_exit", "{MAP.To_main_menu}", Icons.Home)
            .OnClick<MapMainMenu>(menu => menu.onExitButtonPressed());

        // The corner button has its own group and motion, apart from the sheet, so that the one
        // can be on the screen while the other is away.
        var corner = canvas.Group("MainButton").Shows(PanelMotion.FromTop);
        // Sets "show" from the beginning, so the button slides in without waiting for an order.
        corner.Require<Animator>().InitialParameter = "show";
        var button = corner.IconButton("btn_menu", Icons.Menu).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .OnClick<MapMainMenu>(menu => menu.onMainButtonPressed());
        // The menu is handed the button's own object, not the corner group that carries the
        // Animator.
        return canvas.Owner.With(new MapMainMenu { mainBtn = button.Owner });
    }

    public static SceneObject Resources()
    {
        var canvas = Sheets.Translated("SpecialResources", PanelLayer.Menu);
        var sheet = canvas.Sheet(Width).Crested(Icons.Coin, Theme.Amber, "{GENERAL.Resources}");
        // Holdings goes on the sheet's object and not on the canvas, because it drives the
        // Animator it finds beside itself.
        sheet.Owner.Add(new Holdings(sheet));
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}").OnClick<MapMainMenu>(menu =>
        {
            // Calls the same method as the menu's resources button, and then does what the menu's
            // own Continue does, so this one click both answers the sheet and leaves the menu.
            menu.showSpecialResources();
            menu.onContinueButtonPressed();
        });
        return canvas.Owner;
    }

    public static SceneObject SpecialStage()
    {
        // The canvas does the fading here, hence a still sheet inside it that brings no motion of
        // its own.
        var canvas = Sheets.Translated(StageSelectorMenu.SpecialStage, PanelLayer.Popup).Shows(PanelMotion.Fade);
        var sheet = canvas.StillSheet(520).Crested(Icons.Question, PropColors.Violet, "{GENERAL.Special_stage}");
        sheet.Label("Info", "{GENERAL.Special_stage_info}").Centered();
        sheet.Remark("{GENERAL.Special_stage_comming_soon}");
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}")
            .OnClick<MapMainMenu>(menu => menu.onContinueButtonPressedStage15());
        return canvas.Owner;
    }

    /// <summary>Hides the map, and takes no orders for it, in the moment before its nodes know what they are.</summary>
    public static SceneObject Curtain()
    {
        // The cover blocks clicks as well as sight, on the loading layer.
        var canvas = Panels.Canvas("Curtain", PanelLayer.Loading);
        canvas.Box("Cover", Theme.Night).Blocking();
        // Opacity is 1 at 0.45 seconds and reaches 0 at 0.95, a fade of half a second. The empty
        // path aims at the canvas's own object, which is why the UiGroup is added there below.
        var lifting = Clip.Empty
            .Float<UiGroup>("", (group, opacity) => group.Opacity = opacity, (0.45f, 1), (0.95f, 0, Ease.Smooth));
        return canvas.Owner.With(new UiGroup(), new Animator(AnimatorGraph.Empty.Hold("Lifting", lifting)));
    }

    /// <summary>
    /// The resource key is made from the class name, so renaming the class changes the key under
    /// which it is found.
    /// </summary>
    [Resource(LevelEvent.Templates + nameof(MainMapTutorial))]
    public static SceneObject Tutorial() => new SceneObject(nameof(MainMapTutorial)).With(new MainMapTutorial());

    [Resource(LevelEvent.Templates + nameof(UnlockedLevel))]
    public static SceneObject Announcement()
    {
        var canvas = Sheets.Translated(nameof(UnlockedLevel), PanelLayer.Popup);
        var sheet = canvas.Sheet(600).Crested(Icons.Flag, Theme.Teal, "{LEVELS.Level1.Title}");
        sheet.Picture("Picture", Landmarks.Picture(Place.Citadel)).Sized(0, 190);
        sheet.Label("News", "{LEVELS.Congratulation_unlocked_level}").Centered();

        var reward = sheet.Tile("Reward").Sized(0, 88).AsRow(2 * Theme.Grid, 12);
        reward.Icon("Icon", Icons.Coin, 48, Theme.Amber);
        reward.Label("Words", "{LEVELS.Congratulation_unlocked_level_round_2}", 18).Aligned(Anchor.Left).Grow();
        sheet.Spacer(Theme.Grid / 2);
        sheet.PrimaryButton("btn_continue", "{GENERAL.Continue}").OnClick<UnlockedLevel>(news => news.okEventButon());
        // The sound belongs to the panel and plays as it starts, so creating the announcement is
        // enough to be heard.
        return canvas.Owner.With(
            new UnlockedLevel(), new AudioSource { Clip = Sounds.MapUnlock, IsPositional = false, PlayOnStart = true });
    }
}
