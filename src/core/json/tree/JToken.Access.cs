/*
 * Gives typed access to a node in three families: Get answers null when the node is of another
 * kind, As turns that null into a JInvalidTypeException naming the operation, and Opt turns it
 * into the caller's default. Missing members and explicit nulls answer no Get method, so both end
 * in the default or the exception. JString departs from this, as its Opt forms for numbers and
 * booleans parse the text themselves.
 */
using System.Diagnostics.CodeAnalysis;

namespace LumPlugin.Data.Json;

// A node answers by overriding Get…; the other two families follow from it.
public abstract partial class JToken
{
    public virtual bool? GetBool() => null;
    /// <summary>
    /// Number nodes answer across number types, so a JDouble of 2.9 gives 2 here.
    /// </summary>
    public virtual int? GetInt() => null;
    public virtual long? GetLong() => null;
    public virtual float? GetFloat() => null;
    public virtual double? GetDouble() => null;
    public virtual string? GetString() => null;
    public virtual object? GetValue() => null;
    public virtual JObject? GetObject() => null;
    public virtual JArray? GetArray() => null;
    public virtual JCollection? GetCollection() => null;
    public T? GetEnum<T>() where T : struct, Enum => GetInt() is { } number ? ToEnum<T>(number) : null;

    public virtual bool AsBool() => GetBool() ?? throw Refuse(nameof(AsBool));
    public virtual int AsInt() => GetInt() ?? throw Refuse(nameof(AsInt));
    public virtual long AsLong() => GetLong() ?? throw Refuse(nameof(AsLong));
    public virtual float AsFloat() => GetFloat() ?? throw Refuse(nameof(AsFloat));
    public virtual double AsDouble() => GetDouble() ?? throw Refuse(nameof(AsDouble));
    public virtual string AsString() => GetString() ?? throw Refuse(nameof(AsString));
    public virtual object AsValue() => GetValue() ?? throw Refuse(nameof(AsValue));
    public virtual JObject AsObject() => GetObject() ?? throw Refuse(nameof(AsObject));
    public virtual JArray AsArray() => GetArray() ?? throw Refuse(nameof(AsArray));
    public virtual JCollection AsCollection() => GetCollection() ?? throw Refuse(nameof(AsCollection));
    public T AsEnum<T>() where T : struct, Enum => ToEnum<T>(AsInt());

    public virtual bool OptBool(bool opt = false) => GetBool() ?? opt;
    public virtual int OptInt(int opt = 0) => GetInt() ?? opt;
    public virtual long OptLong(long opt = 0) => GetLong() ?? opt;
    public virtual float OptFloat(float opt = 0) => GetFloat() ?? opt;
    public virtual double OptDouble(double opt = 0) => GetDouble() ?? opt;
    /// <summary>
    /// The default travels as an int, so an enum value outside that range throws OverflowException.
    /// A JString "2" gives the enum value 2, because its OptInt parses the text.
    /// </summary>
    public T OptEnum<T>(T opt) where T : struct, Enum => ToEnum<T>(OptInt(Convert.ToInt32(opt)));

    /// <summary>
    /// GetString is not consulted: JValue overrides this with the node's plain text, so a JInt 5
    /// gives "5" here while AsString throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(opt))]
    public virtual string? OptString(string? opt) => opt;

    [return: NotNullIfNotNull(nameof(opt))]
    public virtual object? OptValue(object? opt) => GetValue() ?? opt;

    [return: NotNullIfNotNull(nameof(opt))]
    public virtual JObject? OptObject(JObject? opt) => GetObject() ?? opt;

    [return: NotNullIfNotNull(nameof(opt))]
    public virtual JArray? OptArray(JArray? opt) => GetArray() ?? opt;

    [return: NotNullIfNotNull(nameof(opt))]
    public virtual JCollection? OptCollection(JCollection? opt) => GetCollection() ?? opt;

    public string OptString() => OptString(null) ?? "";
    /// <summary>
    /// The fallback is a new object outside the tree, so members added to it do not reach the
    /// parent.
    /// </summary>
    public JObject OptObject() => OptObject(null) ?? [];
    public JArray OptArray() => OptArray(null) ?? [];
    public JCollection OptCollection() => OptCollection(null) ?? new JArray();

    /// <summary>
    /// Enum.ToObject does not check that the number is a defined member.
    /// </summary>
    static T ToEnum<T>(int number) where T : struct, Enum => (T)Enum.ToObject(typeof(T), number);
}
