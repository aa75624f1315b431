namespace Vornik.Engine.Platform;

/// <summary>
/// The bare file operations under a <see cref="DataFolder"/>. Names are relative, with "/" between folders, and
/// every failure is an <see cref="IOException"/>. A crash can leave any of them half done, except the two moves.
/// </summary>
public interface IFileStore
{
    /// <summary>The most that a stored file may hold; a larger one fails to read, as a damaged one does.</summary>
    const int MostBytes = 16 * 1024 * 1024;

    /// <summary>Where the files are, for messages.</summary>
    string Location { get; }

    bool FileExists(string name);

    bool FolderExists(string name);

    string Read(string name);

    /// <summary>Returns once the text has reached the medium. The file's folder must exist.</summary>
    void Write(string name, string text);

    /// <summary>Replaces any file of the new name.</summary>
    void MoveFile(string from, string to);

    void DeleteFile(string name);

    void CreateFolder(string name);

    void MoveFolder(string from, string to);

    void DeleteFolder(string name);
}
