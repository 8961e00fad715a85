/*
 * Finds a font by the end of its path in an archive held as a resource of an assembly that is
 * itself embedded in this one. The first Load reads the archive through the assembly's metadata
 * and keeps its bytes. Later calls walk the archive's index again and build a new typeface from a
 * copy of the font's bytes.
 */
using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>Takes font files out of the embedded assembly that carries them, without loading it as code.</summary>
internal static class TypefacePackage
{
    private const string ARCHIVE_NAME = "!AvaloniaResources";

    private static readonly Lazy<byte[]> Archive = new(ReadArchive);

    public static SKTypeface Load(string fileName)
    {
        using var index = new BinaryReader(new MemoryStream(Archive.Value));
        // File offsets count from the end of the index, whose length is the first four bytes: a
        // length of 100 puts the files at 104.
        var filesStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                return SKTypeface.FromData(SKData.CreateCopy(Archive.Value.AsSpan(filesStart + offset, size)));
            }
        }

        throw new FileNotFoundException("The typeface package has no such font.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(TypefacePackage).Assembly.GetManifestResourceStream("Typeface")!);
        var metadata = assembly.GetMetadataReader();
        var archive = metadata.ManifestResources.Select(metadata.GetManifestResource).First(
            r => metadata.GetString(r.Name) == ARCHIVE_NAME);
        var section = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var bytes = section.GetContent().AsSpan()[(int)archive.Offset..];
        // Four bytes of length precede the data. The copy outlives the reader, whose memory goes
        // when it is disposed.
        return bytes.Slice(sizeof(int), BinaryPrimitives.ReadInt32LittleEndian(bytes)).ToArray();
    }
}
