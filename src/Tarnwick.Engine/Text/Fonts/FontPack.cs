/*
 * Unwraps a font in two steps: ReadResource finds the resource in the assembly's metadata and
 * copies out its bytes, and Read searches the index at their start for the file. Both steps run
 * again on every call.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tarnwick.Engine;

/// <summary>Takes a font file out of the font package's assembly, which is shipped as plain data and never loaded.</summary>
internal static class FontPack
{
    private const string ResourceName = "!AvaloniaResources";

    private static readonly string PackPath = Path.Combine(AppContext.BaseDirectory, "fonts", "inter.pack");

    public static byte[] Read(string fileName)
    {
        using var index = new BinaryReader(new MemoryStream(ReadResource()));
        // The stored length leaves out its own four bytes: an index of 100 bytes puts the files at
        // 104, and offsets count from there.
        var filesStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // The format's version.
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            // Skipped entries must be read in full too, as that moves the reader to the next one.
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Path.GetFileName(name) != fileName)
                continue;

            index.BaseStream.Position = filesStart + offset;
            return index.ReadBytes(size);
        }

        throw new FileNotFoundException($"{PackPath} holds no {fileName}.");
    }

    private static byte[] ReadResource()
    {
        using var assembly = new PEReader(File.OpenRead(PackPath));
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .First(candidate => metadata.StringComparer.Equals(candidate.Name, ResourceName));
        var reader = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        // The offset counts from the start of the resources directory, and the resource's length
        // stands before its bytes.
        reader.Offset = (int)resource.Offset;
        return reader.ReadBytes(reader.ReadInt32());
    }
}
