using System.Text;

namespace LumPlugin.Data.Json;

/// <summary>Writes one JSON object or array as ASCII, compact or laid out, and refuses calls out of order.</summary>
public sealed partial class JsonWriter
{
    readonly Stack<WriterContext> _open = new([new WriterContext()]);
    readonly StringBuilder? _ownBuffer;
    bool _hasReachedEnd;
    bool _hasWritten;

    public JsonWriter()
    {
        _ownBuffer = new StringBuilder();
        TextWriter = new StringWriter(_ownBuffer);
    }

    public JsonWriter(StringBuilder sb) : this(new StringWriter(sb)) { }

    public JsonWriter(TextWriter writer) => TextWriter = writer ?? throw new ArgumentNullException(nameof(writer));

    public TextWriter TextWriter { get; }
    public bool PrettyPrint { get; set; }
    public bool Validate { get; set; } = true;

    /// <summary>Tabs for each level of nesting.</summary>
    public int IndentValue { get; set; } = 1;

    WriterContext Context => _open.Peek();

    public void WriteObjectStart() => Open('{', new WriterContext { InObject = true });
    public void WriteObjectEnd() => Close('}', Condition.InObject);
    public void WriteArrayStart() => Open('[', new WriterContext { InArray = true });
    public void WriteArrayEnd() => Close(']', Condition.InArray);

    public void WritePropertyName(string property_name)
    {
        ArgumentNullException.ThrowIfNull(property_name);
        BeginItem(Condition.Property);
        PutString(property_name);
        TextWriter.Write(PrettyPrint ? ": " : ":");
        Context.ExpectingValue = true;
    }

    /// <summary>Makes the writer ready for a new text. The options stay.</summary>
    public void Reset()
    {
        _hasReachedEnd = _hasWritten = false;
        _open.Clear();
        _open.Push(new WriterContext());
        _ownBuffer?.Clear();
    }

    /// <summary>The text so far; empty when it goes to the caller's sink.</summary>
    public override string ToString() => _ownBuffer?.ToString() ?? "";

    void Open(char bracket, WriterContext container)
    {
        BeginItem(Condition.NotAProperty);
        TextWriter.Write(bracket);
        _open.Push(container);
    }

    void Close(char bracket, Condition condition)
    {
        DoValidation(condition);
        if (_open.Count > 1)
            _open.Pop();
        _hasReachedEnd = _open.Count == 1;
        PutNewline();
        TextWriter.Write(bracket);
    }

    /// <summary>Writes what separates the next item from the last. A member's value follows its name directly.</summary>
    void BeginItem(Condition condition)
    {
        DoValidation(condition);
        if (Context.ExpectingValue)
        {
            Context.ExpectingValue = false;
            return;
        }

        if (Context.Count++ > 0)
            TextWriter.Write(',');
        PutNewline();
    }

    void DoValidation(Condition condition)
    {
        var objection = _hasReachedEnd ? "A complete JSON symbol has already been written" : Context.Objection(condition);
        if (Validate && objection is not null)
            throw new JsonException(objection);
    }

    void PutNewline()
    {
        if (PrettyPrint && _hasWritten)
        {
            TextWriter.Write('\n');
            for (var tabs = (_open.Count - 1) * IndentValue; tabs > 0; tabs--)
                TextWriter.Write('\t');
        }
        _hasWritten = true;
    }
}
