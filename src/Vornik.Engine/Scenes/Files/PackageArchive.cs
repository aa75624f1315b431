/*
 * Turns the bytes of a zip into a list of paths and contents without writing to disk. Unpack
 * limits the number of entries, checks each name with LeadsOutside and hands Read what is left of
 * one byte budget shared by the whole package. The first breach throws, so a caller gets the whole
 * list or nothing.
 */
using System.IO.Compression;

namespace Vornik.Engine.Scenes;

/// <summary>Unpacks a downloaded zip in memory, trusting none of its names and sizes.</summary>
internal static class PackageArchive
{
    public const int MostBytes = 32 * 1024 * 1024;
    private const int MostFiles = 512;
    private const int ChunkBytes = 64 * 1024;

    /// <summary>The files, in the order in which they were packed.</summary>
    public static List<(string Path, byte[] Bytes)> Unpack(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip), ZipArchiveMode.Read);
            // Folder entries count towards the limit too, though they are not returned.
            if (archive.Entries.Count > MostFiles)
                throw new SceneFileException($"The package holds more than {MostFiles} files.");

            List<(string Path, byte[] Bytes)> files = [];
            foreach (var entry in archive.Entries)
            {
                if (LeadsOutside(entry.FullName))
                    throw new SceneFileException($"The package names a path outside itself: {entry.FullName}");
                // With 30 MiB unpacked so far, the next file may hold 2 MiB.
                if (!entry.FullName.EndsWith('/'))
                    files.Add((entry.FullName, Read(entry, MostBytes - files.Sum(file => file.Bytes.Length))));
            }

            return files;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            throw new SceneFileException($"The package is not a readable zip file: {error.Message}");
        }
    }

    /// <summary>
    /// Two dots count only as a whole segment: "a/../b" is refused, "a..b/c" is not.
    /// </summary>
    private static bool LeadsOutside(string path) =>
        path.StartsWith('/') || path.AsSpan().ContainsAny('\\', ':') || path.Split('/').Contains("..");

    private static byte[] Read(ZipArchiveEntry entry, int bytesLeft)
    {
        using var source = entry.Open();
        using var unpacked = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (source.Read(chunk) is > 0 and var count)
        {
            // Counts the bytes as they come out, whatever size the entry declares, and before they
            // are stored. A file that exactly fills the budget passes.
            if (unpacked.Length + count > bytesLeft)
                throw new SceneFileException($"The package unpacks to more than {MostBytes} bytes.");
            unpacked.Write(chunk, 0, count);
        }

        return unpacked.ToArray();
    }
}
