using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quarnell.Engine.Graphics;

/// <summary>Reads a font out of the Inter package's assembly, which is copied beside the program as plain data.</summary>
internal static class FontPack
{
    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "inter.pack")));
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var address = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + (int)resource.Offset;
        var reader = assembly.GetSectionData(address).GetReader();

        // Layout: resource length, index length, version, entry count, (path, offset, size) entries, file data.
        reader.ReadInt32();
        var dataStart = reader.ReadInt32() + reader.Offset;
        if (reader.ReadInt32() != 2) throw new InvalidDataException("The font pack has an unknown layout.");
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/{fileName}") continue;
            reader.Offset = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font pack has no such font.", fileName);
    }
}
