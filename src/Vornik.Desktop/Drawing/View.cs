namespace Vornik.Desktop.Drawing;

/// <summary>What one camera sees in one picture.</summary>
internal readonly struct View
{
    public View(Camera camera, int width, int height)
    {
        Size = new Vector2(width, height);
        (Eye, Forward, Right, Up) = (camera.Position, camera.Forward, camera.Owner.Right, camera.Owner.Up);

        var projection = camera.Projection(Size.X / Size.Y);
        Spread = new Vector2(1 / projection.M11, 1 / projection.M22);

        // The device's depth runs from -1 to 1, and the standard library's from 0.
        Matrix = camera.View * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }

    public Vector2 Size { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 Matrix { get; }

    /// <summary>False only if all of the box lies beyond one side of the view.</summary>
    public bool MaySee(Bounds box)
    {
        if (box.IsEmpty)
            return false;

        var (offset, half) = (box.Center - Eye, box.Size / 2);
        return Reaches(Forward * Spread.X + Right) && Reaches(Forward * Spread.X - Right)
            && Reaches(Forward * Spread.Y + Up) && Reaches(Forward * Spread.Y - Up);

        bool Reaches(Vector3 inwards) => Vector3.Dot(offset, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) >= 0;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
