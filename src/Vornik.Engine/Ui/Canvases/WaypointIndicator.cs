namespace Vornik.Engine.Ui;

/// <summary>
/// Points the player to its object: its children hover over the object while that is in view, and otherwise keep to
/// the edge of the screen on the object's side. Shown only with a <see cref="WaypointCanvas"/>.
/// </summary>
public sealed class WaypointIndicator : Canvas
{
    private const float BobHeight = 3;
    private const float BobSpeed = 4;

    [SceneData]
    public float Lift { get; set; } = 1.5f;

    /// <summary>How far its centre stays from the screen's edges, in canvas units.</summary>
    [SceneData]
    public Vector2 Margin { get; set; } = new(64, 128);

    /// <summary>How far its centre stays from the screen's bottom edge, where a game keeps its controls.</summary>
    [SceneData]
    public float BottomMargin { get; set; } = 128;

    /// <summary>A picture that points upwards; it is turned towards the object and moved that way to the rim.</summary>
    [SceneData]
    public Image? Arrow { get; set; }

    /// <summary>Whether it stood over its object, and not at the edge, at the last refresh.</summary>
    public bool IsOnScreen { get; private set; }

    internal override Projection? Project()
    {
        Rect.Area = Area.Around(Vector2.Zero, Rect.Size, Anchor.Center);
        if (!WaypointCanvas.IsOpen || Camera.Current is not { } camera)
            return null;

        var position = Position + Vector3.UnitY * Lift;
        var point = camera.ToScreen(position);
        var room = new Area(
            Screen.Min + new Vector2(Margin.X, BottomMargin) * ScreenScale, Screen.Max - Margin * ScreenScale);
        float reach = Rect.Size.Y / 2;
        var target = point.Z > 0 ? point.AsVector2() : FarOffTowards(position, camera.Owner);
        var above = target + Vector2.UnitY * reach * ScreenScale;
        Distance = float.Epsilon;
        IsOnScreen = room.Contains(above);

        var outwards = above - room.Center;
        var toEdge = room.Size / 2 / Vector2.Abs(outwards);
        var place = IsOnScreen ? above : room.Center + outwards * Math.Min(toEdge.X, toEdge.Y);
        if (Arrow is not null)
        {
            float angle = MathF.Atan2(target.X - place.X, target.Y - place.Y);
            Arrow.Angle = float.RadiansToDegrees(angle);
            Arrow.Rect.Offset = new Vector2(MathF.Sin(angle), MathF.Cos(angle))
                * (reach + BobHeight * MathF.Sin(Time.Now * BobSpeed));
        }

        return new Projection(place, ScreenScale, Screen);
    }

    // A point behind the camera has no projection; it is taken to lie far below the screen, on its own side.
    private static Vector2 FarOffTowards(Vector3 position, SceneObject camera)
    {
        var offset = position - camera.Position;
        var way = new Vector2(Vector3.Dot(offset, camera.Right), -Math.Abs(Vector3.Dot(offset, camera.Up)) - 1);
        return Screen.Center + Vector2.Normalize(way) * Screen.Size.Length();
    }
}
