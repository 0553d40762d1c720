/*
 * Packs pairs of file name and text into a zip archive in memory and returns its bytes.
 */
using System.IO.Compression;
using System.Text;

namespace Scrapfall.Tests;

/// <summary>Makes the content of patch files.</summary>
static class Bundles
{
    public static byte[] Of(params (string File, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // Disposal writes the archive's directory, so ToArray must come after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (file, text) in files)
            {
                using var entry = zip.CreateEntry(file).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
