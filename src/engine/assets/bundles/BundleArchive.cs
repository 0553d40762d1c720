using System.IO.Compression;

namespace Scrapfall.Engine;

/// <summary>Unpacks a bundle's zip in memory. Nothing is written to disk, so the folders in it mean nothing.</summary>
static class BundleArchive
{
    const long LargestUnpackedBytes = 128 << 20;

    public static List<(string File, byte[] Bytes)> Unpack(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Sum(entry => entry.Length) > LargestUnpackedBytes)
            throw new InvalidDataException("The bundle is too large.");
        return [.. archive.Entries.Where(entry => entry.Name.Length > 0).Select(entry => (entry.Name, Read(entry)))];
    }

    static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
