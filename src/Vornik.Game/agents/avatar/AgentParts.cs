namespace Vornik.Game.Agents;

/// <summary>The names by which the game finds the parts of an agent, and by which templates must call them.</summary>
public static class AgentParts
{
    // Under the agent.
    public const string Model = "model";
    public const string Muzzles = "WeaponCannonLocations";
    public const string AimPointer = "VornikPointer";
    public const string HealthDisplay = "HealthUI";

    // Under the model.
    public const string Character = "Character";
    public const string DragPoint = "DragBodyPoint";
    public const string Skeleton = $"{Character}/Root";
    public const string Hips = $"{Skeleton}/Hips";
    public const string Spine = $"{Hips}/Spine_01/Spine_02";
    public const string Head = $"{Spine}/Spine_03/Neck/Head";
    public const string LeftShin = $"{Hips}/UpperLeg_L/LowerLeg_L";
}
