namespace Vornik.Content;

/// <summary>
/// Marks a static method as the maker of the resource at a path. If the method needs a text, the path is the prefix of
/// a family: the method gets the rest of the path that was asked for, and returns null if there is no such member.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
