/*
 * Pins what the reader accepts, refuses and delivers, mostly through JToken.Parse and in a few
 * places through JsonReader directly. Fixed cases cover the lenient syntax, the error messages,
 * the choice of number type and the nesting limit. Generated texts then check that parsing ends in
 * a tree, null or a JsonException, and that strings survive a round trip.
 */
using CsCheck;

namespace Scrapfall.Tests;

public sealed class JsonReaderTests
{
    /// <summary>
    /// Mixes most of the syntax in one text, because the generators below both mutate it and draw
    /// their characters from it.
    /// </summary>
    const string Sample = """{"a":[1,-2.5e3,true,false,null],/*c*/'b':{"c":"x\n\u00e9"}} // end""";

    /// <summary>
    /// A repeated key keeps its first place but takes the last value. Parsing looks one token past
    /// the root and ignores what it finds, so "{} 5 x" passes because x is never reached. Text
    /// without a root gives null.
    /// </summary>
    [Theory]
    [InlineData("""{'a':'it"s'}""", """{"a":"it\"s"}""")]
    [InlineData("[/*c**/ 1 // d\n]", "[1]")]
    [InlineData("""{"a":1,"b":2,"a":3}""", """{"a":3,"b":2}""")]
    [InlineData("""["\u00e9\uD83D\ude00\/\'\b"]""", """["\u00E9\uD83D\uDE00/'\b"]""")]
    [InlineData("[\"a\nb\",\"\"]", """["a\nb",""]""")]
    [InlineData("{} 5 x", "{}")]
    [InlineData("[1] [2]", "[1]")]
    [InlineData("[] /* open", "[]")]
    [InlineData("  // note", null)]
    [InlineData("", null)]
    public void Lenient_text_is_read(string text, string? written) => Assert.Equal(written, JToken.Parse(text)?.ToString());

    /// <summary>
    /// A quoted token number is a character code: 34 is the double quote and 93 the closing
    /// bracket. "{} x" fails because the token after the root is still scanned.
    /// </summary>
    [Theory]
    [InlineData("5 ", "Invalid token 'Number' in input string")]
    [InlineData("\"a\"", "Invalid token '34' in input string")]
    [InlineData("[1,]", "Invalid token '93' in input string")]
    [InlineData("{\"a\" 1}", "Invalid token 'Number' in input string")]
    [InlineData("[01]", "Invalid character '1' in input string")]
    [InlineData("[tru]", "Invalid character ']' in input string")]
    [InlineData("[\"\\x\"]", "Invalid character 'x' in input string")]
    [InlineData("{} x", "Invalid character 'x' in input string")]
    [InlineData("[1,2", "Input doesn't evaluate to proper JSON text")]
    [InlineData("{\"a\":\"b", "Input doesn't evaluate to proper JSON text")]
    [InlineData("[1e+]", "Invalid number '1e+' in input string")]
    [InlineData("[1e999]", "Invalid number '1e999' in input string")]
    public void Malformed_text_is_refused(string text, string message)
    {
        Assert.Equal(message, Assert.Throws<JsonException>(() => JToken.Parse(text)).Message);
        // The same failures give an empty object through OptParse.
        Assert.Empty(JObject.OptParse(text));
    }

    /// <summary>
    /// Whole numbers go from int to long to double: 2147483648 is one above int.MaxValue, and 1e19
    /// in digits is above long's. Numbers with a point or exponent try float first; 1e39 overflows
    /// it and becomes a double, while 1e-50 simply underflows to 0f.
    /// </summary>
    [Theory]
    [InlineData("-7", -7)]
    [InlineData("2147483648", 2147483648L)]
    [InlineData("1.5", 1.5f)]
    [InlineData("1e-50", 0f)]
    [InlineData("1e39", 1e39)]
    [InlineData("10000000000000000000", 1e19)]
    [InlineData("100000000000000000000", 1e20)]
    public void A_number_takes_the_narrowest_type_under_any_culture(string text, object value)
    {
        using var german = new CultureScope("de-DE");

        Assert.Equal(value, JToken.Parse($"[{text}]")![0].AsValue());
    }

    [Fact]
    public void Nesting_is_bounded()
    {
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);

        Assert.NotNull(JToken.Parse(Nested(256)));
        Assert.Throws<JsonException>(() => JToken.Parse(Nested(257)));
        // A million levels must end in an exception that can be caught, which a stack overflow
        // can't.
        Assert.Throws<JsonException>(() => JToken.Parse(Nested(1_000_000)));
    }

    [Fact]
    public void One_reader_delivers_the_events_of_several_roots()
    {
        var reader = new JsonReader("""{"a":"b"} [null]""");
        var events = new List<string>();

        // EndOfJson holds just on the token that closes a root, hence the dots; Read then goes on
        // to the next root.
        while (reader.Read())
            events.Add($"{reader.Token}{reader.Value}{(reader.EndOfJson ? "." : "")}");

        Assert.Equal("ObjectStart PropertyNamea Stringb ObjectEnd. ArrayStart Null ArrayEnd.", string.Join(' ', events));
        Assert.True(reader.EndOfInput);
    }

    [Fact]
    public void Comments_and_single_quotes_can_be_forbidden()
    {
        // One Read is enough to throw, since the reader scans the token after the bracket before
        // reporting it.
        Assert.Throws<JsonException>(() => new JsonReader("[/**/]") { AllowComments = false }.Read());
        Assert.Throws<JsonException>(() => new JsonReader("['a']") { AllowSingleQuotedStrings = false }.Read());
    }

    [Fact]
    public void Any_text_gives_a_tree_or_a_JsonException()
    {
        var fragments = Gen.OneOf(Gen.String[0, 3], Gen.Char[Sample + "\0"].Array[0, 3].Select(chars => new string(chars)));
        // Stopping three short of the end keeps the largest cut inside the text, so Remove can't
        // throw.
        var mutated = Gen.Select(Gen.Int[0, Sample.Length - 3], Gen.Int[0, 3], fragments,
            (at, cut, inserted) => Sample.Remove(at, cut).Insert(at, inserted));
        // The leading bracket gets the fragments past the check for a root, into the parsing of
        // values.
        var jumbled = fragments.Array[0, 12].Select(pieces => "[" + string.Concat(pieces));
        var truncated = Gen.Int[0, Sample.Length].Select(length => Sample[..length]);

        Gen.OneOf(Gen.String, mutated, jumbled, truncated).Sample(
            text => Record.Exception(() => JToken.Parse(text)) is null or JsonException, iter: 20_000);
    }

    /// <summary>
    /// The text serves as both key and value, so the escaping of each is exercised.
    /// </summary>
    [Fact]
    public void Any_string_survives_writing_and_reading() =>
        Gen.String.Sample(text => JToken.Parse(new JObject { [text] = text }.ToString())![text].AsString() == text, iter: 1_000);
}
