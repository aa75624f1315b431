namespace Vornik.Engine.Platform;

/// <summary>
/// Files held in memory, which can be made read-only or full, or lose power in the middle of a change.
/// </summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, string> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = [""];

    public string Location => "memory";

    public IReadOnlyDictionary<string, string> Files => files;

    public bool IsReadOnly { get; set; }

    /// <summary>
    /// Whether the medium has no room left: a write stops half way and fails, and so does a new folder, while moves
    /// and deletions, which need no room, still succeed.
    /// </summary>
    public bool IsFull { get; set; }

    /// <summary>
    /// How many more changes succeed, or null for all. The next one is left half done and fails, and the store is
    /// read-only from then on.
    /// </summary>
    public int? CutAfter { get; set; }

    public bool FileExists(string name) => files.ContainsKey(name);

    public bool FolderExists(string name) => folders.Contains(name);

    public string Read(string name)
    {
        var text = files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file \"{name}\".");
        return text.Length <= IFileStore.MostBytes
            ? text
            : throw new IOException($"\"{name}\" holds more than {IFileStore.MostBytes} bytes.");
    }

    public void Write(string name, string text)
    {
        RequireFolder(ParentOf(name));
        BeginChange(ifCut: () => files[name] = text[..(text.Length / 2)]);
        if (IsFull)
        {
            files[name] = text[..(text.Length / 2)];
            throw NoRoom();
        }

        files[name] = text;
    }

    public void MoveFile(string from, string to)
    {
        var text = files.GetValueOrDefault(from) ?? throw new FileNotFoundException($"There is no file \"{from}\".");
        BeginChange();
        files.Remove(from);
        files[to] = text;
    }

    public void DeleteFile(string name)
    {
        BeginChange();
        files.Remove(name);
    }

    public void CreateFolder(string name)
    {
        if (FolderExists(name)) return;
        CreateFolder(ParentOf(name));
        BeginChange();
        if (IsFull) throw NoRoom();
        folders.Add(name);
    }

    public void MoveFolder(string from, string to)
    {
        RequireFolder(from);
        if (FolderExists(to)) throw new IOException($"The folder \"{to}\" already exists.");
        BeginChange();
        foreach (var file in Within(from, files.Keys)) files[to + file[from.Length..]] = files[file];
        folders.UnionWith(Within(from, folders).ConvertAll(folder => to + folder[from.Length..]));
        Remove(from);
    }

    public void DeleteFolder(string name)
    {
        RequireFolder(name);
        BeginChange(ifCut: () => files.Remove(Within(name, files.Keys).FirstOrDefault(name)));
        Remove(name);
    }

    private void Remove(string folder)
    {
        foreach (var file in Within(folder, files.Keys)) files.Remove(file);
        folders.ExceptWith(Within(folder, folders));
    }

    private void BeginChange(Action? ifCut = null)
    {
        if (IsReadOnly) throw new IOException("The data folder is read-only.");
        if (CutAfter-- != 0) return;

        CutAfter = null;
        IsReadOnly = true;
        ifCut?.Invoke();
        throw new IOException("The change was cut short.");
    }

    private static IOException NoRoom() => new("There is no space left on the device.");

    private void RequireFolder(string name)
    {
        if (!FolderExists(name)) throw new DirectoryNotFoundException($"There is no folder \"{name}\".");
    }

    private static string ParentOf(string name) => name[..Math.Max(name.LastIndexOf('/'), 0)];

    private static List<string> Within(string folder, IEnumerable<string> names) =>
        [.. names.Where(name => (name + "/").StartsWith(folder + "/", StringComparison.Ordinal))];
}
