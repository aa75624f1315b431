using System.Buffers;

namespace Vornik.Engine.Platform;

/// <summary>
/// The player's stored files. Wherever a change is cut short, the old content or the new is found afterwards, whole.
/// Every failure, a name that would leave the folder included, is an <see cref="IOException"/>.
/// </summary>
public sealed class DataFolder(IFileStore store)
{
    // A draft is never read. A parked folder stands in for the real one for as long as that is missing.
    private const string Draft = ".new";
    private const string Parked = ".old";

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("\\:\0");

    public string Location => store.Location;

    /// <summary>Whether anything has the name: a folder in the place of a file is an unreadable file.</summary>
    public bool FileExists(string name) => Resolve(name) is var file && (store.FileExists(file) || store.FolderExists(file));

    public bool FolderExists(string name) => store.FolderExists(Resolve(name));

    public string ReadText(string name) => Resolve(name) is var file && store.FolderExists(file)
        ? throw new IOException($"\"{name}\" is a folder, not a file.")
        : store.Read(file);

    public void WriteText(string name, string text)
    {
        var file = Resolve(name);
        store.Write(file + Draft, text);
        store.MoveFile(file + Draft, file);
    }

    public void DeleteFile(string name) => store.DeleteFile(Resolve(name));

    /// <summary>Keeps a file that cannot be read under a name of its own, which is returned.</summary>
    public string SetAside(string name)
    {
        var file = Resolve(name);
        var aside = $"{file}.unreadable";
        for (var number = 2; store.FileExists(aside) || store.FolderExists(aside); number++)
            aside = $"{file}.unreadable-{number}";
        if (store.FolderExists(file)) store.MoveFolder(file, aside);
        else store.MoveFile(file, aside);
        return aside;
    }

    public void CreateFolder(string name) => store.CreateFolder(Resolve(name));

    public void DeleteFolder(string name)
    {
        var folder = Resolve(name);
        if (folder == name) Discard(name + Parked);
        Discard(name + Draft);
        store.MoveFolder(folder, name + Draft);
        Tidy(name + Draft);
    }

    /// <summary>
    /// Replaces a top-level folder as a whole. <paramref name="fill"/> is given the name of an empty folder to write
    /// into; if it fails, the old folder stays.
    /// </summary>
    public void ReplaceFolder(string name, Action<string> fill)
    {
        RequireInside(name);
        Discard(name + Draft);
        store.CreateFolder(name + Draft);
        fill(name + Draft);

        if (store.FolderExists(name))
        {
            Discard(name + Parked);
            store.MoveFolder(name, name + Parked);
        }

        store.MoveFolder(name + Draft, name);
        Tidy(name + Parked);
    }

    private string Resolve(string name)
    {
        RequireInside(name);
        var top = name.Split('/')[0];
        var isParked = store.FolderExists(top + Parked) && !store.FolderExists(top);
        return isParked ? name.Insert(top.Length, Parked) : name;
    }

    private static void RequireInside(string name)
    {
        // Some file systems drop trailing dots and spaces, so ".. " climbs as ".." does.
        if (name.AsSpan().ContainsAny(Forbidden) || name.Split('/').Any(step => step.Trim('.', ' ').Length == 0))
            throw new IOException($"\"{name}\" is not a name inside the data folder.");
    }

    private void Discard(string folder)
    {
        if (store.FolderExists(folder)) store.DeleteFolder(folder);
    }

    private void Tidy(string leftover)
    {
        try
        {
            Discard(leftover);
        }
        catch (IOException)
        {
            // The change itself has been made, and the next one clears what is left.
        }
    }
}
