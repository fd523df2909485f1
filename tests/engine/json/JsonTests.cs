/*
 * Tests the lenient JSON tree, in which scalars are kept as text and converted on reading, and
 * RecordSerializer, which maps JSON to the public fields of a class. Broken input raises an error
 * in Json.Parse, but gives false in TryParse and null in RecordSerializer.
 */
namespace Quorvane.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// Setting "z" again replaces its value but keeps its first place. Parsing the output and
    /// writing it again must give the same text.
    /// </summary>
    [Fact]
    public void Writing_quotes_every_scalar_and_keeps_the_order_of_adding()
    {
        var record = new JsonObject
        {
            ["z"] = 0,
            ["list"] = new JsonArray { 1.5f, true, "龙\"\\\n\t" },
            ["z"] = -3,
        };

        const string text = """{"z":"-3", "list":[ "1.5", "true", "龙\"\\\n\t" ]}""";
        Assert.Equal(text, record.ToString());
        Assert.Equal(text, Json.Parse(text)?.ToString());
    }

    /// <summary>
    /// A whole number must be plain digits within the range of int, so "7.0" and 3000000000 read as
    /// 0, though both are valid fractions. A flag is true for any text but an empty one or "false"
    /// in any case, so even "0" is true. The key is unquoted on purpose.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7f, true)]
    [InlineData("\" -7 \"", -7, -7f, true)]
    [InlineData("7.0", 0, 7f, true)]
    [InlineData("2.5e1", 0, 25f, true)]
    [InlineData("\"1,5\"", 0, 0f, true)]
    [InlineData("3000000000", 0, 3e9f, true)]
    [InlineData("0", 0, 0f, true)]
    [InlineData("\"\\u0031\"", 1, 1f, true)]
    [InlineData("FALSE ", 0, 0f, false)]
    [InlineData("\"\"", 0, 0f, false)]
    public void A_scalar_is_read_through_its_text(string value, int whole, float fraction, bool flag)
    {
        Assert.True(Json.TryParse($"{{ a : {value} }}", out var record));
        Assert.Equal((whole, fraction, flag), (record["a"].AsInt, record["a"].AsFloat, record["a"].AsBool));
    }

    [Fact]
    public void What_is_absent_equals_null_and_reads_as_nothing()
    {
        // Each lookup on something absent gives another absent value, so a chain needs no checks.
        var absent = new JsonObject()["a"][3]["b"];

        Assert.Equal((null, 0, false, 0), (absent.Text, absent.AsInt, absent.AsBool, absent.AsArray.Count));
        Assert.True(absent == null);
        // Empty text is present, so it differs from null.
        Assert.False(new JsonArray { "" }[0] == null);
    }

    /// <summary>
    /// The 100,000 open brackets must end in a catchable error, not a stack overflow. Brackets
    /// inside a quoted string open no container, so that text gives null like a bare word.
    /// </summary>
    [Fact]
    public void Damaged_text_is_an_error_and_text_without_a_container_is_nothing()
    {
        foreach (
            var damaged in new[] { "{}}", "]", "[1}", "{\"a\":\"1", "{\"a\":[1", "\"\\u12", new string('[', 100_000) }
        )
        {
            Assert.Throws<JsonFormatException>(() => Json.Parse(damaged));
            Assert.False(Json.TryParse(damaged, out _));
        }
        Assert.All(["", " ", "word", "\"[quoted]\"", "12"], text => Assert.Null(Json.Parse(text)));
    }

    [Fact]
    public void A_plain_record_is_its_public_fields_and_keeps_defaults_for_the_rest()
    {
        // The property Twice is not written, since only fields count.
        Assert.Equal("""{"Names":["龙"],"Count":4}""", RecordSerializer.ToJson(new Record()));

        // The null for Names leaves the default list in place, and the unknown Extra is skipped.
        var read = RecordSerializer.FromJson<Record>("""{"Count":9,"Names":null,"Extra":1}""");
        Assert.Equal((9, "龙"), (read?.Count, read?.Names.Single()));
        Assert.All(["", "{", "[]", """{"Count":"x"}"""], text => Assert.Null(RecordSerializer.FromJson<Record>(text)));
    }

    private sealed class Record
    {
        public List<string> Names = ["龙"];
        public int Count = 4;

        public int Twice => Count * 2;
    }
}
