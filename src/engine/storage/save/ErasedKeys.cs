using System.Threading;

namespace Scrapfall.Engine;

/// <summary>
/// The keys erased during a run, which leave every copy of the save with the next write, and whether the start copy may
/// still hold them. Both are taken in one step: an erase between taking the keys and taking the mark would clear the mark
/// for a key that was never taken out, and leave it in the start copy for the rest of the run.
/// </summary>
sealed class ErasedKeys
{
    readonly Lock _gate = new();
    readonly HashSet<string> _keys = [];
    bool _inStartCopy;

    public void Add(string key)
    {
        lock (_gate)
        {
            _keys.Add(key);
            _inStartCopy = true;
        }
    }

    /// <summary>A value stored again under the key belongs in the copies again.</summary>
    public void Remove(string key)
    {
        lock (_gate)
            _keys.Remove(key);
    }

    /// <summary>The keys, and whether to take them out of the start copy now, which counts as done until it is handed back.</summary>
    public (string[] Keys, bool FromStartCopy) Take()
    {
        lock (_gate)
        {
            (string[] Keys, bool FromStartCopy) taken = ([.. _keys], _inStartCopy);
            _inStartCopy = false;
            return taken;
        }
    }

    /// <summary>The start copy still holds them, and is tried again with the next write.</summary>
    public void StillInStartCopy()
    {
        lock (_gate)
            _inStartCopy = true;
    }
}
