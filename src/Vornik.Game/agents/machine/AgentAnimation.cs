namespace Vornik.Game.Agents;

/// <summary>
/// The animations that the game's own code asks of an agent. Each is an animator parameter that plays the state of
/// the same name; the work and the gait that a scene or a pace names are not among them.
/// </summary>
public static class AgentAnimation
{
    public const string Idle = "idle";
    public const string IdleWeapon = "idle-weapon";
    public const string IdleAiming = "idle-aiming";
    public const string LookingAround = "looking-around";
    public const string FireLargeGun = "fire-large-gun";
    public const string Punching = "punching";
    public const string PunchingVictim = "punching-victim";
    public const string StandingUp = "standing-up";
    public const string DyingFire = "dying-fire";
    public const string DyingElectrocution = "dying-electrocution";
    public const string DyingFrozen = "dying-frozen";
    public const string DraggingPose = "draging-pose";
    public const string PutOnClothes = "put-on-clothes";
    public const string TakingUpObject = "taking-up-object";
    public const string LiftingObject = "lifting-object";
    public const string DroppingInTrash = "dropping-in-trash";
    public const string Coding = "coding";

    public static readonly string[] All =
    [
        Idle, IdleWeapon, IdleAiming, LookingAround, FireLargeGun, Punching, PunchingVictim, StandingUp, DyingFire,
        DyingElectrocution, DyingFrozen, DraggingPose, PutOnClothes, TakingUpObject, LiftingObject, DroppingInTrash,
        Coding,
    ];
}
