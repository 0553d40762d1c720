/*
 * Pins the text of values, the pretty layout and the order of calls that JsonWriter enforces.
 * Sequences of calls are spelled as strings, one character to a call, and Play runs them on a
 * writer and returns it, so that a test can continue or inspect it.
 */
namespace Scrapfall.Tests;

public sealed class JsonWriterTests
{
    /// <summary>
    /// Whole floating-point values gain ".0", so they don't read back as integers, and negative
    /// zero loses its sign. A double gets 15 digits, as 1/3 shows, but MaxValue gets 17, because
    /// rounded to 15 it would exceed the range.
    /// </summary>
    [Theory]
    [InlineData(1.0, "1.0")]
    [InlineData(-0.0, "0.0")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1.0 / 3, "0.333333333333333")]
    [InlineData(double.MaxValue, "1.7976931348623157E+308")]
    [InlineData(1234567f, "1234567.0")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(-7, "-7")]
    [InlineData("\a\v\u007f€/\\\t", "\"\\u0007\\u000B\\u007F\\u20AC/\\\\\\t\"")]
    public void A_value_has_one_text_under_any_culture(object value, string text)
    {
        // Swedish has a decimal comma and may use U+2212 as its minus sign, neither of which is
        // valid in JSON.
        using var swedish = new CultureScope("sv-SE");

        Assert.Equal($"[{text}]", new JArray { JToken.Create(value) }.ToString());
    }

    [Fact]
    public void Laid_out_text_has_one_item_to_a_line() => Assert.Equal(
        "{\n\t\"list\": [\n\t\t1,\n\t\tnull\n\t],\n\t\"empty\": {\n\t},\n\t\"b\": true\n}",
        JToken.Parse("""{"list":[1,null],"empty":{},"b":true}""")!.ToFormatString());

    /// <summary>
    /// The last character of each string is the call that must be refused; those before it are
    /// legal.
    /// </summary>
    [Theory]
    [InlineData("1", "Can't add a value here")]
    [InlineData("n", "Can't add a property here")]
    [InlineData("{nn", "Can't add a property here")]
    [InlineData("{]", "Can't close an array here")]
    [InlineData("{n}", "Can't close an object here")]
    [InlineData("{{", "Expected a property")]
    [InlineData("[][", "A complete JSON symbol has already been written")]
    public void A_call_out_of_order_is_refused(string calls, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => Play(new JsonWriter(), calls)).Message);

    [Fact]
    public void A_refused_write_leaves_no_trace()
    {
        var writer = Play(new JsonWriter(), "[");

        // A refusal must come before any output or change of state, or the final text would hold a
        // stray comma or fragment.
        Assert.Throws<JsonException>(() => writer.WritePropertyName("n"));
        Assert.Throws<JsonException>(() => writer.Write(double.NaN));
        Assert.Throws<JsonException>(() => writer.Write(float.PositiveInfinity));

        Assert.Equal("[1]", Play(writer, "1]").ToString());
    }

    [Fact]
    public void A_reset_in_mid_text_starts_again_at_the_margin()
    {
        // Three levels are left open, so an indent that outlived Reset would push the 1 further
        // right. The settings do survive it: one level is still two tabs.
        var writer = Play(new JsonWriter { PrettyPrint = true, IndentValue = 2 }, "[[[");

        writer.Reset();

        Assert.Equal("[\n\t\t1\n]", Play(writer, "[1]").ToString());
    }

    /// <summary>
    /// Turning validation off lifts the order checks, but commas are still placed between values.
    /// </summary>
    [Fact]
    public void Without_validation_any_order_goes() => Assert.Equal("1,1", Play(new() { Validate = false }, "11").ToString());

    /// <summary>
    /// The delegates are bound to the given writer, and a character without an entry throws
    /// KeyNotFoundException.
    /// </summary>
    static JsonWriter Play(JsonWriter writer, string calls)
    {
        var actions = new Dictionary<char, Action>
        {
            ['{'] = writer.WriteObjectStart,
            ['}'] = writer.WriteObjectEnd,
            ['['] = writer.WriteArrayStart,
            [']'] = writer.WriteArrayEnd,
            ['n'] = () => writer.WritePropertyName("n"),
            ['1'] = () => writer.Write(1),
        };
        foreach (var call in calls)
            actions[call]();
        return writer;
    }
}
