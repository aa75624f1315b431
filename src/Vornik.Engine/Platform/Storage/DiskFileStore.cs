using System.Text;

namespace Vornik.Engine.Platform;

/// <summary>Files in a folder on disk, which is created by the first write.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    private const int ChunkBytes = 64 * 1024;

    public string Location => root;

    public bool FileExists(string name) => File.Exists(PathOf(name));

    public bool FolderExists(string name) => Directory.Exists(PathOf(name));

    public string Read(string name)
    {
        var text = "";
        Run(() =>
        {
            // A pipe or a device shows no length, and opening one may wait for ever; an empty file reads the same. A
            // link shows the length of its own text, so it is followed first.
            var file = new FileInfo(PathOf(name));
            if (file.LinkTarget is not null)
                file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
            if (file.Length > IFileStore.MostBytes)
                throw new IOException($"\"{name}\" holds more than {IFileStore.MostBytes} bytes.");
            if (file.Length > 0)
                text = ReadAtMost(file.FullName, name);
        });
        return text;
    }

    public void Write(string name, string text) => Run(() =>
    {
        Directory.CreateDirectory(root);
        using var file = File.Create(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    });

    public void MoveFile(string from, string to) => Run(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void DeleteFile(string name)
    {
        if (FileExists(name)) Run(() => File.Delete(PathOf(name)));
    }

    public void CreateFolder(string name) => Run(() => Directory.CreateDirectory(PathOf(name)));

    public void MoveFolder(string from, string to) => Run(() => Directory.Move(PathOf(from), PathOf(to)));

    public void DeleteFolder(string name) => Run(() => Directory.Delete(PathOf(name), recursive: true));

    private string PathOf(string name) => Path.Join(root, name);

    /// <summary>
    /// The text of a file of at most <see cref="IFileStore.MostBytes"/>, counted as it is read: the file may have
    /// been replaced by a larger one since its length was asked.
    /// </summary>
    private static string ReadAtMost(string path, string name)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[file.CanSeek ? Math.Min(file.Length, IFileStore.MostBytes) + 1 : ChunkBytes];
        var count = 0;
        while (file.Read(bytes, count, bytes.Length - count) is > 0 and var read)
        {
            count += read;
            if (count > IFileStore.MostBytes)
                throw new IOException($"\"{name}\" holds more than {IFileStore.MostBytes} bytes.");
            if (count == bytes.Length) Array.Resize(ref bytes, (int)Math.Min(2L * count, IFileStore.MostBytes + 1L));
        }

        using var reader = new StreamReader(new MemoryStream(bytes, 0, count), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static void Run(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
