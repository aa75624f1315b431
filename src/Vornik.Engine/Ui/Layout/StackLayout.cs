/*
 * Measures children from the bottom up and places them from the top down. UiRect asks for the
 * natural sizes, which can recurse through nested stacks; UiSystem calls Arrange once the stack's
 * own Area is set and before it visits the children. Lengths along the stack come from FixedLength
 * both times, so measuring and placing agree.
 */
namespace Vornik.Engine.Ui;

/// <summary>
/// Lays its active children out from top to bottom, or from left to right. Along the stack a child takes its share
/// (<see cref="UiRect.Grow"/>), else its size, else what its text or its own stack needs; across it, its size or else
/// all the room.
/// </summary>
public sealed class StackLayout : UiElement
{
    [SceneData]
    public bool Horizontal { get; set; }

    [SceneData]
    public float Spacing { get; set; }

    [SceneData]
    public Vector2 Padding { get; set; }

    [SceneData]
    public Vector2 ChildAlignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes its own rectangle as long as its children need.</summary>
    [SceneData]
    public bool FitsContent { get; set; }

    internal int Along => Horizontal ? 0 : 1;

    internal float NaturalWidth()
    {
        if (Horizontal)
            return FixedLength(0, out _) + 2 * Padding.X;
        float widest = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            widest = Math.Max(widest, Member(i)?.NaturalWidth() ?? 0);
        return widest + 2 * Padding.X;
    }

    internal float NaturalHeight(float width)
    {
        if (!Horizontal)
            return FixedLength(width - 2 * Padding.X, out _) + 2 * Padding.Y;
        // Heights depend on widths, so a trial run without height shares out the width first. It
        // overwrites the children's Area, which the next real Arrange sets again.
        Arrange(new Area(Vector2.Zero, new Vector2(width, 0)));
        float tallest = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } rect)
                tallest = Math.Max(tallest, rect.NaturalHeight(rect.Area.Size.X));
        }

        return tallest + 2 * Padding.Y;
    }

    internal void Arrange(Area area)
    {
        var inner = area.Inset(Padding);
        float spare = Math.Max(0, inner.Size[Along] - FixedLength(inner.Size.X, out float shares));
        // Growing children use up the spare room, leaving none to align. A vertical stack runs
        // down while y points up, hence the reversed fraction.
        float cursor = shares > 0 ? 0 : spare * (Horizontal ? ChildAlignment.X : 1 - ChildAlignment.Y);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<UiRect>() is not { IgnoresLayout: false } rect)
                continue;
            // With 90 spare, shares of 1 and 2 get 30 and 60. Inactive children are not counted in
            // shares, so the larger divisor avoids dividing by zero.
            float length = rect.Grow > 0
                ? spare * rect.Grow / Math.Max(shares, rect.Grow)
                : LengthOf(rect, inner.Size.X);
            var size = Vector2.ConditionalSelect(Vector2.GreaterThan(rect.Size, Vector2.Zero), rect.Size, inner.Size);
            size[Along] = length;
            var corner = inner.Min + (inner.Size - size) * ChildAlignment;
            corner[Along] = Horizontal ? inner.Min.X + cursor : inner.Max.Y - cursor - length;
            rect.Area = new Area(corner, corner + size);
            // An inactive child gets an Area too, but takes up no room.
            if (rect.Owner.Active)
                cursor += length + Spacing;
        }
    }

    private UiRect? Member(int index) =>
        Owner.Children[index].Get<UiRect>() is { IgnoresLayout: false, Owner.Active: true } rect ? rect : null;

    private float FixedLength(float innerWidth, out float shares)
    {
        // Starts one gap short: three children of 20 with spacing 5 make 70, and none make -5,
        // raised to 0.
        float length = -Spacing;
        shares = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } rect)
                continue;
            shares += rect.Grow;
            length += Spacing + (rect.Grow > 0 ? 0 : LengthOf(rect, innerWidth));
        }

        return Math.Max(0, length);
    }

    /// <summary>
    /// A height is asked for at the width that Arrange will give the child.
    /// </summary>
    private float LengthOf(UiRect rect, float innerWidth) =>
        Horizontal ? rect.NaturalWidth() : rect.NaturalHeight(rect.Size.X > 0 ? rect.Size.X : innerWidth);
}
