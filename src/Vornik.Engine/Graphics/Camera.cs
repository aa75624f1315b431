namespace Vornik.Engine.Graphics;

/// <summary>A view of the scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.5f;
    public const float Far = 400;

    /// <summary>The first running camera that is marked as the player's.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Find.All<Camera>())
            {
                if (camera.IsRunning && camera.IsMain)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The camera on screen: of the running ones, the last with the highest priority.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Find.All<Camera>())
            {
                if (camera.IsRunning && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    [SceneData]
    public float FieldOfView { get; set; } = 32;

    [SceneData]
    public bool IsMain { get; set; }

    [SceneData]
    public int Priority { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Owner.Up);

    private Vector2 Screen => World.Current.Host.ScreenSize;

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>How many pixels a unit covers at a distance in front of the camera.</summary>
    public float PixelsPerUnit(float depth) =>
        Screen.Y / (2 * depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>The ray through a point in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Position, new Vector3((screenPoint - Screen / 2) / PixelsPerUnit(1), 1).RotatedBy(Rotation));

    /// <summary>Pixels from the bottom left, and in z the distance in front of the camera: negative behind it.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = (worldPoint - Position).RotatedBy(Quaternion.Conjugate(Rotation));
        float scale = PixelsPerUnit(MathF.Max(MathF.Abs(seen.Z), 1e-4f));
        return new Vector3(Screen / 2 + seen.AsVector2() * scale, seen.Z);
    }
}
