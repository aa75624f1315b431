namespace Vornik.Content.Kit;

public static partial class Panels
{
    /// <summary>
    /// Pins it to a point of its parent; x and y count inwards from an edge, else rightwards and upwards.
    /// </summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : UiElement
    {
        var rect = element.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return element;
    }

    /// <summary>Its size when pinned or in a row or column; there, 0 leaves that side to the stack.</summary>
    public static T Sized<T>(this T element, float width, float height) where T : UiElement =>
        element.With(each => each.Rect.Size = new Vector2(width, height));

    /// <summary>Fills its parent but for a margin.</summary>
    public static T Inset<T>(this T element, float margin) where T : UiElement =>
        element.Inset(margin, margin, margin, margin);

    /// <inheritdoc cref="Inset{T}(T, float)"/>
    public static T Inset<T>(this T element, float left, float top, float right, float bottom) where T : UiElement
    {
        element.Between(0, 0, 1, 1).Sized(-left - right, -top - bottom);
        element.Rect.Offset = new Vector2(left - right, bottom - top) / 2;
        return element;
    }

    /// <summary>Fills a part of its parent, given in fractions from the bottom left.</summary>
    public static T Between<T>(this T element, float left, float bottom, float right, float top) where T : UiElement
    {
        element.At(Anchor.Center).Sized(0, 0);
        (element.Rect.AnchorMin, element.Rect.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        return element;
    }

    /// <summary>Runs along the top, bottom, left or right edge of its parent.</summary>
    public static T Dock<T>(this T element, Vector2 edge, float thickness, float margin = 0) where T : UiElement
    {
        var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var rect = element.At(edge, margin * across.X, margin * across.Y).Rect;
        (rect.AnchorMin, rect.AnchorMax) = (edge - along / 2, edge + along / 2);
        rect.Size = across * thickness - along * 2 * margin;
        return element;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T element, float share = 1) where T : UiElement =>
        element.With(each => each.Rect.Grow = share);

    /// <summary>
    /// Keeps its own place although its parent is a row or column, as a close button in a corner does.
    /// </summary>
    public static T Floating<T>(this T element) where T : UiElement =>
        element.With(each => each.Rect.IgnoresLayout = true);

    /// <summary>Swallows presses, as cards and backdrops do anyway.</summary>
    public static T Blocking<T>(this T element, bool blocks = true) where T : UiElement =>
        element.With(each => each.Rect.BlocksPointer = blocks);

    public static T Inactive<T>(this T element) where T : UiElement =>
        element.With(each => each.Owner.Active = false);

    /// <summary>Stacks its children from the top down; those with a width of their own are centred.</summary>
    public static T AsColumn<T>(this T element, float spacing = Theme.Grid, float padding = 0) where T : UiElement =>
        element.Stacking(horizontal: false, spacing, new Vector2(padding), Anchor.Top);

    /// <summary>Stacks its children from the left; those with a height of their own are centred.</summary>
    public static T AsRow<T>(this T element, float spacing = Theme.Grid, float padding = 0) where T : UiElement =>
        element.Stacking(horizontal: true, spacing, new Vector2(padding), Anchor.Left);

    /// <summary>Where the children of this row or column gather.</summary>
    public static T Packed<T>(this T element, Vector2 towards) where T : UiElement =>
        element.With(each => each.Ensure<StackLayout>().ChildAlignment = towards);

    /// <summary>Makes this pinned column as tall, or row as wide, as its children need.</summary>
    public static T Fitted<T>(this T element) where T : UiElement =>
        element.With(each => each.Ensure<StackLayout>().FitsContent = true);

    private static T Stacking<T>(this T element, bool horizontal, float spacing, Vector2 padding, Vector2 alignment)
        where T : UiElement
    {
        var stack = element.Ensure<StackLayout>();
        (stack.Horizontal, stack.Spacing) = (horizontal, spacing);
        (stack.Padding, stack.ChildAlignment) = (padding, alignment);
        return element;
    }
}
