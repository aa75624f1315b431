namespace Vornik.Engine.Scenes;

/// <summary>A scene file or package that cannot be used. The message has one line for each mistake.</summary>
public sealed class SceneFileException(string message, Exception? cause = null) : Exception(message, cause)
{
    internal SceneFileException(string file, long line, string mistake, Exception? cause = null)
        : this($"{file}:{line}: {mistake}", cause)
    {
    }
}
