namespace LumPlugin.Security;

/// <summary>The key and IV texts of a cipher, from a built-in settings file. A patch cannot replace them.</summary>
public abstract class CipherKey<T> : Asset where T : CipherKey<T>, new()
{
    static readonly PerRun<Dictionary<string, T>> Loaded = new(() => []);

    public string key = "";
    public string iv = "";

    public static string Key(string keyName) => Load(keyName).key;

    public static string IV(string keyName) => Load(keyName).iv;

    static T Load(string name)
    {
        if (Loaded.Value.TryGetValue(name, out var known))
            return known;
        var settings = JObject.OptParse(Assets.Require<TextAsset>(name).Text);
        return Loaded.Value[name] = new T { Name = name, key = settings["key"].AsString(), iv = settings["iv"].AsString() };
    }
}
