namespace Scrapfall.Core;

/// <summary>The folders in which an editor looks for the resource that a field names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheckResourceAttr(string path) : Attribute
{
    public string? skillPath;
    public string? effectPath;
    public string? hudPath;
    public string? heroPath;
    public string path = path;
}
