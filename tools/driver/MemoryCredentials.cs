using System.Threading;

namespace Scrapfall.Driving;

/// <summary>
/// A credential store in memory, which outlives a restart of the driver's game as the system's store would. The game calls
/// it from a thread of its own while a test may look into it, so each call holds a lock.
/// </summary>
public sealed class MemoryCredentials : ICredentialStore
{
    readonly Lock _gate = new();
    readonly Dictionary<string, string> _secrets = [];

    /// <summary>Whether it turns new secrets away, as a locked store does when its user will not unlock it.</summary>
    public bool RefusesWrites { get; set; }

    public string? Read(string name)
    {
        lock (_gate)
            return _secrets.GetValueOrDefault(name);
    }

    public bool Write(string name, string secret)
    {
        lock (_gate)
        {
            if (RefusesWrites)
                return false;
            _secrets[name] = secret;
            return true;
        }
    }

    public bool Delete(string name)
    {
        lock (_gate)
        {
            _secrets.Remove(name);
            return true;
        }
    }
}
