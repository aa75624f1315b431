/*
 * Builds the canvases that lie over a running stage: two gauges, the round instinct dial and the
 * row of corner buttons. Each builder lays out a canvas and then attaches the component that works
 * with it, handing over the images, buttons or objects that component needs. Clicks are bound by
 * component type, so a button can call a component that sits on another canvas, such as the pause
 * menu's GameMenuOptions. The gauges and the dial start inactive and ease in through their
 * Entrance once their panel is switched on.
 */
namespace Vornik.Content.Kit;

/// <summary>What lies in the corners of the screen while a stage runs.</summary>
internal static class HeadsUp
{
    private const float InstinctSize = 11 * Theme.Grid;

    public static SceneObject Vitals()
    {
        var canvas = Panels.Canvas("ContractsInformationPanel", PanelLayer.Controls);
        // Only the card starts inactive. The canvas above it stays on with ContractsInformation,
        // which holds the card as its panel.
        var card = Entrance.For(canvas.Card("Panel"), PanelMotion.FromLeft).Inactive()
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Sized(240, 80).AsColumn(Theme.Grid, 12);
        card.OverUi(0.025f, 0.87f, 0.15f, 0.96f).Floating();
        return canvas.Owner.With(new ContractsInformation
        {
            panel = card.Owner,
            life = Gauge(card, "Life", Icons.Heart, Theme.Red),
            costume = Gauge(card, "Costume", Icons.Mask, Theme.Amber),
        });
    }

    public static SceneObject Instinct()
    {
        var canvas = Panels.Canvas("ContractsACtionsPanel", PanelLayer.Controls);
        var panel = Entrance.For(canvas.Group("Panel"), PanelMotion.FromRight).Inactive();
        panel.OverUi(0.94f, 0.08f, 0.975f, 0.16f);

        var dial = panel.Box("Dial", Theme.Ink, Panels.Round).Glowing(Theme.Night.WithAlpha(0.6f), 16).Blocking()
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin + 2 * Theme.Grid).Sized(InstinctSize, InstinctSize);
        // One ring texture serves twice: a dim track below, and above it the teal bar whose radial
        // fill shows how much charge there is.
        var ring = Icons.Draw(Shape.Circle(12, 12, 10.8f).Outline(1.5f));
        dial.Icon("Track", ring, InstinctSize, Theme.Line);
        var charge = dial.Icon("InstinctBar", ring, InstinctSize, Theme.Teal);
        charge.FillMode = FillMode.Radial;
        var face = dial.Box("InstinctBtn", Theme.SurfaceLight, Panels.Round).Shaded(Theme.Ink).Inset(11);
        face.Icon("Icon", Icons.Eye, 36, Theme.Teal);

        canvas.Owner.Add(new ContractsACtions
        {
            panel = panel.Owner,
            InstinctBar = charge,
            InstinctBtn = face.AsButton().OnClick<ContractsACtions>(bar => bar.onInstinctsActive()),
        });
        // A negative offset hangs the label below the dial, and the dial's extra two grid steps of
        // bottom margin leave room for it.
        dial.Label("Name", "{PANEL.Instinct}", Theme.SmallSize).Bolded().Centered().WithOutline()
            .At(Anchor.Bottom, 0, -26).Sized(120, 24);
        return canvas.Owner.With(new Translator(), new HiddenTextsTranslator());
    }

    public static SceneObject CornerButtons()
    {
        var canvas = Panels.Canvas("GamePanelMain", PanelLayer.Controls);
        var panel = canvas.Group("Panel");
        // One press runs both handlers: it opens the menu and hides the coin counter, which the
        // menu's resources button brings up on request.
        var menu = Corner(panel, "btn_menu", Icons.Pause, place: 0)
            .OnClick<GameMenuOptions>(options => options.showGameMenu())
            .OnClick<GameInformation>(coins => coins.hide());
        menu.OverUi(0.955f, 0.9f, 0.978f, 0.96f);
        Corner(panel, "btn_objetives", Icons.List, place: 1).OnClick<Orchestrator>(ShowObjectives);
        var share = Corner(panel, "btn_share", Icons.Share, place: 2)
            .OnClick<FBPictureComponent>(pictures => pictures.share());
        panel.Owner.Add<GamePanel>();
        return canvas.Owner.With(new GamePanelMain(), new FBPictureComponent { shareControl = share.Owner });
    }

    /// <summary>Each kind of stage lists what decides it: its objectives, or its map conditions.</summary>
    private static void ShowObjectives(Orchestrator stage)
    {
        if (stage.mapStageMeta is null) Find.Required<ObjectiveMenu>().onShowObjetives();
        else Find.Required<GameMenuOptions>().showMissionResume();
    }

    /// <summary>
    /// Places count leftwards from the right edge: place 0 lies at the margin, place 2 at the
    /// margin plus two button heights and two gaps. Two buttons with the same place would cover
    /// each other.
    /// </summary>
    private static Button Corner(UiRect panel, string name, Texture icon, int place) =>
        panel.IconButton(name, icon).Shows(PanelMotion.FromTop)
            .At(Anchor.TopRight, Theme.Margin + place * (Theme.ButtonHeight + Theme.Grid), Theme.Margin);

    /// <summary>
    /// Returns just the fill, the part of the bar that ContractsInformation is given to change.
    /// </summary>
    private static Image Gauge(Image card, string name, Texture icon, Color color)
    {
        var row = card.Row(name, 12).Grow();
        row.Icon("Icon", icon, 24, color);
        row.Bar("Bar", color, out var fill).Grow();
        return fill;
    }
}
