namespace Vornik.Game.Enemies;

/// <summary>The parameters and states of the boss's animator, and where its strikes divide the floor.</summary>
public static class BossAnimation
{
    public const string Finding = "finding";
    public const string StrikeLeft = "attacking-head-left";
    public const string StrikeRight = "attacking-head-rigth";
    public const string ReceiveDamage = "receive-damage";
    public const string StrikeLeftState = "HeadAttackLeft";
    public const string StrikeRightState = "HeadAttackRigth";
    public const string Dying = "Dying";

    /// <summary>A target west of this x draws the strike to the right; the boss stands on x 18.75, facing south.</summary>
    public const float RightOfCentre = 18.5f;

    public const float LeftOfCentre = 19;

    public static readonly string[] Parameters = [Finding, StrikeLeft, StrikeRight, ReceiveDamage];
}
