namespace Vornik.Engine.Platform;

/// <summary>A log of bounded size: a full file becomes the one earlier file, and a new one begins.</summary>
public sealed class LogFile(string path, int sizeLimit = 256 * 1024)
{
    /// <summary>Adds a line, and says whether it reached the file.</summary>
    public bool Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length >= sizeLimit) File.Move(path, path + ".1", overwrite: true);
            File.AppendAllLines(path, [line.Length < sizeLimit ? line : line[..(sizeLimit - 1)]]);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not stop the game, and this is where it would have been reported.
            return false;
        }
    }
}
