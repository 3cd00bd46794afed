/*
 * Fixes the JSON format of the engine's serializer and how text is read back: member names as
 * keys, enums as numbers, number formats that ignore the culture, and tolerance for unknown or
 * missing keys. Sample builds a filled record that the round trip and the format test share. The
 * TryDeserialize tests check that bad input comes back as a reason and not as an exception.
 */
using System.Globalization;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public sealed class JsonTests
{
    /// <summary>
    /// Stored by number, so the order of the members is part of the format: Epic is the third and
    /// is written as 2.
    /// </summary>
    public enum Rarity
    {
        Common,
        Rare,
        Epic,
    }

    public sealed class Reward
    {
        public string id = "";
        public int amount;
    }

    /// <summary>
    /// Public fields and properties are both written, under their exact names, so renaming one
    /// changes the JSON the tests look for.
    /// </summary>
    public sealed class Record
    {
        public int level;
        public float speed;
        public double gold;
        public string? nickname;
        public Rarity rarity;
        /// <summary>
        /// A key missing from the JSON leaves the initialiser in place, so this is then an empty
        /// list and not null.
        /// </summary>
        public List<Reward> rewards = [];
        public Dictionary<string, int> counters = [];
        /// <summary>
        /// JSON keys are strings, so the integer keys have to be written as text and parsed back.
        /// </summary>
        public Dictionary<int, List<string>> slots = [];
        public int Score { get; set; }
        public List<int[]> Grid { get; set; } = [];
    }

    private static Record Sample() => new()
    {
        level = 12,
        speed = 0.1f,
        gold = 1234567.891,
        nickname = "Ay\u015fe \"the bold\"",
        rarity = Rarity.Epic,
        rewards = [new() { id = "gem", amount = 5 }, new() { id = "gold", amount = 300 }],
        counters = new() { ["wins"] = 3, ["Losses"] = 1 },
        slots = new() { [0] = ["a", "b"], [7] = [] },
        Score = -40,
        Grid = [[1, 2], [3]],
    };

    [Fact]
    public void ARecordWithFieldsPropertiesListsAndDictionariesRoundTrips()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a decimal comma, so a number written with the current culture would come out
        // as 0,1 and spoil the JSON. The finally block puts the old culture back, since the
        // setting would outlast this method.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var text = Json.Serialize(Sample());
            var back = Json.Deserialize<Record>(text)!;

            // Compares everything that was written in one go. A member left out of both texts
            // would pass, so the checks below look at single values.
            Assert.Equal(text, Json.Serialize(back));
            Assert.Equal(0.1f, back.speed);
            Assert.Equal("gold", back.rewards[1].id);
            Assert.Equal(1, back.counters["Losses"]);
            Assert.Equal(["a", "b"], back.slots[0]);
            Assert.Equal(-40, back.Score);
            Assert.Equal([3], back.Grid[1]);
            Assert.Equal(Rarity.Epic, back.rarity);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void KeysAreTheMemberNamesAsWrittenAndEnumsAreNumbers()
    {
        var text = Json.Serialize(Sample());

        Assert.Contains("\"level\":12", text, StringComparison.Ordinal);
        Assert.Contains("\"Score\":-40", text, StringComparison.Ordinal);
        Assert.Contains("\"Losses\":1", text, StringComparison.Ordinal);
        Assert.Contains("\"rarity\":2", text, StringComparison.Ordinal);
        // The comma proves that the number ends there; a float widened to double would read
        // 0.10000000149011612.
        Assert.Contains("\"speed\":0.1,", text, StringComparison.Ordinal);
        Assert.Contains("\"gold\":1234567.891,", text, StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownKeysAreIgnoredAndMissingOnesKeepTheirDefaults()
    {
        // LEVEL counts as unknown because keys match by exact case; otherwise the later 99 would
        // replace the 3.
        var back = Json.Deserialize<Record>("{\"level\":3,\"addedLater\":{\"x\":[1,2]},\"alsoNew\":\"yes\",\"LEVEL\":99}")!;

        Assert.Equal(3, back.level);
        Assert.Empty(back.rewards);
        Assert.Null(back.nickname);
    }

    [Fact]
    public void NotANumberAndInfinitiesRoundTripAsNamedLiterals()
    {
        // Standard JSON has no number for these values, so they travel as quoted strings and must
        // be parsed back into float and double.
        var text = Json.Serialize(new Record { speed = float.NaN, gold = double.NegativeInfinity });
        var back = Json.Deserialize<Record>(text)!;

        Assert.Contains("\"speed\":\"NaN\"", text, StringComparison.Ordinal);
        Assert.True(float.IsNaN(back.speed));
        Assert.Equal(double.NegativeInfinity, back.gold);
    }

    /// <summary>
    /// The inputs fail in different ways: absent or blank, cut off, wrong shape, wrong type, out of
    /// range (1e40 does not fit an int) and text after the end. The literal null is valid JSON but
    /// is refused too, so success means there is a value.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("not json")]
    [InlineData("{\"level\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"level\":\"twelve\"}")]
    [InlineData("{\"level\":1e40}")]
    [InlineData("{\"rewards\":{\"id\":\"gem\"}}")]
    [InlineData("{\"level\":1}trailing")]
    public void TryDeserializeRefusesBadInputWithAReasonAndNeverThrows(string? json)
    {
        Assert.False(Json.TryDeserialize(json, out Record? value, out var error));
        Assert.Null(value);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void TryDeserializeReadsGoodInput()
    {
        Assert.True(Json.TryDeserialize("{\"level\":5,\"rewards\":[{\"id\":\"gem\",\"amount\":2}]}", out Record? value, out var error));
        Assert.Equal("", error);
        Assert.Equal(2, value.rewards[0].amount);
    }
}
