using System.Collections.Immutable;

namespace Vornik.Engine.Scenes;

/// <summary>
/// Searches of the current scene. They see active objects only, disabled components included, in hierarchy order, and
/// are cheap enough for every frame.
/// </summary>
public static class Find
{
    public static ImmutableArray<T> All<T>()
        where T : class => World.Current.Scene.All<T>();

    public static T? One<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    /// <summary>Like <see cref="One"/>, for a component that the scene must hold.</summary>
    public static T Required<T>()
        where T : class => One<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static SceneObject? Named(string name) => World.Current.Scene.Index.Named(name);

    /// <summary>Like <see cref="Named"/>, for an object that the scene must hold.</summary>
    public static SceneObject Required(string name) =>
        Named(name) ?? throw new InvalidOperationException($"The scene has no object \"{name}\".");
}
