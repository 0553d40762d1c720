namespace LumPlugin.Update;

/// <summary>One patch file as an index describes it. The size is in whatever unit the update service uses.</summary>
public readonly record struct Patch(int Version, float Size, string? MD5)
{
    /// <exception cref="JsonException">A number does not fit its field.</exception>
    public Patch(JObject jobj) : this(jobj["Version"].OptCheckedInt(), jobj["Size"].OptCheckedFloat(), jobj["MD5"].OptString())
    {
    }

    /// <summary>An entry without a digest says that its file must go.</summary>
    public bool NeedDelete => string.IsNullOrEmpty(MD5);

    public static OrderedDictionary<string, Patch> CreateDicFromJObj(JObject jobj) =>
        new(jobj.Keys.Select(name => KeyValuePair.Create(name, new Patch(jobj[name].OptObject()))));

    public static JObject DicToJObj(OrderedDictionary<string, Patch> dic)
    {
        var json = new JObject();
        foreach (var (name, patch) in dic)
            json[name] = patch.ToJObject();
        return json;
    }

    public JObject ToJObject() => new() { ["Version"] = Version, ["Size"] = Size, ["MD5"] = MD5 };
}
