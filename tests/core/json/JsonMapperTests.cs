/*
 * Pins the mapping between .NET objects and JSON text, by round trips through ToJson and ToObject
 * and by the messages of refused input. Scalars are wrapped in a one-element array, because the
 * writer refuses a bare value at the root. Custom converters are registered on JsonMapper itself
 * and outlive a test instance, so Dispose clears them after each test. Garage is the sample type:
 * it nests itself and mixes fields, a property, an ignored member and enumeration keys.
 */
namespace Scrapfall.Tests;

public sealed class JsonMapperTests : IDisposable
{
    /// <summary>
    /// The underlying types matter: 200 fits a byte but not an sbyte, and Debt's -5,000,000,000
    /// lies below the range of int.
    /// </summary>
    enum Gear : byte { Low = 1, High = 200 }

    enum Debt : long { Deep = -5_000_000_000 }

    public void Dispose()
    {
        JsonMapper.UnregisterExporters();
        JsonMapper.UnregisterImporters();
    }

    [Fact]
    public void Nested_objects_collections_and_enumerations_come_back_as_they_were()
    {
        using var german = new CultureScope("de-DE");
        // The order here is the order written back: the property Name comes before the fields,
        // though it is declared after them. An enumeration is a number as a value but a name as a
        // dictionary key.
        const string text = """
            {"Name":"x","spare":{"Name":null,"spare":null,"gears":null,"stock":null},
            "gears":[1,200],"stock":{"High":[1,null,2]}}
            """;

        var garage = JsonMapper.ToObject<Garage>(text)!;

        Assert.Equal([Gear.Low, Gear.High], garage.gears!);
        Assert.Equal([1, null, 2], garage.stock![Gear.High]);
        // Parsing and writing the expected text again drops its line breaks, so the two texts can
        // be compared exactly.
        Assert.Equal(JToken.Parse(text)!.ToString(), JsonMapper.ToJson(garage));
        Assert.Equal(JToken.Parse(text)!.ToFormatString(), JsonMapper.ToJson(garage, pretty: true));
    }

    [Fact]
    public void Every_scalar_type_comes_back_as_it_was()
    {
        using var german = new CultureScope("de-DE");

        AssertRoundTrip(Debt.Deep, "-5000000000");
        // The date is written month first under the German culture too, which itself would give
        // 31.01.2024.
        AssertRoundTrip(new DateTime(2024, 1, 31, 13, 45, 0), "\"01/31/2024 13:45:00\"");
        AssertRoundTrip('c', "\"c\"");
        AssertRoundTrip<sbyte>(-3, "-3");
        AssertRoundTrip(uint.MaxValue, "4294967295");
        AssertRoundTrip(5_000_000_000UL, "5000000000");
        // This lies above long.MaxValue, so a signed 64-bit path could not carry it.
        AssertRoundTrip(ulong.MaxValue, "18446744073709551615");
        AssertRoundTrip(5L, "5");
        AssertRoundTrip(0.1f, "0.1");
        AssertRoundTrip(0.123456789012, "0.123456789012");
        // A decimal keeps its scale when written. The comparison after reading can't show that,
        // since 1.5m equals 1.50m.
        AssertRoundTrip(1.50m, "1.50");
        AssertRoundTrip(100m, "100");
    }

    [Fact]
    public void A_dictionary_keeps_entries_named_like_its_own_members()
    {
        // These keys are also properties of Dictionary, so the mapper must treat them as entries
        // and not look them up as members.
        var entries = new Dictionary<string, int> { ["Count"] = 1, ["Keys"] = 2, ["Values"] = 3 };

        Assert.Equal(entries, JsonMapper.ToObject<Dictionary<string, int>>(JsonMapper.ToJson(entries)));
    }

    [Fact]
    public void Converters_serve_while_they_are_registered()
    {
        JsonMapper.RegisterExporter<TimeSpan>((span, writer) => writer.Write((int)span.TotalSeconds));
        JsonMapper.RegisterImporter<int, TimeSpan>(seconds => TimeSpan.FromSeconds(seconds));
        AssertRoundTrip(TimeSpan.FromMinutes(2), "120");

        // Only the importers go, so reading 120 as a TimeSpan has no conversion left and fails.
        JsonMapper.UnregisterImporters();
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<TimeSpan[]>("[120]"));
    }

    /// <summary>
    /// System.Index converts implicitly from int, so 3 is accepted without a registered importer.
    /// </summary>
    [Fact]
    public void An_implicit_conversion_serves_as_an_importer() => Assert.Equal([3], JsonMapper.ToObject<Index[]>("[3]")!);

    [Fact]
    public void Unknown_and_ignored_members_are_passed_over_unless_the_reader_is_strict()
    {
        // The unknown member holds an array and an object with its own Name. The whole value must
        // be passed over for the outer Name to be found.
        const string text = """{"secret":5,"other":{"a":[1,{"Name":"inner"}]},"Name":"x"}""";

        var garage = JsonMapper.ToObject<Garage>(new StringReader(text))!;

        Assert.Equal(("x", 0), (garage.Name, garage.secret));
        var strict = new JsonReader(text) { SkipNonMembers = false };
        AssertRefused("doesn't have the property 'secret'", () => JsonMapper.ToObject<Garage>(strict));
    }

    [Fact]
    public void Wrong_types_are_refused_by_name()
    {
        AssertRefused("Can't assign null to an Instance of type System.Int32", () => JsonMapper.ToObject<int[]>("[null]"));
        AssertRefused("value 'a' (type System.String) to type System.Int32", () => JsonMapper.ToObject<int[]>("['a']"));
        AssertRefused("Type System.Int32 can't act as an array", () => JsonMapper.ToObject<int[]>("[[]]"));
        AssertRefused("Type System.Int32 can't act as an object", () => JsonMapper.ToObject<int[]>("[{}]"));
        AssertRefused("Can't add a value here", () => JsonMapper.ToJson(5));
        // A number too large for its target surfaces as OverflowException, not JsonException, so
        // callers catching only the latter will miss it.
        Assert.Throws<OverflowException>(() => JsonMapper.ToObject<byte[]>("[300]"));
    }

    [Fact]
    public void Cycles_and_endless_nesting_are_refused()
    {
        var garage = new Garage();
        garage.spare = garage;

        AssertRefused("Max allowed object depth reached", () => JsonMapper.ToJson(garage));
        // The text never closes its objects; the depth limit must stop it long before the end, or
        // recursion could exhaust the stack.
        AssertRefused("nested deeper", () => JsonMapper.ToObject<Garage>(string.Concat(Enumerable.Repeat("{'spare':", 100_000))));
    }

    /// <summary>
    /// Equality is checked in both directions, so a value that is written well but read back
    /// differently still fails.
    /// </summary>
    static void AssertRoundTrip<T>(T value, string text)
    {
        Assert.Equal($"[{text}]", JsonMapper.ToJson(new[] { value }));
        Assert.Equal([value], JsonMapper.ToObject<List<T>>($"[{text}]"));
    }

    static void AssertRefused(string reason, Func<object?> map) =>
        Assert.Contains(reason, Assert.Throws<JsonException>(map).Message);

    sealed class Garage
    {
        public Garage? spare = null;
        public Gear[]? gears = null;
        public Dictionary<Gear, List<int?>>? stock = null;

        [JsonIgnore]
        public int secret = 0;

        public string? Name { get; set; }
    }
}
