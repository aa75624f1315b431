namespace Vornik.Engine.Scenes;

/// <summary>Lets <c>?.</c> and <c>??</c> treat what was destroyed as missing.</summary>
public static class Liveness
{
    public static SceneObject? IfExists(this SceneObject? target) => target is { Exists: true } ? target : null;

    public static T? IfExists<T>(this T? component)
        where T : Component => component is { Exists: true } ? component : null;
}
