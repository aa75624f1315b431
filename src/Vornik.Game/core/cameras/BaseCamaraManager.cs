namespace Vornik.Game.Core;

/// <summary>
/// An orbit rig. Its object stands on the ground and turns; its child "Base" tilts; the camera sits on "Base/Join" and
/// looks down that anchor's axis. The player drags it about, or it glides to where it is sent.
/// </summary>
public abstract partial class BaseCamaraManager : Component, ITouchEventListener, IRestartable
{
    private const float GlideArrival = 0.2f;
    private const float ZoomScale = 100;

    private static readonly Quaternion LookingDown = Rotations.About(Vector3.UnitX, 90);

    public enum CameraStatus
    {
        NORMAL,
        AUTOMATIC,
    }

    public SceneObject mainCamera = null!;
    public SceneObject jointTransform = null!;
    public SceneObject baseTransform = null!;
    public float translationVelocity = 4;
    public float initialYJoinPosition;
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;
    public float translationVelocityFactor = 1;
    public CameraStatus cameraStatus;
    public Vector3 automaticTargetPoint;

    /// <summary>Without it, a glide leaves the rig deaf to gestures until its status is set back.</summary>
    public bool becomeNormalAgainAfterAutomaticPosition;

    public abstract Vector3 limitPosition(Vector3 position);

    public abstract void onStart();

    /// <summary>Runs in the frames in which the rig takes gestures.</summary>
    public virtual void onUpdate()
    {
    }

    public abstract bool enableToListingMouseEvents();

    /// <summary>The range of the x member of the arm's rotation.</summary>
    public abstract Vector2 getClampRotationLimit();

    public abstract float getMinDistance();

    public void goAutomaticalyTo(Vector3 point, float translationVelocityFactor)
    {
        cameraStatus = CameraStatus.AUTOMATIC;
        automaticTargetPoint = point;
        this.translationVelocityFactor = translationVelocityFactor;
    }

    public void goAutomaticalyToMiddlePoint(Vector3 point, float translationVelocityFactor) =>
        goAutomaticalyTo((Position + point) / 2, translationVelocityFactor);

    public void setStatus(CameraStatus cameraStatus) => this.cameraStatus = cameraStatus;

    public void resetInitialPosition(Vector3 p) => initialPosition = p;

    public void onRestart()
    {
        (Position, Rotation) = (initialPosition, initialRotation);
        updateCameraTransform();
    }

    public void moveManager(Vector3 direction)
    {
        Position = limitPosition(Position + direction.Flat());
        updateCameraTransform();
    }

    public void zoom(float zoomFactor)
    {
        var along = Vector3.UnitY.RotatedBy(jointTransform.LocalRotation);
        float height = jointTransform.LocalPosition.Y;
        float wanted = height + along.Y * Time.Delta * translationVelocity * zoomFactor * ZoomScale;
        float allowed = MathF.Min(MathF.Max(wanted, getMinDistance()), initialYJoinPosition);
        jointTransform.LocalPosition += along * ((allowed - height) / along.Y);
        updateCameraTransform();
    }

    public void updateCameraTransform() =>
        (mainCamera.Position, mainCamera.Rotation) = (jointTransform.Position, jointTransform.Rotation * LookingDown);

    // Bound at creation, so that whatever starts before the rig may already move it.
    protected override void Create()
    {
        mainCamera = Find.Named("Camera") ?? Find.Required("CameraMain");
        baseTransform = Owner.Child("Base");
        jointTransform = baseTransform.Child("Join");
    }

    protected override void Start()
    {
        mainCamera.Position = jointTransform.Position;
        mainCamera.LookAt(Position);
        initialYJoinPosition = jointTransform.LocalPosition.Y;
        Find.Required<TouchEventManager>().addListener(this);
        (initialPosition, initialRotation) = (Position, Rotation);
        onStart();
    }

    protected override void Step()
    {
        if (cameraStatus == CameraStatus.AUTOMATIC) Glide();
        if (!TakesGestures)
        {
            isDraggingMoving = isDraggingRotating = false;
            return;
        }

        listendMouseEvents();
        onUpdate();
    }

    private void Glide()
    {
        // Towards the nearest point within the limits: a glide to one beyond them would never end.
        var offset = (limitPosition(automaticTargetPoint) - Position).Flat();
        if (offset.Length() > GlideArrival)
            moveManager(offset * translationVelocity * translationVelocityFactor * Time.Delta);
        else if (becomeNormalAgainAfterAutomaticPosition) cameraStatus = CameraStatus.NORMAL;
    }
}
