namespace Scrapfall.Core;

/// <summary>The names that an editor watches along with a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WatchAttr(params string[] ws) : Attribute
{
    public readonly string[] ws = ws;
}
