/*
 * Moves three nested objects in each frame, by the arrow keys and towards two goals. Start finds
 * them and the agent to pursue; Step then aims the camera, turns the joint, draws the rig towards
 * requestPosition and Center towards the agent, and zooms. The public turn and zoom methods only
 * set a state, which restrictRotation and zoom carry out when Step calls them.
 */
namespace Vornik.Game.Core;

/// <summary>
/// A rig for the arrow keys. Its object heads for the last requester, its child "Center" follows an agent, and
/// "Center/Joint", which holds the camera, turns and rises.
/// </summary>
public class Tripod : Component
{
    private const float TurnStep = 45;
    private const float HighestJoint = 5;
    private const float RequesterPull = 0.5f;
    private const float AgentPull = 0.04f;

    public enum STATE_ROTATION
    {
        NONE,
        ROLLIN_TO_LEFT,
        ROLLIN_TO_RIGTH,
    }

    public enum STATE_ZOOM
    {
        NONE,
        ZOOM_UP,
        ZOOM_DOWN,
    }

    /// <summary>The turns of <see cref="STATE_ROTATION"/> under a second name, part of the rig's shape; nothing reads it.</summary>
    public enum RollStatus
    {
        NONE,
        ROLLIN_TO_LEFT,
        ROLLIN_TO_RIGTH,
    }

    /// <summary>Turns for as long as a key is held, and not in steps of 45 degrees.</summary>
    [SceneData] public bool isFreeRotation = true;

    [SceneData] public float rotateSpeed = 100;
    [SceneData] public float zoomSpeed = 5;

    /// <summary>The longest move of a frame.</summary>
    [SceneData] public float maxVelocity = 0.05f;

    private SceneObject center = null!;
    private SceneObject jointTransform = null!;
    private SceneObject transformCamera = null!;
    private SceneObject? pursued;
    /// <summary>
    /// The joint's rotation at the start or after the last whole 45-degree turn. Step goes back to
    /// it when isFreeRotation is switched, which drops what was turned freely.
    /// </summary>
    private Quaternion resetJointTransform;
    private bool lastValueOfFsFreeRotation;
    /// <summary>
    /// Stays at the world's origin until the first onRequest, and the rig heads there till then.
    /// </summary>
    private Vector3 requestPosition;
    private STATE_ROTATION stateRotation;
    private float totalRotation;
    private STATE_ZOOM stateZoom;

    public void rotateToLeft() => BeginTurn(STATE_ROTATION.ROLLIN_TO_LEFT);

    public void rotateToRigth() => BeginTurn(STATE_ROTATION.ROLLIN_TO_RIGTH);

    public void zoomUp() => stateZoom = STATE_ZOOM.ZOOM_UP;

    public void zoomDown() => stateZoom = STATE_ZOOM.ZOOM_DOWN;

    public void onRequest(SceneObject requester) => requestPosition = requester.Position;

    public void freeRotation()
    {
        if (IsHeld(ArrowKey.Right)) jointTransform.Rotate(Vector3.UnitY, rotateSpeed * Time.Delta);
        if (IsHeld(ArrowKey.Left)) jointTransform.Rotate(Vector3.UnitY, -rotateSpeed * Time.Delta);
    }

    public void restrictRotation()
    {
        if (stateRotation == STATE_ROTATION.NONE)
        {
            if (IsHeld(ArrowKey.Left)) rotateToLeft();
            else if (IsHeld(ArrowKey.Right)) rotateToRigth();
            return;
        }

        float remaining = TurnStep - totalRotation;
        // The last step is cut to what is left, so that a turn ends at 45 degrees. At 100 degrees
        // a second and frames of 0.1 seconds, the steps are 10, 10, 10, 10 and 5.
        float step = MathF.Min(rotateSpeed * Time.Delta, remaining);
        jointTransform.Rotate(Vector3.UnitY, stateRotation == STATE_ROTATION.ROLLIN_TO_RIGTH ? step : -step);
        totalRotation += step;
        if (step >= remaining)
            (stateRotation, totalRotation, resetJointTransform) = (STATE_ROTATION.NONE, 0, jointTransform.Rotation);
    }

    public void followRequester() => Approach(Owner, requestPosition, RequesterPull);

    public void FollowPlayer()
    {
        if (pursued is not null) Approach(center, pursued.Position, AgentPull);
    }

    public void zoom()
    {
        if (stateZoom == STATE_ZOOM.NONE)
        {
            if (IsHeld(ArrowKey.Down)) zoomUp();
            else if (IsHeld(ArrowKey.Up)) zoomDown();
            return;
        }

        // A key sets the state in one frame; the next frame moves the joint and clears it, so a
        // held key moves the joint in every second frame. The joint stays between Center's height
        // and 5 above it.
        var (joint, step, floor) = (jointTransform.Position, zoomSpeed * Time.Delta, center.Position.Y);
        joint.Y = stateZoom == STATE_ZOOM.ZOOM_UP
            ? MathF.Min(joint.Y + step, floor + HighestJoint)
            : MathF.Max(joint.Y - step, floor);
        (jointTransform.Position, stateZoom) = (joint, STATE_ZOOM.NONE);
    }

    protected override void Start()
    {
        center = Owner.Child("Center");
        jointTransform = center.Child("Joint");
        transformCamera = jointTransform.Child("Camera");
        (resetJointTransform, lastValueOfFsFreeRotation) = (jointTransform.Rotation, isFreeRotation);
        pursued = Find.One<VornikAvatar>()?.Owner;
    }

    protected override void Step()
    {
        if (isFreeRotation != lastValueOfFsFreeRotation)
            (jointTransform.Rotation, lastValueOfFsFreeRotation) = (resetJointTransform, isFreeRotation);
        transformCamera.LookAt(center.Position);
        if (isFreeRotation) freeRotation();
        else restrictRotation();
        followRequester();
        FollowPlayer();
        zoom();
    }

    private bool IsHeld(ArrowKey key) => World.Input.IsHeld(key);

    private void BeginTurn(STATE_ROTATION turn)
    {
        // A turn under way is not replaced, so totalRotation counts in one direction until its 45
        // degrees are done.
        if (stateRotation == STATE_ROTATION.NONE) stateRotation = turn;
    }

    private void Approach(SceneObject mover, Vector3 goal, float pull)
    {
        var offset = (goal - mover.Position).Flat();
        // The cap holds per call, whatever the frame time. With a pull of 0.04 and a cap of 0.05,
        // a distance of 2 gives a move of 0.05 and a distance of 1 gives 0.04, so the mover slows
        // down within 1.25 of its goal.
        mover.Position += offset.Normalized() * MathF.Min(pull * offset.Length(), maxVelocity);
    }
}
