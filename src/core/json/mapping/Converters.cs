using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace LumPlugin.Data.Json;

/// <summary>The mapper's conversions, by exact type. A caller's own go before the built-in ones.</summary>
static class Converters
{
    public static readonly ConcurrentDictionary<Type, ExporterFunc> CustomExporters = [];
    public static readonly ConcurrentDictionary<(Type Json, Type Value), ImporterFunc> CustomImporters = [];

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    static readonly ConcurrentDictionary<(Type Json, Type Value), MethodInfo?> ImplicitOperators = [];

    static readonly Dictionary<Type, ExporterFunc> BaseExporters = new()
    {
        [typeof(byte)] = (value, writer) => writer.Write((byte)value),
        [typeof(sbyte)] = (value, writer) => writer.Write((sbyte)value),
        [typeof(short)] = (value, writer) => writer.Write((short)value),
        [typeof(ushort)] = (value, writer) => writer.Write((ushort)value),
        [typeof(uint)] = (value, writer) => writer.Write((uint)value),
        [typeof(ulong)] = (value, writer) => writer.Write((ulong)value),
        [typeof(decimal)] = (value, writer) => writer.Write((decimal)value),
        [typeof(char)] = (value, writer) => writer.Write(value.ToString()),
        [typeof(DateTime)] = (value, writer) => writer.Write(((DateTime)value).ToString(Invariant)),
    };

    /// <summary>What each kind of value from the reader can fill. Whatever the mapper writes for a type must read back.</summary>
    static readonly Dictionary<Type, Type[]> BaseImports = new()
    {
        [typeof(int)] =
        [
            typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(uint), typeof(long), typeof(ulong),
            typeof(float), typeof(double), typeof(decimal),
        ],
        [typeof(long)] = [typeof(uint), typeof(ulong), typeof(float), typeof(double), typeof(decimal)],
        [typeof(ulong)] = [typeof(float), typeof(double), typeof(decimal)],
        [typeof(float)] = [typeof(double), typeof(decimal)],
        [typeof(double)] = [typeof(decimal)],
        [typeof(string)] = [typeof(char), typeof(DateTime)],
    };

    public static ExporterFunc? Exporter(Type type) =>
        CustomExporters.GetValueOrDefault(type) ?? BaseExporters.GetValueOrDefault(type);

    /// <summary>Converts the scalar that the reader has just read; false when nothing leads from it to the type.</summary>
    public static bool TryImport(JsonReader reader, Type type, out object? result)
    {
        result = null;
        var value = reader.Value!;
        var route = (Json: value.GetType(), Value: type);
        if (type.IsInstanceOfType(value))
            result = value;
        else if (CustomImporters.TryGetValue(route, out var custom))
            result = custom(value);
        else if (BaseImports.TryGetValue(route.Json, out var targets) && targets.Contains(type))
            result = ImportBase(value, reader.Digits, type);
        else if (type.IsEnum)
            result = Enum.ToObject(type, value);
        else if (ImplicitOperators.GetOrAdd(route, FindImplicitOperator) is { } conversion)
            result = conversion.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value], null);
        else
            return false;
        return true;
    }

    /// <summary>The reader narrows a fraction to a float, so a wider type is filled from the digits themselves.</summary>
    static object ImportBase(object value, string digits, Type type) =>
        type == typeof(double) ? double.Parse(digits, NumberStyles.Float, Invariant)
        : type == typeof(decimal) ? decimal.Parse(digits, NumberStyles.Float, Invariant)
        : Convert.ChangeType(value, type, Invariant);

    static MethodInfo? FindImplicitOperator((Type Json, Type Value) route) =>
        route.Value.GetMethod("op_Implicit", BindingFlags.Public | BindingFlags.Static, [route.Json]);
}
