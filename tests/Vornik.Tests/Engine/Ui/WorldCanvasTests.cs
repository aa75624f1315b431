/*
 * Checks interface parts that follow objects in the world: labels, names kept on the screen, and
 * waypoints. A camera is placed for each test, and LabelAt and WaypointAt clone a template to a
 * position in front of it, beside it or behind it. After a refresh the tests compare screen areas
 * with camera.ToScreen or with worked-out points.
 */
using Vornik.Content.Kit;

namespace Vornik.Tests.Engine.Ui;

public sealed class WorldCanvasTests : UiTest
{
    private readonly Camera camera;

    public WorldCanvasTests() => camera = Place(new Camera());

    [Fact]
    public void LabelsStandAtTheirObjectsUnderThePanelsAndTheFarthestFirst()
    {
        var near = LabelAt(new Vector3(1, 0, 15));
        var far = LabelAt(new Vector3(0, 0, 22));
        // This one is behind the camera, so it is missing from the list below.
        LabelAt(new Vector3(0, 0, -5));
        World.Ui.Refresh();

        // Shown runs from back to front, so the panel comes last, on top.
        Assert.Equal([far, near, Root.Rect], World.Ui.Shown.ToArray());
        // The label was made with a lift of 1, so it stands over y = 1 and not over the object's
        // own y = 0.
        Assert.Equal(camera.ToScreen(new Vector3(1, 1, 15)).X, near.ScreenArea.Center.X, 0.1f);
        Assert.Equal(camera.ToScreen(new Vector3(1, 1, 15)).Y, near.ScreenArea.Center.Y, 0.1f);
        // Size falls with depth: at 15 a label is 22 / 15, about 1.47 times, as large as at 22.
        Assert.Equal(22 / 15f, near.ScreenArea.Size.X / far.ScreenArea.Size.X, 0.01f);
    }

    // A name near an edge is pushed in whole; one in the middle stays over its object; one whose object is out of
    // sight is not shown.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(7.2f, 0, true)]
    [InlineData(-7.2f, 0, true)]
    [InlineData(0, 3.1f, true)]
    [InlineData(0, -5.1f, true)]
    [InlineData(14, 0, null)]
    public void ANameKeptOnTheScreenIsPushedInFromTheEdges(float x, float y, bool? pushed)
    {
        var label = LabelAt(new Vector3(x, y, 15));
        label.Owner.Require<WorldCanvas>().ScreenMargin = 16;
        World.Ui.Refresh();

        Assert.Equal(pushed is not null, World.Ui.Shown.Contains(label));
        if (pushed is null) return;
        var area = label.ScreenArea;
        // The lift of 1 explains the uneven rows: objects at 3.1 and -5.1 put their names at 4.1
        // and -4.1, equally far from the middle.
        var over = camera.ToScreen(new Vector3(x, y + 1, 15)).AsVector2();
        // The limits are the 1280 by 720 screen less the margin of 16, and less the label's own
        // size for its lower corner.
        Assert.InRange(area.Min.X, 16, 1264 - area.Size.X);
        Assert.InRange(area.Min.Y, 16, 704 - area.Size.Y);
        Assert.Equal(pushed, Vector2.Distance(area.Center, over) > 1);
    }

    // At the edge it keeps 64 from the sides and 128 from the top, and 176 from the bottom, clear of the controls there.
    [Theory]
    [InlineData(0, 0, 20, true, 640, 396, 180)]
    [InlineData(900, 0, 20, false, 1216, 384, 90)]
    [InlineData(-900, 0, -20, false, 64, 384, -90)]
    [InlineData(0, 0, -20, false, 640, 176, 180)]
    public void AWaypointHoversOverItsObjectOrPointsFromTheEdge(
        float x, float y, float z, bool onScreen, float screenX, float screenY, float angle)
    {
        Place(new WaypointCanvas());
        var waypoint = WaypointAt(new Vector3(x, y, z));
        World.Ui.Refresh();

        // The side points lie at 64 and 1280 - 64 = 1216, halfway between 176 and 720 - 128 = 592,
        // which is 384. An object straight behind the camera is shown at the bottom edge with the
        // arrow at 180.
        Assert.Equal(onScreen, waypoint.IsOnScreen);
        Assert.InRange(Vector2.Distance(new Vector2(screenX, screenY), waypoint.Rect.ScreenArea.Center), 0, 16);
        Assert.Equal(angle, waypoint.Arrow!.Angle, 2f);
    }

    [Fact]
    public void WaypointsShowOnlyWhileTheirCanvasAllows()
    {
        var waypoint = WaypointAt(new Vector3(0, 0, 20));
        var canvas = Place(new WaypointCanvas());
        // Either condition alone is enough to hide the waypoint, and a frame has to run before the
        // change can be seen.
        foreach (var (active, allowed) in new[] { (true, true), (false, true), (true, false) })
        {
            (canvas.Owner.Active, canvas.Allows) = (active, () => allowed);
            RunFrames();
            Assert.Equal(active && allowed, waypoint.Rect.IsShown);
        }
    }

    private static UiRect LabelAt(Vector3 position) =>
        Panels.InWorld("label", 100, 20, lift: 1).Owner.Clone(position, Quaternion.Identity).Require<UiRect>();

    private static WaypointIndicator WaypointAt(Vector3 position)
    {
        var template = Panels.Waypoint("pointer", Icons.Flag, Theme.Teal);
        // Set on the template before cloning, so that the waypoint has no lift above its object.
        template.Lift = 0;
        return template.Owner.Clone(position, Quaternion.Identity).Require<WaypointIndicator>();
    }
}
