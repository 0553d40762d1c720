/*
 * Pins the conversions between nodes and plain values, in both directions, and the equality of
 * nodes. Three families of accessors differ in strictness: As throws on a kind it can't answer,
 * Get returns null, and Opt tries to convert and then falls back to a default. The tests put the
 * same sorts of value through these families, so a change to one conversion can be judged against
 * its stricter or looser neighbours.
 */
namespace Scrapfall.Tests;

public sealed class JTokenTests
{
    [Fact]
    public void A_missing_member_lets_the_caller_choose_how_strict_to_be()
    {
        var empty = new JObject();
        var missing = empty["x"];

        Assert.True(missing.IsNone);
        // Looking up a missing member must not add it to the object.
        Assert.Empty(empty);
        Assert.Equal(5, missing.OptInt(5));
        Assert.Equal("", missing.OptString());
        // A fresh object is made on each call, so filling one default can't leak into the next.
        Assert.NotSame(missing.OptObject(), missing.OptObject());
        Assert.Null(missing.GetInt());
        Assert.Equal(
            "Try to do AsInt() on None token! (name=\"x\")", Assert.Throws<JInvalidTypeException>(() => missing.AsInt()).Message);
        Assert.Contains("Get[string]", Assert.Throws<JInvalidTypeException>(() => missing["y"]).Message);
    }

    [Fact]
    public void Numbers_answer_as_every_kind_of_number()
    {
        Assert.Equal(-2, new JDouble(-2.9).AsInt());
        // Narrowing keeps the low 32 bits: 4294967297 becomes 1 and does not throw.
        Assert.Equal(1, new JLong((1L << 32) + 1).AsInt());
        Assert.Equal(-7L, new JInt(-7).AsLong());
        Assert.Equal((double)0.1f, new JFloat(0.1f).AsDouble());
        Assert.Equal(float.NegativeInfinity, new JDouble(-1e300).AsFloat());
        Assert.Equal(DayOfWeek.Tuesday, new JInt(2).AsEnum<DayOfWeek>());
        Assert.Throws<JInvalidTypeException>(() => new JInt(1).AsString());
    }

    [Fact]
    public void Only_the_lenient_forms_cross_between_texts_and_other_values_and_they_ignore_the_culture()
    {
        // German writes the decimal point as a comma, so parsing "1.5" by the current culture
        // would not give 1.5.
        using var german = new CultureScope("de-DE");

        Assert.Equal(12, new JString(" 12 ").OptInt(5));
        Assert.Equal(5, new JString("12.5").OptInt(5));
        Assert.Equal(1.5f, new JString("1.5").OptFloat(0));
        // 1e39 is beyond float's range of about 3.4e38, and the default is returned in place of
        // infinity.
        Assert.Equal(7, new JString("1e39").OptFloat(7));
        Assert.True(new JString("tRUE").OptBool(false));
        Assert.Equal(DayOfWeek.Friday, new JString("Monday").OptEnum(DayOfWeek.Friday));
        Assert.Null(new JString("12").GetInt());
        Assert.Equal(
            ["1.5", "1E+07", "True", "\"", ""],
            new JArray { 1.5, 1e7f, true, "\"", new JObject() }.Select(node => node.OptString()));
    }

    [Fact]
    public void Scalars_are_equal_by_class_and_value_and_collections_only_to_themselves()
    {
        Assert.True(new JInt(1) == new JInt(1));
        Assert.True(new JNone("a") == new JNone("b"));
        // The set holds one entry only if 0f and -0f are equal and also have the same hash code.
        Assert.Single(new HashSet<JToken> { 0f, -0f });
        Assert.False(new JInt(1) == new JLong(1));
        Assert.False(new JDouble(double.NaN) == new JDouble(double.NaN));
        Assert.False(new JNull() == new JNone());
        Assert.False(new JNone() == null);
        Assert.False(new JObject() == new JObject());
    }

    [Fact]
    public void Plain_values_and_sequences_become_nodes()
    {
        Assert.Equal("""[1,"a",null,[true]]""", JToken.Create(new object?[] { 1, "a", null, new[] { true } }).ToString());
        // An empty nullable still creates its member, holding a JSON null.
        Assert.Equal("""{"a":null,"b":2}""", new JObject { ["a"] = (int?)null, ["b"] = (long?)2 }.ToString());
        Assert.Equal(
            "Can not cast from System.Char to LumPlugin.Data.Json.JToken!",
            Assert.Throws<JInvalidTypeException>(() => JToken.Create('c')).Message);
    }
}
