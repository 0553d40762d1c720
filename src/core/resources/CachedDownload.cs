namespace LumPlugin.Update;

/// <summary>
/// The local copy of what a web address gave. Its path is a prefix followed by a hash of the address. Neither the download
/// nor the copy may be larger than the limit.
/// </summary>
sealed class CachedDownload(string prefix, string url, long largestBytes)
{
    const double TimeoutSeconds = 60;

    readonly string _path = prefix + NumberText.Of(Hash(url));

    /// <summary>Addresses come from servers, which must not be able to point at the user's files.</summary>
    public WebRequest Request() =>
        IsCached() ? WebRequest.Get($"file:///{_path}", largestReplyBytes: largestBytes)
        : WebAddress.IsHttp(url) ? WebRequest.Get(url, TimeoutSeconds, largestBytes)
        : WebRequest.Refused("Only http and https addresses are fetched");

    public bool Save(WebRequest request)
    {
        if (File.Exists(_path))
            return true;
        if (request is not { IsDone: true, Error: null })
            return false;
        try
        {
            AtomicFile.Write(_path, request.Bytes);
            return true;
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>A copy over the limit, which an earlier version may have kept, is fetched afresh.</summary>
    bool IsCached() => File.Exists(_path) && (new FileInfo(_path).Length <= largestBytes || !Remove());

    public bool Remove()
    {
        try
        {
            if (File.Exists(_path))
                File.Delete(_path);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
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
