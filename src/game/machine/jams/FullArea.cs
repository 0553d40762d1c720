using System.Runtime.InteropServices;

namespace Scrapfall.Gameplay;

/// <summary>A zone that times how long each object has been inside it. One that lingers means a jam.</summary>
public sealed class FullArea : Component, IContactListener, IStayListener
{
    public const float JamSeconds = 4;

    public readonly Dictionary<SceneObject, float> FullMap = [];

    public void OnTriggerEnter(Collider other) => FullMap[other.Owner] = 0;

    public void OnTriggerStay(Collider other) =>
        CollectionsMarshal.GetValueRefOrAddDefault(FullMap, other.Owner, out _) += Time.StepSeconds;

    public void OnTriggerExit(Collider other) => FullMap.Remove(other.Owner);

    /// <summary>Whether anything in play has lingered. What lingered and has since left play is forgotten on the way.</summary>
    public bool CheckJam()
    {
        foreach (var (visitor, seconds) in FullMap)
        {
            if (seconds < JamSeconds)
                continue;
            if (visitor.ActiveInHierarchy)
                return true;
            FullMap.Remove(visitor);
        }

        return false;
    }
}
