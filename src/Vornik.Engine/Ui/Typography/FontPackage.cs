using System.Reflection.PortableExecutable;

namespace Vornik.Engine.Ui;

/// <summary>Takes font files out of the embedded library that carries Inter, without loading it as code.</summary>
internal static class FontPackage
{
    private const string ResourceName = "InterFonts";

    public static byte[] Read(string fileName)
    {
        using var library = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)!);
        int address = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        using var archive = new BinaryReader(new MemoryStream([.. library.GetSectionData(address).GetContent()]));

        // The library's only resource: its length, an index (length, version, count, entries), then the files.
        archive.ReadInt32();
        long filesStart = archive.ReadInt32() + archive.BaseStream.Position;
        archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a font.", fileName);
    }
}
