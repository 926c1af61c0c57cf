using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Plumora.Desktop;

/// <summary>Takes Inter Bold out of the assembly that it is published in, without loading any of that assembly's code.</summary>
internal static class InterFont
{
    public static SKTypeface Load()
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "inter.fonts")));
        var metadata = assembly.GetMetadataReader();
        var resource = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .First(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var blob = assembly.GetSectionData(resources + (int)resource.Offset).GetReader();
        return SKTypeface.FromData(SKData.CreateCopy(Extract(blob.ReadBytes(blob.ReadInt32()), "Inter-Bold.ttf")));
    }

    // The archive is the index's length, a version, a count, then each file's path, offset and size; then the files.
    private static ReadOnlySpan<byte> Extract(byte[] archive, string fileName)
    {
        using var index = new BinaryReader(new MemoryStream(archive));
        var files = sizeof(int) + index.ReadInt32();
        index.ReadInt32();
        for (var count = index.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
                return archive.AsSpan(files + offset, size);
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
