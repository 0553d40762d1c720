using System.Collections;
using System.Text;

namespace Scrapfall.Engine;

/// <summary>The text fields of a form post, in the order added: <c>new WebForm { { "name", value } }</c>.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    internal const string ContentType = "application/x-www-form-urlencoded";

    readonly List<KeyValuePair<string, string>> _fields = [];

    public void Add(string name, string? value) => _fields.Add(new(name, value ?? ""));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal byte[] Encode() => Encoding.ASCII.GetBytes(
        string.Join('&', _fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}")));
}
