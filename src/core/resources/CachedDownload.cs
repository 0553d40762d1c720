namespace LumPlugin.Update;

/// <summary>
/// The local copy of what a web address gave, in a folder of the data folder. Its name is a prefix followed by a hash of
/// the address. Neither the download nor the copy may be larger than the limit, nor than the folder's own.
/// </summary>
sealed class CachedDownload(DataFile folder, string prefix, string url, long largestBytes)
{
    const double TimeoutSeconds = 60;

    readonly DataFile _file = folder.In(prefix + NumberText.Of(Hash(url)));

    long Largest => Math.Min(largestBytes, _file.LimitBytes);

    /// <summary>Addresses come from servers, which must not be able to point at the user's files.</summary>
    public WebRequest Request() =>
        Cached() is { } bytes ? WebRequest.Answered(bytes)
        : WebAddress.IsHttp(url) ? WebRequest.Get(url, TimeoutSeconds, Largest)
        : WebRequest.Refused("Only http and https addresses are fetched");

    /// <summary>
    /// Keeps the download, written off the main thread: whether it is stored as far as the game can tell, since reads see
    /// it at once. A write that fails on the disk later is logged, and the address is fetched again next time.
    /// </summary>
    public bool Save(WebRequest request)
    {
        if (DataGate.Current.Exists(_file))
            return true;
        if (request is not { IsDone: true, Error: null } || request.Bytes.Length > Largest)
            return false;
        try
        {
            DataGate.Current.WriteSoon(_file, request.Bytes);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            return false;
        }
    }

    public bool Remove()
    {
        try
        {
            DataGate.Current.Delete(_file);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    /// <summary>The copy, read once; one over the limit, which an earlier version may have kept, is fetched afresh.</summary>
    byte[]? Cached()
    {
        try
        {
            var bytes = DataGate.Current.Read(_file);
            if (bytes is null || bytes.Length <= Largest)
                return bytes;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The copy of a download cannot be used, so it is fetched afresh: {error.Message}");
        }

        Remove();
        return null;
    }

    /// <summary>Names files, so unlike the runtime's own hash it is the same in every process.</summary>
    static int Hash(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != 0; i++)
            lanes[i % 2] = (lanes[i % 2] * 33) ^ text[i];
        return lanes[0] + lanes[1] * 1566083941;
    }
}
