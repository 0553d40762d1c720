namespace LumPlugin.Update;

public sealed partial class UpdateManager
{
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
        _check = WebRequest.Post(CheckUpdateUrl, new WebForm { { "P", fields.ToString() } });
        HttpManager.Watch(_check, OnChecked, null, HttpManager.NoTimeOut);
    }

    void OnChecked(string? transportError, WebRequest www)
    {
        if (www != _check)
            return;

        var reply = transportError is null ? ServiceEnvelope.Open(www.Text) : new ServiceEnvelope(transportError, null);
        if (reply.Error is { } error)
            Listener?.OnError(error);
        else
            TakeAnnouncement(reply.Result!.OptObject());
    }

    void TakeAnnouncement(JObject announcement)
    {
        _updateType = announcement["Type"].OptEnum(UpdateType.NoUpdate);
        switch (_updateType)
        {
            case UpdateType.MainPak:
                _mainPakIndexFromServer = new MainPakIndex(VersionCode, announcement);
                Listener?.OnFindMainUpdate(_mainPakIndexFromServer.Info);
                break;
            case UpdateType.Patch or UpdateType.NoUpdate:
                TakePatches(new PatchIndex(VersionCode, announcement));
                break;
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
