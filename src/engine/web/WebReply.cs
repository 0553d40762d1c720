namespace Scrapfall.Engine;

/// <summary>How a web request ended.</summary>
sealed record WebReply(byte[] Body, string? Error = null)
{
    public static WebReply Failed(string error) => new([], error);
}
