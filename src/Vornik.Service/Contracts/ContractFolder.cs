using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;

namespace Vornik.Service;

/// <summary>One folder that the build handed over: a scene to be packed, and what is said and shown of it.</summary>
public sealed class ContractFolder
{
    public const string Preview = "preview.jpg";
    public const string PicturesFolder = "pictures/";

    private const string ListingFile = "contract.json";

    private static readonly Lazy<ContractFolder[]> Embedded = new(ReadEmbedded);

    private static readonly JsonSerializerOptions Strict =
        new(JsonSerializerOptions.Web) { RespectRequiredConstructorParameters = true };

    // The same files always give the same package, and so the same checksum.
    private static readonly DateTimeOffset PackingDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, byte[]> files;

    /// <exception cref="FormatException">The folder lacks its scene, or a text or a reward.</exception>
    public ContractFolder(string id, Dictionary<string, byte[]> files)
    {
        (Id, this.files) = (id, files);
        try
        {
            Listing = files.TryGetValue(ListingFile, out var json)
                ? JsonSerializer.Deserialize<Listing>(json, Strict)
                : null;
            Groups = SceneOutline.GroupsIn(Encoding.UTF8.GetString(files[SceneFile]));
        }
        catch (Exception error)
        {
            throw new FormatException($"The contract \"{id}\" cannot be read: {error.Message}", error);
        }

        Package = Pack();
        Crc = Crc32.HashToUInt32(Package);
    }

    public static IReadOnlyList<ContractFolder> BuiltIn => Embedded.Value;

    public string Id { get; }

    /// <summary>None for a scene that is served, but is no contract.</summary>
    public Listing? Listing { get; }

    public IReadOnlyList<ObjectiveGroup> Groups { get; }

    public byte[] Package { get; }

    public uint Crc { get; }

    private string SceneFile => $"{Id}.yaml";

    public static string PictureOf(string group, string objective) => $"{group}/{objective}.jpg";

    public byte[]? Picture(string path) => files.GetValueOrDefault(PicturesFolder + path);

    private static ContractFolder[] ReadEmbedded()
    {
        var assembly = typeof(ContractFolder).Assembly;
        return
        [
            .. from name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
               let path = name.Replace('\\', '/').Split('/', 2)
               group KeyValuePair.Create(path[^1], Read(name)) by path[0] into folder
               select new ContractFolder(folder.Key, folder.ToDictionary()),
        ];

        byte[] Read(string name)
        {
            using var reader = new BinaryReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadBytes((int)reader.BaseStream.Length);
        }
    }

    /// <summary>The scene comes first, since the game opens a package's first scene.</summary>
    private byte[] Pack()
    {
        var packed = files.Where(file => file.Key != ListingFile && !file.Key.StartsWith(PicturesFolder, StringComparison.Ordinal))
            .OrderBy(file => file.Key != SceneFile);
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in packed)
            {
                var entry = archive.CreateEntry(path);
                entry.LastWriteTime = PackingDate;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        return zip.ToArray();
    }
}
