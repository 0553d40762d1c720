namespace LumPlugin.Data.Json;

/// <summary>Something that has a JSON form.</summary>
public interface IToJson
{
    JObject ToJson();
}
