using System.Text;

namespace Vornik.Engine.Platform;

/// <summary>A log of bounded size: a full file becomes the one earlier file, and a new one begins.</summary>
public sealed class LogFile(string path, int sizeLimit = 256 * 1024)
{
    /// <summary>Adds a line, and says whether it reached the file.</summary>
    public bool Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var kept = line.Length < sizeLimit ? line : line[..(sizeLimit - 1)];
            var text = Encoding.UTF8.GetBytes(kept + Environment.NewLine);
            if (!Write(text))
            {
                File.Move(path, path + ".1", overwrite: true);
                Write(text);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not stop the game, and this is where it would have been reported.
            return false;
        }
    }

    /// <summary>Adds the text at the end, unless the file would grow beyond the limit.</summary>
    private bool Write(byte[] text)
    {
        // Opened for reading too, a pipe in the log's place does not wait for a reader, and shows that it is none.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (!file.CanSeek) throw new IOException($"\"{path}\" is not a file.");
        if (file.Length > 0 && file.Length + text.Length >= sizeLimit) return false;

        file.Seek(0, SeekOrigin.End);
        file.Write(text);
        return true;
    }
}
