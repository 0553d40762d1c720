namespace Scrapfall.Engine;

/// <summary>The store of a system that has none: it keeps nothing.</summary>
public sealed class NoCredentials : ICredentialStore
{
    public static readonly NoCredentials Instance = new();

    NoCredentials()
    {
    }

    public string? Read(string name) => null;

    public bool Write(string name, string secret) => false;

    public bool Delete(string name) => true;
}
