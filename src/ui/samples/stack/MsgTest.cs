/*
 * Implements both the pool's and the stack's interfaces, so that one log shows the order in which
 * a panel hears from the two.
 */
namespace LumUI;

/// <summary>Logs every panel message that its object receives.</summary>
public sealed class MsgTest : Component, IUIStackBehaviour, IUIPoolBehaviour
{
    public void OnUISpawned() => Log.Info($"{Owner} heard OnUISpawned.");

    /// <summary>
    /// The arguments are joined without a separator, so "a", 12 and 45f read "a1245".
    /// </summary>
    public void OnUIShow(object[] args) => Log.Info($"{Owner} heard OnUIShow with \"{string.Concat(args)}\".");

    public void OnUIPause(bool cover) => Log.Info($"{Owner} heard OnUIPause, {(cover ? "covered" : "overlaid")}.");

    public void OnUIResume(bool fromCover) => Log.Info($"{Owner} heard OnUIResume, {(fromCover ? "uncovered" : "no longer overlaid")}.");

    public void OnUIClose() => Log.Info($"{Owner} heard OnUIClose.");

    public void OnUIDespawn() => Log.Info($"{Owner} heard OnUIDespawn.");
}
