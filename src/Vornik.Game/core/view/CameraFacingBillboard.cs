namespace Vornik.Game.Core;

/// <summary>Keeps its object's front turned to the camera.</summary>
public class CameraFacingBillboard : Component
{
    public enum Axis
    {
        up,
        down,
        left,
        right,
        forward,
        back,
    }

    /// <summary>The main camera, unless the scene names another.</summary>
    [SceneData] public Camera? referenceCamera;

    [SceneData] public bool reverseFace;

    /// <summary>The camera's axis that the object's up follows.</summary>
    [SceneData] public Axis axis;

    public static Vector3 GetAxis(Axis refAxis) => refAxis switch
    {
        Axis.down => -Vector3.UnitY,
        Axis.left => -Vector3.UnitX,
        Axis.right => Vector3.UnitX,
        Axis.forward => Vector3.UnitZ,
        Axis.back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void LateStep()
    {
        if ((referenceCamera ??= Camera.Main) is not { } camera) return;
        var front = reverseFace ? camera.Forward : -camera.Forward;
        Rotation = Rotations.Looking(front, GetAxis(axis).RotatedBy(camera.Rotation));
    }
}
