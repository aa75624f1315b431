namespace Vornik.Engine.Scenes;

/// <summary>Marks a field or property of a component whose value a clone takes over. The rest start fresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class CarriedOverAttribute : Attribute;
