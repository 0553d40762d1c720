namespace Scrapfall.Driving;

/// <summary>A credential store in memory, which outlives a restart of the driver's game as the system's store would.</summary>
public sealed class MemoryCredentials : ICredentialStore
{
    readonly Dictionary<string, string> _secrets = [];

    /// <summary>Whether it turns new secrets away, as a locked store does when its user will not unlock it.</summary>
    public bool RefusesWrites { get; set; }

    public string? Read(string name) => _secrets.GetValueOrDefault(name);

    public bool Write(string name, string secret)
    {
        if (RefusesWrites)
            return false;
        _secrets[name] = secret;
        return true;
    }

    public bool Delete(string name)
    {
        _secrets.Remove(name);
        return true;
    }
}
