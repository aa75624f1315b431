namespace Vornik.Engine.Scenes;

/// <summary>Marks a field or property that a scene file may set. It is carried over to clones too.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneDataAttribute : CarriedOverAttribute;
