using System.Globalization;

namespace LumPlugin.Update;

/// <summary>
/// Works through one set of patches, an entry at a time, and records each in the local index as soon as it is in place. The
/// files are written off the main thread, in the order asked, and the set counts as done once the disk has them all. The
/// first failure ends it.
/// </summary>
sealed class PatchDownload(UpdateManager updater, PatchIndex local, PatchIndex server, OrderedDictionary<string, Patch> set)
{
    readonly List<Task> _writes = [];
    WebRequest? _fetch;
    int _finished;
    bool _ended;

    public void Start() => Attempt(Continue);

    /// <summary>Makes way for a newer download, which would otherwise write the same files.</summary>
    public void Abandon()
    {
        _ended = true;
        _fetch?.Abort();
    }

    void Continue()
    {
        while (_finished < set.Count)
        {
            var (name, patch) = set.GetAt(_finished);
            var file = PatchFolder.Named(name);
            if (!patch.NeedDelete)
            {
                Fetch(name, patch);
                return;
            }

            _writes.Add(DataGate.Current.DeleteSoon(file, awaited: true));
            Record(name, patch);
        }

        local.Version = updater.VersionCode;
        local.PatchVersion = server.PatchVersion;
        _writes.Add(local.WriteToFile());
        updater.StartRoutine(FinishOnDisk());
    }

    IEnumerator<Wait> FinishOnDisk()
    {
        var written = Task.WhenAll(_writes);
        yield return Wait.Until(() => written.IsCompleted);
        Attempt(() =>
        {
            if (written.Exception?.InnerException is { } failure)
                throw failure;
            ResManager.Ins.ReadDownloadDir();
            updater.Listener?.OnPatchDownloadFinish();
            updater.CheckUpdate();
        });
    }

    void Fetch(string name, Patch patch)
    {
        var position = _finished;
        _fetch = WebRequest.Get(AddressOf(name, patch));
        HttpManager.Watch(
            _fetch,
            (error, www) => Attempt(() => Store(name, patch, error is null ? www.Bytes : throw new IOException(error))),
            progress =>
            {
                if (!_ended && position == _finished)
                    Report(name, progress);
            },
            HttpManager.NoTimeOut);
    }

    string AddressOf(string name, Patch patch)
    {
        // Patch names are full of "!", which is harmless in an address and which servers expect as it is.
        var segment = WebAddress.Escape(name).Replace("%21", "!");
        var url = string.Format(CultureInfo.InvariantCulture, server.PatchBaseURL ?? "", segment, patch.Version);
        return WebAddress.IsHttp(url) ? url : throw new InvalidDataException($"The address of {name} is not http or https.");
    }

    void Store(string name, Patch patch, byte[] bytes)
    {
        if (!MD5Util.GetMD5(bytes).EqualIgnoreCase(patch.MD5))
            throw new InvalidDataException($"{name} does not match its digest.");

        _writes.Add(DataGate.Current.WriteSoon(PatchFolder.Named(name), bytes, awaited: true));
        Record(name, patch);
        Continue();
    }

    void Record(string name, Patch patch)
    {
        Report(name, 1);
        local.UpdatePatch(name, patch);
        _writes.Add(local.WriteToFile());
        _finished++;
    }

    void Report(string name, float progress) =>
        updater.Listener?.OnPatchDownloadProgress(name, progress, _finished + 1, set.Count);

    void Attempt(Action step)
    {
        if (_ended)
            return;

        try
        {
            step();
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or JsonException || error.IsFileError())
        {
            _ended = true;
            updater.Listener?.OnPatchDownloadFail(error.Message);
        }
    }
}
