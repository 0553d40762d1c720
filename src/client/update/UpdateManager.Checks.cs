namespace LumPlugin.Update;

public sealed partial class UpdateManager
{
    /// <summary>An announcement becomes the local index, which is read at every start; a real one lists a few dozen files.</summary>
    public const int AnnouncementBytes = 256 * 1024;

    WebRequest? _check;

    public string CheckUpdateUrl { get; private set; } = "";

    /// <summary>Further fields for the check.</summary>
    public JObject? CustomData { get; private set; }

    public void CheckUpdate(string url, JObject? customData, IUpdateListener? listener)
    {
        CheckUpdateUrl = url;
        CustomData = customData;
        Listener = listener;
        CheckUpdate();
    }

    /// <summary>Asks the service what is new. Nothing here times out, so it first ends whatever an earlier check left running.</summary>
    public void CheckUpdate()
    {
        _check?.Abort();
        _download?.Abandon();
        Init(VersionCode);

        var fields = new JObject { ["version"] = VersionCode, ["patchVersion"] = PatchVersionCode }.Merge(CustomData ?? []);
        _check = WebRequest.Post(CheckUpdateUrl, new WebForm { { "P", fields.ToString() } }, largestReplyBytes: AnnouncementBytes);
        HttpManager.Watch(_check, OnChecked, null, HttpManager.NoTimeOut);
    }

    void OnChecked(string? transportError, WebRequest www)
    {
        if (www != _check)
            return;

        if (transportError == WebRequest.TooLargeError)
            transportError = $"The announcement is over {AnnouncementBytes / 1024} KiB, so it is refused";
        var reply = transportError is null ? ServiceEnvelope.Open(www.Text) : new ServiceEnvelope(transportError, null);
        if (reply.Error is { } error)
        {
            Listener?.OnError(error);
            return;
        }

        if (Read(reply.Result!.OptObject(), out var refusal) is not { } announcement)
        {
            Listener?.OnError(refusal);
            return;
        }

        var (type, package, patches) = announcement;
        _updateType = type;
        if (package is not null)
        {
            _mainPakIndexFromServer = package;
            Listener?.OnFindMainUpdate(package.Info);
        }
        else if (patches is not null)
        {
            TakePatches(patches);
        }
    }

    /// <summary>Null, with the reason, for an announcement whose numbers do not fit; the listener then hears an error.</summary>
    (UpdateType, MainPakIndex?, PatchIndex?)? Read(JObject announcement, out string refusal)
    {
        refusal = "";
        try
        {
            var type = (UpdateType)announcement["Type"].OptCheckedInt((int)UpdateType.NoUpdate);
            return type switch
            {
                UpdateType.MainPak => (type, new MainPakIndex(VersionCode, announcement), null),
                UpdateType.Patch or UpdateType.NoUpdate => (type, null, new PatchIndex(VersionCode, announcement)),
                _ => (type, null, null),
            };
        }
        catch (JsonException refused)
        {
            refusal = refused.Message;
            return null;
        }
    }

    void TakePatches(PatchIndex server)
    {
        _patchIndexNew = server;

        // Applying a set ends in another check, so a service that announced the same set again would be asked without end.
        if (_patchIndexLocal!.HasApplied(server))
            _updateType = UpdateType.NoUpdate;

        if (_updateType == UpdateType.Patch)
            Listener?.OnFindPatchUpdate(server.PatchInfo, server.TotalPatchSize);
        else
            Verify();
    }

    void Verify()
    {
        Listener?.OnVerifyStart();
        if (VerifyPatches())
        {
            Listener?.OnVerifySuccess();
            Listener?.OnPassUpdate();
        }
        else
        {
            Listener?.OnVerifyFail();
        }
    }
}
