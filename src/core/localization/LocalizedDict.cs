using System.Globalization;

namespace Scrapfall.Core;

/// <summary>Every text that the player reads, by key, gathered from the text tables of the current language.</summary>
public sealed class LocalizedDict
{
    static readonly PerRun<LocalizedDict> Instance = new(() => new LocalizedDict());

    public readonly Dictionary<string, string> Dict = [];

    public static LocalizedDict Ins => Instance.Value;

    /// <summary>Adds a table, which is one JSON object of keys and texts. A key met again takes the later text.</summary>
    public static void Load(string dictionaryPath)
    {
        foreach (var member in ReadTable(dictionaryPath) ?? [])
        {
            var key = member.Name!;
            if (member.GetString() is not { } text)
            {
                Log.Error($"\"{key}\" in the text table {dictionaryPath} is not a text.");
                continue;
            }

            if (Ins.Dict.ContainsKey(key))
                Log.Error($"The text \"{key}\" is given twice; the later one is used.");
            Ins.Dict[key] = text;
        }
    }

    public static void UnLoad() => Ins.Dict.Clear();

    /// <summary>The key's text, formatted with the arguments if there are any. A key without a text stands for itself.</summary>
    public static string Localized(string key, params object?[]? args)
    {
        if (Ins.Dict.TryGetValue(key, out var text) && args is { Length: > 0 })
            text = Format(key, text, args);
        if (!string.IsNullOrEmpty(text))
            return LocalizedUtil.RecoverNewLine(text);
        Log.Error($"There is no text for the key \"{key}\".");
        return key;
    }

    static JObject? ReadTable(string path)
    {
        if (LResources.Load<TextAsset>(path) is not { } asset)
        {
            Log.Error($"There is no text table at {path}.");
            return null;
        }

        try
        {
            return JObject.Parse(asset.Text) ?? throw new JsonException("It is not a JSON object");
        }
        catch (JsonException error)
        {
            Log.Error($"The text table {path} is malformed: {error.Message}");
            return null;
        }
    }

    static string Format(string key, string text, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{key}\" has a bad placeholder.");
            return text;
        }
    }
}
