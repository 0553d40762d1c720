using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

/// <summary>
/// A node of a JSON tree. Looking up a missing member gives a <see cref="JNone"/>, never null, so a caller decides at the
/// end of a lookup how strict to be: <c>As…</c> throws, <c>Opt…</c> gives a default and <c>Get…</c> gives null.
/// </summary>
public abstract partial class JToken(JType type)
{
    /// <summary>The member name under which the node was last stored or, for a <see cref="JNone"/>, looked up.</summary>
    public string? Name { get; set; }

    public JType Type { get; } = type;

    public bool IsNone => Is(JType.None);
    public bool IsNull => Is(JType.Null);
    public bool IsBool => Is(JType.Bool);
    public bool IsNumber => Is(JType.Number);
    public bool IsString => Is(JType.String);
    public bool IsObject => Is(JType.Object);
    public bool IsArray => Is(JType.Array);
    public bool IsValid => !IsNone && !IsNull;
    public bool IsValue => this is JValue;

    public virtual int Count => throw Refuse("Count");

    [AllowNull]
    public virtual JToken this[string name]
    {
        get => throw Refuse("Get[string]");
        set => throw Refuse("Set[string]");
    }

    [AllowNull]
    public virtual JToken this[int index]
    {
        get => throw Refuse("Get[int]");
        set => throw Refuse("Set[int]");
    }

    /// <summary>The root object or array of a text, or null when the text holds nothing.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string text) => TreeBuilder.Build(new JsonReader(text));

    /// <summary>As <see cref="Parse"/>, with <paramref name="opt"/> for a malformed or absent text.</summary>
    public static JToken? OptParse(string? text, JToken? opt)
    {
        try
        {
            return text is null ? opt : Parse(text);
        }
        catch (JsonException)
        {
            return opt;
        }
    }

    public static bool operator ==(JToken? left, JToken? right) => Equals(left, right);

    public static bool operator !=(JToken? left, JToken? right) => !Equals(left, right);

    public bool Is(JType type) => Type == type;

    /// <summary>Follows a dotted path such as "list.0.name".</summary>
    public virtual JToken Get(string path) => new JNone(path);

    /// <summary>A deep copy, without a name.</summary>
    public abstract JToken Copy();

    public abstract void Write(JsonWriter writer);

    /// <summary>Scalars are equal by class and value; an object or an array equals only itself.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => TextFrom(new JsonWriter());

    /// <summary>An object or array with one member to a line.</summary>
    public string ToFormatString() => TextFrom(new JsonWriter { PrettyPrint = true });

    string TextFrom(JsonWriter writer)
    {
        Write(writer);
        return writer.ToString();
    }

    JInvalidTypeException Refuse(string operation) => new(this, operation);
}
