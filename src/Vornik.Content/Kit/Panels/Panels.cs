namespace Vornik.Content.Kit;

/// <summary>
/// Builds panels in the house style. Each part is added to a parent and answers its own component, to be placed,
/// filled or kept in a field:
/// <code>
/// var canvas = Panels.Canvas("GameMenu", PanelLayer.Menu);
/// var panel = canvas.Group("Panel").Shows(PanelMotion.Pop);
/// panel.Backdrop();
/// var card = panel.Card("Card").At(Anchor.Center).Sized(440, 0).AsColumn(16, 32).Fitted();
/// card.Title("Title", "{GENERAL.Objectives}").Centered();
/// card.PrimaryButton("btn_continue", "{GENERAL.Continue}")
///     .OnClick&lt;GameMenuOptions&gt;(menu => menu.continueGame());
/// </code>
/// </summary>
public static partial class Panels
{
    private const string OverUiTag = "overUI";

    /// <summary>A new object with a canvas that covers the screen.</summary>
    public static Canvas Canvas(string name, PanelLayer layer)
    {
        var canvas = new SceneObject(name).Add<Canvas>();
        canvas.SortOrder = (int)layer;
        if (layer == PanelLayer.Controls && name != Films.Letterbox) canvas.Owner.Add<FilmBarsAside>();
        return canvas;
    }

    /// <summary>
    /// A new object with a canvas that stands in the world, <paramref name="lift"/> above the object.
    /// </summary>
    public static WorldCanvas InWorld(string name, float width, float height, float lift = 0)
    {
        var canvas = new SceneObject(name).Add<WorldCanvas>().Sized(width, height);
        canvas.Lift = lift;
        return canvas;
    }

    /// <summary>A new object with a badge that points the player to it.</summary>
    public static WaypointIndicator Waypoint(string name, Texture icon, Color color)
    {
        // At the bottom edge it stands clear above the weapon bar and the instinct button, with its arrow.
        var indicator = new SceneObject(name).Add<WaypointIndicator>().Sized(72, 72);
        indicator.BottomMargin = 176;
        indicator.Badge("Badge", icon, color, 44);
        indicator.Arrow = indicator.Icon("Arrow", Icons.Pointer, 22, color);
        return indicator;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static UiRect Group(this UiElement parent, string name) => parent.Child<UiRect>(name);

    /// <summary>Stacks its children from the top down.</summary>
    public static UiRect Column(this UiElement parent, string name, float spacing = Theme.Grid) =>
        parent.Group(name).AsColumn(spacing);

    /// <summary>Stacks its children from the left.</summary>
    public static UiRect Row(this UiElement parent, string name, float spacing = Theme.Grid) =>
        parent.Group(name).AsRow(spacing);

    /// <summary>A gap in a row or column: of that length, or else of all the room that is left.</summary>
    public static UiRect Spacer(this UiElement parent, float length = 0) =>
        length > 0 ? parent.Group("Spacer").Sized(length, length) : parent.Group("Spacer").Grow();

    /// <summary>
    /// "Viewport" / "Content" under the view; rows go into the view's <see cref="ScrollView.Content"/>.
    /// </summary>
    public static ScrollView ScrollList(this UiElement parent, string name = "Scroll View", float spacing = Theme.Grid)
    {
        const float thumbWidth = 4;
        var view = parent.Child<ScrollView>(name);
        var viewport = view.Group("Viewport").Inset(0, 0, thumbWidth + Theme.Grid, 0);
        viewport.ClipsChildren = true;
        view.Content = viewport.Column("Content", spacing).Dock(Anchor.Top, 0).Fitted();
        view.Thumb = view.Group("Track").Dock(Anchor.Right, thumbWidth)
            .Box("Thumb", Theme.Muted.WithAlpha(0.5f), thumbWidth / 2);
        return view;
    }

    /// <summary>
    /// An unseen rectangle over which tap picking drops a click. Its corners are fractions of the screen, so its
    /// parent must fill the screen.
    /// </summary>
    public static UiRect OverUi(this UiElement parent, float left = 0, float bottom = 0, float right = 1, float top = 1)
    {
        var rect = parent.Group("OverUi").Between(left, bottom, right, top);
        rect.Owner.Tag = OverUiTag;
        return rect;
    }

    private static T Child<T>(this UiElement parent, string name) where T : UiElement, new() =>
        parent.Owner.AddChild(name).Add<T>().With(child => _ = child.Rect);

    private static T Ensure<T>(this UiElement element) where T : Component, new() =>
        element.Get<T>() ?? element.Owner.Add<T>();

    private static T With<T>(this T element, Action<T> change)
    {
        change(element);
        return element;
    }
}
