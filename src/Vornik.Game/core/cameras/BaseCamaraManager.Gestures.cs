/*
 * Turns drags on the screen into moves of the rig, its arm and the camera. The base's Step calls
 * listendMouseEvents to set the drag flags while gestures are taken, and clears them otherwise.
 * onDraging pans by comparing two points on the ground, and the onRotating pair turns the rig
 * about the vertical or tilts baseTransform. A gesture's change ends in updateCameraTransform,
 * because the camera is placed from jointTransform.
 */
namespace Vornik.Game.Core;

// Panning, turning and tilting by hand.
public abstract partial class BaseCamaraManager
{
    private const float GroundReach = 1000;
    private const float FullTurn = 360;
    private const float TiltPerTurn = 1 / 3f;
    private const float FingerTilt = 1 / 5f;

    /// <summary>Two touches this close, in their summed radii, are one broad finger.</summary>
    private const float OneFingerSpread = 1.5f;

    /// <summary>
    /// Marks a miss and is compared exactly, so that onDraging drops the pan instead of moving by a
    /// false offset.
    /// </summary>
    private static readonly Vector3 NoGround = -Vector3.One;

    private readonly List<RayHit> hits = [];

    [SceneData] public bool disableRotation;
    public float rotationVelocity = 1000;
    public bool isDraggingMoving;
    public bool isDraggingRotating;

    private bool TakesGestures => enableToListingMouseEvents() && cameraStatus == CameraStatus.NORMAL;

    private float TurnPerFrame => Time.Delta * rotationVelocity;

    public void listendMouseEvents()
    {
        var input = World.Input;
        isDraggingRotating = input.IsHeld(MouseButton.Middle);
        if (input.Touches is not [var first, var second, ..])
        {
            isDraggingMoving = input.IsHeld(MouseButton.Left);
            return;
        }

        Log.Info($"{input.Touches.Count}");
        float spread = Vector2.Distance(first.Position, second.Position);
        // Two touches can switch the flag on here but not off, so fingers that began close go on
        // panning when they spread. Radii of 10 and 12 allow a spread of up to 33.
        isDraggingMoving |= spread <= OneFingerSpread * (first.Radius + second.Radius);
    }

    /// <summary>Pans so that the ground under the pointer stays under it.</summary>
    public void onDraging(Vector2 deltaInitialPoint, Vector2 deltaFinalPoint)
    {
        if (!TakesGestures || !isDraggingMoving || deltaInitialPoint == deltaFinalPoint) return;
        var (held, reached) = (getPointOnGround(deltaInitialPoint), getPointOnGround(deltaFinalPoint));
        if (held != NoGround && reached != NoGround) moveManager(held - reached);
    }

    /// <summary>A drag across the width of the window is one full turn.</summary>
    public void onRotating(Vector2 direction)
    {
        // rotatemainCamera multiplies by TurnPerFrame, so dividing by it first keeps frame time
        // out of the angle. In a window 1000 wide, a drag of 100 sideways turns by 36 degrees.
        if (TakesGestures) rotatemainCamera(direction / World.Host.ScreenSize.X * FullTurn / TurnPerFrame);
    }

    /// <summary>Fingers that go up or down together tilt the arm; any others twist the ground between them.</summary>
    public void onRotating(
        Vector2 deltaRotationA, Vector2 touchPosition1, Vector2 deltaRotationB, Vector2 touchPosition2)
    {
        if (disableRotation || !TakesGestures) return;
        if (deltaRotationA.Y * deltaRotationB.Y > 0)
        {
            // Both Y values have the same sign here, so the sum is not zero and can be normalized.
            // Only its direction counts, not the speed of the fingers.
            Tilt(Vector2.Normalize(deltaRotationA + deltaRotationB).Y * FingerTilt);
        }
        else
        {
            var now = GroundBetween(touchPosition1, touchPosition2);
            var before = GroundBetween(touchPosition1 - deltaRotationA, touchPosition2 - deltaRotationB);
            // The angle runs from the present line between the fingers back to the earlier one, so
            // that the ground turns with them; the cross product supplies its sign.
            Owner.Rotate(Vector3.UnitY, Vector3.Cross(now, before).Y < 0 ? -now.AngleTo(before) : now.AngleTo(before));
        }

        updateCameraTransform();
    }

    public void rotatemainCamera(Vector2 direction)
    {
        if (disableRotation) return;
        Owner.Rotate(Vector3.UnitY, TurnPerFrame * direction.X);
        Tilt(direction.Y);
        updateCameraTransform();
    }

    /// <summary>The ground under a point of the screen, or (-1, -1, -1) where there is none.</summary>
    public Vector3 getPointOnGround(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera) return NoGround;
        foreach (var hit in Scene.Physics.RaycastAll(camera.RayThrough(screenPosition), GroundReach, hits))
        {
            if (hit.Owner.Has<Ground>() || hit.Owner.Has<AuxiliarGround>()) return hit.Point;
        }

        Log.Info("guat!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        return NoGround;
    }

    private Vector3 GroundBetween(Vector2 from, Vector2 to) => getPointOnGround(to) - getPointOnGround(from);

    private void Tilt(float amount)
    {
        baseTransform.Rotate(Vector3.UnitX, TurnPerFrame * TiltPerTurn * amount);
        var (tilt, limit) = (baseTransform.LocalRotation, getClampRotationLimit());
        // The limits apply to the quaternion's X member, not to degrees: for a pure tilt, -0.2 is
        // about -23 degrees. Replacing X alone breaks the unit length, hence Normalize.
        baseTransform.LocalRotation = Quaternion.Normalize(tilt with { X = Math.Clamp(tilt.X, limit.X, limit.Y) });
    }
}
