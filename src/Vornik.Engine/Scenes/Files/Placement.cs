using System.Reflection;

namespace Vornik.Engine.Scenes;

/// <summary>What a scene file asks of a template. An option that nothing reads is the file's mistake.</summary>
public sealed class Placement
{
    private readonly Options options;

    internal Placement(Scene scene, Options options) => (Scene, this.options) = (scene, options);

    /// <summary>The scene being built. It is still empty, but its sky and lighting may be set.</summary>
    public Scene Scene { get; }

    /// <summary>The name that the object will get, if the file gives one.</summary>
    public string? Name { get; internal init; }

    /// <summary>Where the object will stand within its parent. A good seed for making repeated props differ.</summary>
    public Vector3 Position { get; internal init; }

    public Quaternion Rotation { get; internal init; } = Quaternion.Identity;

    /// <summary>The error to throw for an option whose value will not do.</summary>
    public SceneFileException Mistake(string key, string expected) => options.Mistake(key, expected);

    internal object? ArgumentFor(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(Placement) ? this : options.Read(parameter);
}
