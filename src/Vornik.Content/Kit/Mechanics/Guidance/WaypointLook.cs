namespace Vornik.Content.Kit;

/// <summary>
/// Makes a marker that keeps to the edge of the screen a way to its object, since the hand or flag there looks like
/// something to click and the floor beneath it is only a few steps off: a click on it brings the camera over the
/// object, where the marker then stands on what is to be clicked. Over its object it takes no click, which reaches the
/// world as before. Nor does it while the camera is not the player's to move, as a glide would then keep it.
/// </summary>
public sealed class WaypointLook : Component
{
    private const float Pace = 1;

    private WaypointIndicator indicator = null!;
    private Button button = null!;
    private BaseCamaraManager? rig;

    public void Look() => rig?.goAutomaticalyTo(indicator.Position, Pace);

    protected override void Start()
    {
        indicator = Owner.GetInAncestors<WaypointIndicator>()
            ?? throw new InvalidOperationException($"\"{Owner}\" stands in no waypoint marker.");
        button = Require<Button>();
        rig = Find.One<BaseCamaraManager>();
        Step();
    }

    protected override void Step() =>
        button.Enabled = !indicator.IsOnScreen && rig is { becomeNormalAgainAfterAutomaticPosition: true };
}
