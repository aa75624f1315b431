/*
 * Takes the player through the cell block in legs, each starting about where the one before it
 * leaves him: intake, yard cage, bridge, armoury, isolation. Derived walkthroughs call the legs in
 * that order and decide how the warden and his deputy are dealt with. Most steps wait for
 * something seen in the stage, such as a guard settling, a sled resting or a cage emptying, before
 * the player moves.
 */
using Vornik.Content.Kit;

namespace Vornik.Workbench;

/// <summary>The legs of the way through the cell block.</summary>
internal abstract class CellBlockWalkthrough : StageWalkthrough
{
    protected override string FirstScene => "3";

    protected static float Rescued => Stage.currentUser.StageAmount(SpaceShip.Counter);

    protected void PassIntake()
    {
        ReadDialogue();
        Collect(9.8f, 3.6f, StageResourceType.DOLLAR);
        WalkTo(7, 7.6f);
        WaitUntilSettlesAt("clerk", 10.6f, 11.9f);
        Use("soft-cannon-stand");
        Shot("intake");
        WalkTo(9, 7.8f);
        WaitUntilSettlesAt("clerk", 3.3f, 11.3f);
        WalkTo(15, 9.6f);
    }

    protected void EmptyYardCage()
    {
        var guard = Agent("yard-guard");
        // Place and heading are both tested: between x 20 and 22 the guard may also be on his way
        // back, and only a forward X above 0.9 means that he faces almost due east.
        WaitUntil("the yard's guard walks away", () => guard.Forward.X > 0.9f && guard.Position.X is > 20 and < 22, 40);
        StandOnPlate("yard-cage");
        WaitUntil("the ship lifts an engineer", () => Ship("yard").spaceShipState == SpaceShipState.RESCUING);
        Wait(0.5f);
        Shot("lifted");
        WaitUntil("the second is on the way out", () => Cage("yard").prisonSource.currentHostagesFree == 2);
        Wait(0.2f);
        Click(15, 9.6f);
        ReadDialogue();
        Expect("two engineers are aboard", Rescued == 2);
        WalkTo(14.8f, 5);
    }

    protected void CrossBridge()
    {
        CrossBehindSled("west");
        WalkTo(24, 5);
        CrossBehindSled("east");
        WalkTo(33, 4.6f);
    }

    protected void RaidArmoury()
    {
        // Relies on the soft cannon from the stand used in PassIntake.
        WaitUntilSettlesAt("docker", 38.6f, 4.4f);
        Fire(WeaponKind.CannonSoft, "docker");
        Wait(0.7f);
        Shot("lob");
        WaitUntil("the docker is down", () => Agent("docker").HasDied);
        Draw(WeaponKind.Gauntlet);
        WalkTo(36, 8.6f);
        WaitUntilSettlesAt("quartermaster", 33.3f, 14.2f);
        WalkTo(36, 12.4f);
        Click("quartermaster");
        WaitUntil("the quartermaster is in the player's hands", () => Commands.IsCarrying);
        Use("armoury-box");
        Use("cannon-stand");
        Shot("armoury");
        Click(Find.Required("isolation-door").Child("key"));
        ReadDialogue();
    }

    /// <summary>Ends behind the barrier inside the door.</summary>
    protected void EnterIsolation()
    {
        WalkTo(33, 19.4f);
        WalkTo(36, 20.6f);
        Shot("anteroom");
        WaitUntilSettlesAt("warden", 34.2f, 27.4f);
        WalkTo(35.6f, 24.2f);
        var warden = Agent("warden");
        // He was last seen settled near x 34.2, so beyond 38.5 he has passed the player's place at
        // x 35.6.
        WaitUntil("the warden goes to his deputy", () => warden.Position.X > 38.5f);
    }

    /// <summary>Ends when the ship has the last engineer.</summary>
    protected void EmptyIsolationCage()
    {
        StandOnPlate("isolation-cage");
        ReadDialogue();
        // The count runs through the whole stage: two from the yard and two from here, so
        // EmptyYardCage must come first.
        Expect("all four engineers are aboard", Rescued == 4);
    }

    protected void StandOnPlate(string cage)
    {
        var plate = Find.Required(cage).Child("switch").Position;
        WalkTo(plate.X, plate.Z);
    }

    protected static Prison Cage(string place) => Find.Required($"{place}-cage").Require<Prison>();

    private static SpaceShip Ship(string place) => Find.Required($"{place}-ship").GetInTree<SpaceShip>()!;

    private void Collect(float x, float z, StageResourceType type)
    {
        WalkTo(x, z);
        // The amount must be exactly 1, so this suits the first pickup of a type in a stage.
        WaitUntil($"a {type} is counted", () => Stage.currentUser.StageAmount(type.ValueName()) == 1);
    }

    /// <summary>Waits for a sled at its west end, and then keeps to its shadow with a click every few steps.</summary>
    private void CrossBehindSled(string side)
    {
        const float lane = 5.2f, secondsBetweenClicks = 0.8f, lead = 0.5f, longestRun = 30;
        var sled = Find.Required($"{side}-sled").GetInTree<MobileSquareByTime>()!;
        var gunner = Agent($"{side}-gunner").Position;
        WaitUntil("the sled sets off eastwards", () => sled is { currentWaitpoint: 0, mobileSquare.isMoving: false });
        float setOff = SecondsPlayed;
        // Goes on while the sled rests at waypoint 0 or is moving, and ends once it stands at
        // another waypoint.
        while (sled.currentWaitpoint == 0 || sled.mobileSquare.isMoving)
        {
            Expect($"the {side} sled ends its run within {longestRun} s", SecondsPlayed - setOff < longestRun);
            // Extends the line from gunner through sled to the lane. With a gunner at x 20, z 13.2
            // and a sled at x 18, z 9.2, the factor is 8 / 4 = 2, the shadow falls at x 16, and
            // the click lands at 16.5, a little ahead of the eastbound sled.
            var shadow = Vector3.Lerp(gunner, sled.Position, (gunner.Z - lane) / (gunner.Z - sled.Position.Z));
            Click(shadow.X + lead, lane);
            Wait(secondsBetweenClicks);
            if (side == "west" && MathF.Abs(shadow.X - gunner.X) < 0.45f) Shot("in-the-shadow");
        }
    }
}
