/*
 * Checks where rectangles end up on the screen, from anchors, columns and rows to scrolling lists.
 * Tests build a tree under Root, call World.Ui.Refresh or run frames so that the layout is worked
 * out, and compare areas whose y grows upwards.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 640 by 900 gives 0.5 and 1.25, so
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 2)]
    [InlineData(2000, 720, 1)]
    [InlineData(640, 900, 0.5f)]
    public void RectanglesKeepToTheirAnchorsInAnyWindow(float width, float height, float scale)
    {
        var screen = Host.ScreenSize = new Vector2(width, height);
        var corner = Root.Group("corner").At(Anchor.TopRight, 10, 20).Sized(100, 40);
        var strip = Root.Group("strip").Dock(Anchor.Bottom, 50, 8);
        World.Ui.Refresh();

        Assert.Equal(
            new Area(screen - new Vector2(110, 60) * scale, screen - new Vector2(10, 20) * scale), corner.ScreenArea);
        Assert.Equal(new Area(new Vector2(8 * scale), new Vector2(width - 8 * scale, 58 * scale)), strip.ScreenArea);
    }

    [Fact]
    public void AColumnFitsItsRowsAndARowSharesItsRoom()
    {
        var column = Root.Group("column").At(Anchor.BottomLeft).Sized(220, 0).AsColumn(5, 10).Fitted();
        var row = column.Row("row", 10);
        column.Group("off").Sized(0, 500).Inactive();
        var last = column.Group("last").Sized(100, 30);
        var icon = row.Group("icon").Sized(40, 40);
        var text = row.Label("text", "uno\ndos").Grow();
        World.Ui.Refresh();

        // From the bottom: 10 padding, 30 for "last", 5 spacing, 52 for the row's two lines of
        // text and 10 padding make 107. The inactive group takes no room. The text starts at 10 +
        // 40 + 10 = 60 and grows to 220 - 10 = 210.
        Assert.Equal(new Area(new(0, 0), new(220, 107)), column.Area);
        Assert.Equal(new Area(new(60, 45), new(210, 97)), text.Rect.Area);
        Assert.Equal(new Area(new(10, 51), new(50, 91)), icon.Area);
        Assert.Equal(new Area(new(60, 10), new(160, 40)), last.Area);
    }

    /// <summary>
    /// On a 1280 by 720 screen the anchors span x from 320 to 960 and y from 72 to 504.
    /// </summary>
    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(320, 360, false)]
    [InlineData(321, 360, true)]
    [InlineData(640, 504, false)]
    public void APointOnAnAnchorLineIsOutside(float x, float y, bool inside) =>
        Assert.Equal(inside, Root.OverUi(0.25f, 0.1f, 0.75f, 0.7f).AnchorsContain(new Vector2(x, y)));

    [Fact]
    public void AListScrollsByWheelDragAndRequestButNotPastItsEnds()
    {
        var list = Root.ScrollList(spacing: 0).At(Anchor.BottomLeft, 0, 200).Sized(300, 200);
        var rows = Enumerable.Range(0, 10).Select(_ => list.Content.Tile("row").Sized(0, 50).AsButton()).ToList();
        List<int> clicked = [];
        rows.ForEach(row => row.Clicked += () => clicked.Add(rows.IndexOf(row)));

        // The list shows y from 200 to 400, so the fifth row lies at this point but is clipped
        // away and must not take the press.
        Click(new Vector2(100, 190));
        Assert.False(World.Ui.PressBeganOnPanel);

        // Dragging up by 100 moves the content by two rows of 50, which brings rows[2] to the top.
        // The drag itself clicks no row.
        Drag(new Vector2(100, 220), new Vector2(100, 320));
        Click(new Vector2(100, 390));
        Assert.Equal([2], clicked);

        Host.Input.Scroll(-30);
        RunSeconds(1);
        // However far the wheel turns, the last row stops at the list's lower edge.
        Assert.Equal(200, rows[9].Rect.Area.Min.Y);
        Assert.False(rows[2].IsPressable);

        list.ScrollTo(rows[1].Rect);
        Assert.True(rows[1].IsPressable);
        Assert.Equal(400, rows[1].Rect.Area.Max.Y);
    }
}
