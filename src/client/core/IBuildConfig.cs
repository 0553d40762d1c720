namespace GameClient;

/// <summary>Something that takes the values which ship with a build.</summary>
public interface IBuildConfig
{
    void Set(JObject data);
}
