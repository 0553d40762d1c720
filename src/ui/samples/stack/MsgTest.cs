namespace LumUI;

/// <summary>Logs every panel message that its object receives.</summary>
public sealed class MsgTest : Component, IUIStackBehaviour, IUIPoolBehaviour
{
    public void OnUISpawned() => Log.Info($"{Owner} OnUISpawned");

    public void OnUIShow(object[] args) => Log.Info($"{Owner} OnUIShow : {string.Concat(args)}");

    public void OnUIPause(bool cover) => Log.Info($"{Owner} OnUIPause {cover}");

    public void OnUIResume(bool fromCover) => Log.Info($"{Owner} OnUIResume{fromCover}");

    public void OnUIClose() => Log.Info($"{Owner} OnUIClose");

    public void OnUIDespawn() => Log.Info($"{Owner} OnUIDespawn");
}
