namespace LumPlugin.Data.Json;

/// <summary>What the four number nodes share: each answers as every kind of number, truncating toward zero.</summary>
public abstract class JNumber<T>(T value) : JValue(JType.Number) where T : struct, INumber<T>
{
    public readonly T value = value;

    public override object Value => value;

    public override int? GetInt() => int.CreateTruncating(value);
    public override long? GetLong() => long.CreateTruncating(value);
    public override float? GetFloat() => float.CreateTruncating(value);
    public override double? GetDouble() => double.CreateTruncating(value);

    public override bool Equals(object? obj) => obj is JNumber<T> other && other.value == value;

    public override int GetHashCode() => value.GetHashCode();
}
