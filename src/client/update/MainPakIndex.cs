namespace LumPlugin.Update;

/// <summary>The announcement of a whole new build.</summary>
public sealed class MainPakIndex()
{
    public MainPakIndex(int versionCode, JObject jobj) : this()
    {
        Version = jobj["Version"].OptCheckedInt(versionCode);
        URL = jobj["URL"].OptString();
        Info = jobj["Info"].OptString();
    }

    public int Version { get; } = 10000;

    public string URL { get; } = ServiceSettings.Current.GameServiceUrl + "/MainDownload/110.apk";

    public string Info { get; } = "默认整包更新公告";
}
