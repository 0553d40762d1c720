using System.Globalization;

namespace Scrapfall.Engine;

/// <summary>A file is larger than anything the game would have written there, and is not read.</summary>
public sealed class TooLargeException(string path, long limitBytes, long? sizeBytes = null)
    : IOException($"{Path.GetFileName(path)} {(sizeBytes is { } size ? $"holds {Amount(size)}" : "has grown")}, over "
        + $"{Amount(limitBytes)}, more than the game ever writes there.")
{
    public long LimitBytes => limitBytes;

    static string Amount(long bytes) => bytes switch
    {
        < 10 * 1024 => string.Create(CultureInfo.InvariantCulture, $"{bytes} bytes"),
        < 10 * 1024 * 1024 => string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024} KB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes / (1024 * 1024)} MB"),
    };
}
