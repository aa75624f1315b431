/*
 * Plays one unbroken session in which each step leaves the world as the next needs it. The keeper
 * is knocked out, dragged aside and dropped, and the moment of the drop is kept until SeeItWake
 * measures how long he lay. Meanwhile the overalls take the player past the watchman, and that
 * same disguise is blown at the end, in the danger zone. The steps act by clicks and presses, then
 * wait on the animator's flags, the command state or the costume.
 */
namespace Vornik.Workbench;

/// <summary>All that the player can do: look about, walk, ambush, drag, disguise, sense and be caught.</summary>
internal sealed class ProvingGroundWalkthrough : StageWalkthrough
{
    /// <summary>
    /// Serves both as the limit of the wait for the keeper and as the time he is expected to lie.
    /// </summary>
    private const float KnockOutSeconds = 30;

    private static readonly Vector3 Gallery = new(7, 0, 2.5f);

    protected override string FirstScene => "proving-ground";

    private static BaseCamaraManager Rig => Commands.baseCamaraManager;

    private static Costume Costume => Commands.costume;

    protected override void Play()
    {
        SkipOpening();
        SeeTheGallery();
        var keeper = Agent("keeper");
        Ambush(keeper);
        DragAndDrop(keeper);
        // Taken right after the release. Everything from here to the wait in SeeItWake must fit
        // into 30.5 seconds, or the keeper is already up and the measured time comes out too long.
        double droppedAt = Time.Now;
        PassTheWatchman();
        UseInstinct();
        SeeItWake(keeper, droppedAt);
        TurnTheCamera();
        Trespass();
    }

    private void SeeTheGallery()
    {
        LookAt(Gallery);
        Shot("ten-skins");
    }

    private void Ambush(VornikAvatar keeper)
    {
        Click(9, 7.5f);
        WaitUntil("the player runs", () => Plays("running"));
        Wait(0.4f);
        Shot("walk");
        WaitUntilPlayerStands();
        Expect("the player stands where the floor was clicked", Player.Position.FlatDistanceTo(new(9, 0, 7.5f)) < 0.5f);

        Click(7.7f, 11.2f);
        WaitUntil("the player slows to a sneak", () => Plays("stealth-walking"));
        Wait(0.3f);
        Shot("sneak");
        // Clicked while the player is still sneaking, without waiting for a stop, so the strike is
        // ordered in mid-walk.
        Click(keeper);
        WaitUntil("the player strikes", () => Plays("punching"));
        Wait(0.45f);
        Shot("ambush");
        WaitUntil("the body is in the player's hands", () => CanPress(RagDollOptions.LeaveButton));
    }

    private void DragAndDrop(VornikAvatar body)
    {
        Click(4, 9);
        Wait(2);
        Shot("drag");
        // With a body in hand, arrival is read from the command state and not from
        // WaitUntilPlayerStands.
        WaitUntil("the player has arrived", () => Commands.currentState == Commands.stateGetReadyToDrag);
        Expect("the body has come along", body.Position.FlatDistanceTo(new(4, 0, 9)) < 1.5f);
        Press(RagDollOptions.LeaveButton);
        Expect("the player looks innocent again", !Costume.inSuspicionActivity);
    }

    private void PassTheWatchman()
    {
        Wait(1);
        Shot("drop");
        Click("overalls");
        WaitUntil("the player changes", () => Plays("put-on-clothes"));
        Wait(0.2f);
        Shot("costume");
        WaitUntilPlayerStands();
        Expect("the player wears the overalls", Costume.range == ZONE_RANGE.MAINTENANCE);
        Click(23, 8.5f);
        // The watchman must have looked first; otherwise the zero suspicion below could merely
        // mean that nobody saw the player.
        WaitUntil("the watchman has the player in view", () => Costume.viewers.Count > 0);
        Wait(0.3f);
        Shot("unnoticed");
        WaitUntilPlayerStands();
        Expect("the player is through, unsuspected", Player.Position.X > 22 && Costume.suspicion == 0);
    }

    private void UseInstinct()
    {
        Press("InstinctBtn");
        Expect("the enemies are outlined", Find.All<XRayManager>().All(xRay => xRay.isActiveXray));
        Wait(0.25f);
        Shot("instinct");
    }

    private void SeeItWake(VornikAvatar body, double droppedAt)
    {
        LookAt(body.Position);
        Shot("pan");
        WaitUntil("the keeper wakes", () => body.Enabled, KnockOutSeconds);
        // Dropped at 100 and awake at 130.2, the keeper is 0.2 off and passes; at 130.6 he would
        // fail.
        Expect("it lay for half a minute", Math.Abs(Time.Now - droppedAt - KnockOutSeconds) < 0.5);
        Wait(1);
        Shot("wake");
    }

    private void TurnTheCamera()
    {
        LookAt(Player.Position);
        // In a window 1600 wide the stroke is 200 long and should turn the view by 45 degrees,
        // with 10 allowed either way. The angle is measured from the Z axis, so the camera has to
        // face along it beforehand.
        var (middle, stroke) = (Host.ScreenSize / 2, new Vector2(Host.ScreenSize.X / 8, 0));
        Drag(middle, middle + stroke, MouseButton.Right);
        Expect("an eighth of the window is an eighth of a turn", Rig.Forward.AngleTo(Vector3.UnitZ) is > 35 and < 55);
        Shot("turn");
        // The same stroke backwards undoes the turn before Trespass clicks on the floor.
        Drag(middle + stroke, middle, MouseButton.Right);
    }

    private void Trespass()
    {
        Click(30.5f, 9);
        WaitUntil("the player is seen in the danger zone", () => Costume.suspicion > 0 && Player.Position.X > 28.5f);
        // The key is the range that the overalls gave the player in PassTheWatchman: it is that
        // disguise which must be discovered, within a second of the first suspicion.
        WaitUntil("the disguise is blown", () => Costume.discoverers.ContainsKey(ZONE_RANGE.MAINTENANCE), seconds: 1);
        Wait(0.4f);
        Shot("discovered");
    }

    private static bool Plays(string animation) => Player.animator!.GetBool(animation);

    /// <summary>
    /// The condition does the work: each check drags the camera once more and then measures, until
    /// it is within 1.5 of the point, height left aside.
    /// </summary>
    private void LookAt(Vector3 point) => WaitUntil($"the camera is over {point}", () =>
    {
        DragCameraTowards(point);
        return Rig.Position.FlatDistanceTo(point) < 1.5f;
    });
}
