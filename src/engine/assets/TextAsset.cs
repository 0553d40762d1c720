using System.Text;

namespace Scrapfall.Engine;

/// <summary>The content of a text file.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    public static TextAsset FromUtf8(byte[] bytes) => new(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
}
