namespace Vornik.Engine.Scenes;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) worldPose;
    private bool isPoseStale = true;

    /// <summary>
    /// The world pose changed, by a move of this object or an ancestor. It is raised once, and not again until the
    /// pose has been read; a listener only takes note and reads it later.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this object, along its own axes: nothing is ever sheared.</summary>
    public Vector3 Scale => WorldPose.Scale;

    public Vector3 Right => Vector3.UnitX.RotatedBy(Rotation);

    public Vector3 Up => Vector3.UnitY.RotatedBy(Rotation);

    public Vector3 Forward => Vector3.UnitZ.RotatedBy(Rotation);

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get
        {
            if (isPoseStale)
            {
                worldPose = Parent is null
                    ? (localPosition, localRotation, localScale)
                    : (Parent.ToWorld(localPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
                isPoseStale = false;
            }

            return ref worldPose;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + (localPoint * Scale).RotatedBy(Rotation);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        (worldPoint - Position).RotatedBy(Quaternion.Conjugate(Rotation)) / Scale;

    /// <summary>Turns the object about an axis of its own.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(localAxis, degrees));

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Looking(point - Position, up ?? Vector3.UnitY);
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }
}
