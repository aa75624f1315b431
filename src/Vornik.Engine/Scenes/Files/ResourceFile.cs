using System.Text;

namespace Vornik.Engine.Scenes;

/// <summary>A file that comes with the game or with a package. Its extension says what it holds.</summary>
public sealed record ResourceFile(string Path, Func<byte[]> ReadBytes)
{
    /// <summary>The path without its extension, which is how scenes and code ask for it.</summary>
    public string ResourcePath => System.IO.Path.ChangeExtension(Path, null);

    public bool IsScene => Extension == ".yaml";

    public string SceneName => System.IO.Path.GetFileNameWithoutExtension(Path);

    private string Extension => System.IO.Path.GetExtension(Path).ToLowerInvariant();

    public bool IsResourceAt(string path) => !IsScene && (path == ResourcePath || path == Path);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');

    /// <summary>A picture as a <see cref="Texture"/>, anything else as its text.</summary>
    public object Load() => Extension is ".png" or ".jpg" or ".jpeg"
        ? Pictures.Decode(ReadBytes()) ?? throw new SceneFileException($"{Path}: expected a picture of a usable size")
        : ReadText();
}
