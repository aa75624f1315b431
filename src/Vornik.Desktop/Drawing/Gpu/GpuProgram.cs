/*
 * Builds a shader from GLSL text embedded in the assembly and sets its uniforms by name. The
 * constructor compiles both stages and ties each sampler to its texture slot; a pass then calls
 * Use and chains Set calls. Set writes to whichever program is enabled on the device, so Use has
 * to come first.
 */
using Raylib_cs;
using Color = Vornik.Engine.Graphics.Color;

namespace Vornik.Desktop.Drawing;

/// <summary>One of the programs in the Shaders folder, each of which holds both of its stages.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(string name, params string[] switches)
    {
        // Both stages compile the same text, and only the vertex stage has VERTEX defined. The
        // switches lead, so that the sources after them can test them.
        string source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        // On a failed compile raylib hands back its default shader instead of an error.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics device refused the shader \"{name}\".");

        Use();
        // The slot's name in lower case is the sampler's: Picture sets "picture" to 1.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set(slot.ToString().ToLowerInvariant(), (int)slot);
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public GpuProgram Set(string uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int, 1);

    public GpuProgram Set(string uniform, Color value) => Set(uniform, value.ToVector4());

    public GpuProgram Set(string uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public GpuProgram Set(string uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4, 1);

    public GpuProgram Set(string uniform, Matrix4x4 value) => Set(uniform, [value]);

    /// <summary>Sets an array of vectors or of matrices; a shader takes a matrix as its four rows.</summary>
    public GpuProgram Set<T>(string uniform, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // Counted in vectors of 16 bytes: two matrices of 64 bytes go up as 8.
        fixed (T* data = values)
            return Set(uniform, data, ShaderUniformDataType.Vec4, values.Length * sizeof(T) / sizeof(Vector4));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private GpuProgram Set(string uniform, void* data, ShaderUniformDataType type, int count)
    {
        // A missing uniform's -1 is remembered too, so it is looked up once and then skipped.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        if (location >= 0 && count > 0)
            Rlgl.SetUniform(location, data, (int)type, count);
        return this;
    }
}
