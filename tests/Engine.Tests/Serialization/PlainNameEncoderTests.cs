/*
 * Holds PlainNameEncoder to the behaviour of the default JavaScript encoder, which is the
 * reference in each test. The two are compared on sample texts, on single characters, and on an
 * object serialized with the engine's options and with a copy that changes the encoder.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public sealed class PlainNameEncoderTests
{
    private static readonly JavaScriptEncoder _full = JavaScriptEncoder.Default;
    private static readonly JavaScriptEncoder _plain = PlainNameEncoder.Instance;
    private static readonly JsonSerializerOptions _plainOptions = new(Json.Options) { Encoder = PlainNameEncoder.Instance };

    /// <summary>
    /// Mixes plain names with HTML characters, quotes, control characters, non-ASCII letters, a
    /// surrogate pair and half of one.
    /// </summary>
    public static TheoryData<string> Texts() =>
    [
        "",
        "traceCode",
        "_lvPlayer2",
        "two words",
        "a-b.c",
        "<script>",
        "fish & chips",
        "\"quoted\"",
        "back\\slash",
        "tab\tnew\nline",
        "caf\u00e9",
        "\u4e2d\u6587",
        "emoji \ud83d\ude00 end",
        "lone \ud800 surrogate",
        "plus+tick`'",
    ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void Finds_and_encodes_as_the_default_encoder(string text)
    {
        // UTF-8 has no form for a lone surrogate, so GetBytes puts U+FFFD in its place; the string
        // call below is the one that sees the surrogate itself.
        var utf8 = Encoding.UTF8.GetBytes(text);
        Assert.Equal(_full.FindFirstCharacterToEncodeUtf8(utf8), _plain.FindFirstCharacterToEncodeUtf8(utf8));
        Assert.Equal(_full.Encode(text), _plain.Encode(text));
    }

    [Fact]
    public void Will_encode_every_character_the_default_encoder_does()
    {
        for (var scalar = 0; scalar <= 0xFFFF; scalar++)
        {
            // Surrogates are halves of a pair and not valid scalar values, so they are left out.
            if (scalar is >= 0xD800 and <= 0xDFFF)
            {
                continue;
            }
            Assert.True(_full.WillEncode(scalar) == _plain.WillEncode(scalar), $"U+{scalar:X4}");
        }
    }

    public sealed class Entry
    {
        public string name = "";
        public Dictionary<string, int> counts = [];
    }

    [Fact]
    public void Json_written_through_it_is_the_default_encoders()
    {
        // Dictionary keys are written as property names, so they pass through the encoder as well
        // as the values.
        var entry = new Entry { name = "<b>caf\u00e9 & \"co\"</b>", counts = { ["plain"] = 1, ["not plain!"] = 2, ["\u00e9t\u00e9"] = 3 } };
        Assert.Equal(JsonSerializer.Serialize(entry, Json.Options), JsonSerializer.Serialize(entry, _plainOptions));
    }
}
