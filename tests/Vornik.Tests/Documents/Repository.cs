namespace Vornik.Tests.Documents;

/// <summary>The files of this repository, found upwards from where the tests run.</summary>
internal static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Read(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The files of a folder, by their paths from the root.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern).Select(file => Path.GetRelativePath(Root, file));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Vornik.slnx")) ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository."));
}
