/*
 * Turns scalar values into JSON text. Each overload reaches BeginItem, which checks that a value
 * may stand here and writes any separator, before its own characters go to TextWriter. Values and
 * property names share PutString for quoting and escaping.
 */
using System.Globalization;

namespace LumPlugin.Data.Json;

public sealed partial class JsonWriter
{
    public void Write(bool value) => Put(value ? "true" : "false");
    public void Write(int value) => Put(NumberText.Of(value));
    public void Write(long value) => Put(NumberText.Of(value));
    public void Write(ulong value) => Put(value.ToString(CultureInfo.InvariantCulture));
    public void Write(decimal value) => Put(value.ToString(CultureInfo.InvariantCulture));
    public void Write(float value) => PutFraction(NumberText.Of(value), float.IsFinite(value));
    public void Write(double value) => PutFraction(NumberText.Of(value), double.IsFinite(value));

    /// <summary>
    /// A null still passes through BeginItem, so it counts as an item and the next one gets its
    /// comma.
    /// </summary>
    public void Write(string? value)
    {
        BeginItem(Condition.Value);
        if (value is null)
            TextWriter.Write("null");
        else
            PutString(value);
    }

    void Put(string literal)
    {
        BeginItem(Condition.Value);
        TextWriter.Write(literal);
    }

    /// <summary>
    /// The check comes before Put, so a refused NaN or infinity leaves no separator behind.
    /// </summary>
    void PutFraction(string text, bool isFinite)
    {
        if (!isFinite)
            throw new JsonException($"Can't write {text} as a JSON number");

        // Without the point, a whole number would read back as an integer.
        Put(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    void PutString(string text)
    {
        TextWriter.Write('"');
        foreach (var unit in text)
        {
            if (Escaped(unit) is { } escape)
                TextWriter.Write(escape);
            else
                TextWriter.Write(unit);
        }
        TextWriter.Write('"');
    }

    /// <summary>
    /// Null means the unit is written as it is. The short escapes must precede the range case,
    /// which would also match a tab or newline.
    /// </summary>
    static string? Escaped(char unit) => unit switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        < ' ' or > '~' => $@"\u{(int)unit:X4}",
        _ => null,
    };
}
