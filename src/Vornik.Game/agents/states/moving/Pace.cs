namespace Vornik.Game.Agents;

/// <summary>A way of moving: its speed, and its animation without and with a large weapon.</summary>
public sealed record Pace(float Speed, string[] Animation, string[] AnimationWithWeapon)
{
    public static readonly Pace Run = new(4, ["running"], ["running-rifle"]);
    public static readonly Pace Walk = new(2, ["walking"], ["walking-rifle"]);
    public static readonly Pace Sneak = new(2, ["stealth-walking"], ["stealth-walking-rifle"]);
    public static readonly Pace Stalk = Sneak with { Speed = 2.5f };
    public static readonly Pace Drag =
        new(1, ["walking-dragging", AgentAnimation.DraggingPose], ["walking-dragging", AgentAnimation.DraggingPose]);
}
