namespace GameClient;

/// <summary>The client of the service that supplies our own adverts in TV mode.</summary>
public sealed class TavoAds
{
    const int SuccessCode = 1;
    const string EmptyReplyError = "返回值为空";

    /// <summary>An advert is fetched and parsed at start; a real reply is a few hundred bytes.</summary>
    const int ReplyBytes = 64 * 1024;

    /// <summary>The player may be waiting behind the busy indicator, or at a button that takes no second press.</summary>
    const float GiveUpSeconds = HttpManager.DEFAUT_TIMEOUT;

    /// <summary>The last advert that was fetched; a failed fetch keeps it.</summary>
    public TavoAdInfo? AdInfo;

    public AdShowTime? ShowTime;

    public static string BASE_URL => ServiceSettings.Current.AccountServiceUrl;

    /// <summary>False only within the configured hiding window; a malformed one hides nothing.</summary>
    public bool IsShow
    {
        get
        {
            try
            {
                if (Client.Ins.Config.AdHideTime is not { } window)
                    return true;

                ShowTime = new AdShowTime(window);
                return ShowTime.IsShow;
            }
            catch (JsonException malformed)
            {
                Log.ErrorOnce($"AdHideTime is malformed: {malformed.Message}");
                return true;
            }
        }
    }

    public void Init() => GetAd(null);

    public void GetAd(Action<bool, TavoAdInfo?, string>? onDone) =>
        Request(CallerForm(), $"{BASE_URL}/api/Adv/get_adv", data => new TavoAdInfo(data.AsObject()), (ok, info, error) =>
        {
            AdInfo = info ?? AdInfo;
            onDone?.Invoke(ok, info, error);
        });

    public static void RequestAPI(WebForm form, string url, Action<bool, JToken?, string> onDone) =>
        Request(form, url, data => data, onDone);

    internal static WebForm CallerForm() =>
        new() { { "app_id", Client.Ins.Config.TavoAppID }, { "udid", Client.Ins.Native.GetDeviceID() } };

    /// <summary>Posts a form. Reading the reply's data is part of the request: when it fails, so does the request.</summary>
    internal static void Request<T>(WebForm form, string url, Func<JToken, T> read, Action<bool, T?, string> onDone)
    {
        // On the client, so that a restart drops the answer along with whatever was waiting for it.
        Client.Ins.StartRoutine(Await(WebRequest.Post(url, form, largestReplyBytes: ReplyBytes)));

        IEnumerator<Wait> Await(WebRequest request)
        {
            var deadline = Time.RealNow + GiveUpSeconds;
            yield return Wait.Until(() => request.IsDone || Time.RealNow >= deadline);
            request.Abort(WebRequest.TimedOutError);
            var (value, error) = Outcome(request, url, read);
            onDone(error is null, value, error ?? "");
        }
    }

    static (T? Value, string? Error) Outcome<T>(WebRequest request, string url, Func<JToken, T> read)
    {
        if (request.Error is { } failure)
        {
            if (failure == WebRequest.TooLargeError)
                failure = $"The reply from {url} is over {ReplyBytes / 1024} KiB, so it is refused";
            if (ServiceSettings.Current.HasAccountService)
                Log.Error(failure);
            return (default, failure);
        }

        if (JObject.OptParse(request.Text, null) is not { } reply)
            return (default, EmptyReplyError);

        try
        {
            return reply["code"].AsCheckedInt() == SuccessCode ? (read(reply["data"]), null) : (default, reply["msg"].AsString());
        }
        catch (JsonException malformed)
        {
            Log.Exception(malformed);
            return (default, malformed.Message);
        }
    }
}
