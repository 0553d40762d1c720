/*
 * Keeps each secret as a keychain item found by service and account, the account being the
 * secret's name. Read, Write and Delete all go through WithQuery, which builds the native query,
 * hands it to a callback and releases it afterwards. The callbacks return a status and, for a
 * read, the secret; other statuses than success and, where harmless, not found are logged with the
 * name only.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Scrapfall.Engine;

/// <summary>Secrets on macOS, as generic passwords in the user's keychain: the service is the program and its data folder.</summary>
[SupportedOSPlatform("macos")]
public sealed class KeychainCredentials : ICredentialStore
{
    readonly MacSecurity _security;
    readonly string _service;

    KeychainCredentials(MacSecurity security, string application, string folder)
    {
        _security = security;
        // The folder is part of the service, so the same name in two data folders means two
        // separate items.
        _service = $"{application}: {folder}";
    }

    public static KeychainCredentials? Open(string application, string folder) =>
        MacSecurity.Load() is { } security ? new KeychainCredentials(security, application, folder) : null;

    public string? Read(string name)
    {
        // On success the callback owns the found data, and Take must release it; on any other
        // status there is nothing to decode.
        var status = WithQuery(name, [_security.ReturnData, _security.MatchLimit], [_security.True, _security.MatchLimitOne],
            query => _security.CopyMatching(query, out var found) switch
            {
                MacSecurity.Success => Take(found),
                var other => (other, null),
            });
        if (status.Status is not (MacSecurity.Success or MacSecurity.ItemNotFound))
            Log.Warning($"The keychain could not read \"{name}\": status {status.Status}.");
        return status.Secret;
    }

    public bool Write(string name, string secret)
    {
        // Adding an item that already exists fails as a duplicate, so the old one goes first. If
        // the add then fails, the earlier secret is already gone.
        if (!Delete(name))
            return false;
        var data = _security.Data(Encoding.UTF8.GetBytes(secret));
        try
        {
            var (status, _) = WithQuery(name, [_security.ValueData], [data], query => (_security.Add(query), null));
            if (status == MacSecurity.Success)
                return true;
            Log.Warning($"The keychain could not keep \"{name}\": status {status}.");
            return false;
        }
        finally
        {
            _security.Release(data);
        }
    }

    public bool Delete(string name)
    {
        var (status, _) = WithQuery(name, [], [], query => (_security.Delete(query), null));
        // Nothing to forget counts as done, which lets Write store a name for the first time.
        if (status is MacSecurity.Success or MacSecurity.ItemNotFound)
            return true;
        Log.Warning($"The keychain could not forget \"{name}\": status {status}.");
        return false;
    }

    (int Status, string? Secret) Take(nint found)
    {
        try
        {
            return (MacSecurity.Success, Encoding.UTF8.GetString(_security.BytesOf(found)));
        }
        finally
        {
            _security.Release(found);
        }
    }

    /// <summary>Runs a call on the query that finds the named secret, with some more keys and values.</summary>
    (int Status, string? Secret) WithQuery(
        string name, ReadOnlySpan<nint> moreKeys, ReadOnlySpan<nint> moreValues, Func<nint, (int, string?)> call)
    {
        var service = _security.String(_service);
        var account = _security.String(SecretNames.Checked(name));
        nint[] keys = [_security.Class, _security.Service, _security.Account, .. moreKeys];
        nint[] values = [_security.GenericPassword, service, account, .. moreValues];
        var query = _security.Dictionary(keys, values);
        try
        {
            return call(query);
        }
        finally
        {
            // The query is valid only inside the callback. It holds its own references, so these
            // releases give up just the ones created above.
            _security.Release(query);
            _security.Release(account);
            _security.Release(service);
        }
    }
}
