namespace Vornik.Content;

/// <summary>
/// Marks a static method that makes a loose <see cref="SceneObject"/> as a template that scene files can use. Its
/// parameters are the options under <c>with</c>; one of type <see cref="Placement"/> gets the placement itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
