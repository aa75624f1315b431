namespace Vornik.Game.Agents;

/// <summary>Marks a collider of a skeleton: a limb shields nobody from a blast.</summary>
public class TagRagdoll : Component;
