namespace Vornik.Engine.Scenes;

/// <summary>Copies of objects, loose or live, put into the current scene.</summary>
public static class Clones
{
    public const string NameSuffix = " (copy)";

    /// <summary>A root of the scene, where the original is.</summary>
    public static SceneObject Clone(this SceneObject original) => original.Clone(original.Position, original.Rotation);

    /// <summary>A root of the scene, which has this pose when its creation steps run.</summary>
    public static SceneObject Clone(this SceneObject original, Vector3 position, Quaternion rotation)
    {
        var copy = NamedCopy(original);
        (copy.Position, copy.Rotation) = (position, rotation);
        return World.Current.Scene.Add(copy);
    }

    /// <summary>A child of <paramref name="parent"/>, with the original's local pose.</summary>
    public static SceneObject Clone(this SceneObject original, SceneObject parent) =>
        parent.AddChild(NamedCopy(original));

    private static SceneObject NamedCopy(SceneObject original)
    {
        var copy = Cloner.Copy(original);
        copy.Name += NameSuffix;
        return copy;
    }
}
