namespace Scrapfall.Core;

/// <summary>The label and colour under which an editor shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttr(string showName, Color color) : Attribute
{
    public readonly string showName = showName;
    public readonly Color color = color;

    public RenameAttr(string showName) : this(showName, Color.White) { }
}
