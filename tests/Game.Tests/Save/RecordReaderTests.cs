using System.Text;
using Engine.Diagnostics;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

/// <summary>
/// The record reader over damaged texts: whatever it takes in it can write back, and whatever it cannot read it
/// refuses without throwing. In the scene collection: its warnings must not reach tests that count theirs.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RecordReaderTests
{
    public static TheoryData<string, string, string> LoneSurrogateTexts => new()
    {
        // where, the saved hero text, the name it loads with
        { "an escaped high half in a newer field", "{\"namePlayer\":\"Ari\",\"laterName\":\"x\\uD800y\"}", "Ari" },
        { "an escaped low half in a newer field", "{\"namePlayer\":\"Ari\",\"laterName\":\"\\udc00\"}", "Ari" },
        { "two high halves in a row", "{\"namePlayer\":\"Ari\",\"later\":[\"\\uD83D\\uD83D\\uDE00\"]}", "Ari" },
        { "an escaped half in a newer field's key", "{\"namePlayer\":\"Ari\",\"later\\uD800\":1}", "Ari" },
        { "an escaped half in a newer nested record", "{\"namePlayer\":\"Ari\",\"itemWeapon\":{\"id\":2,\"later\":\"\\uDBFF\"}}", "Ari" },
        { "an escaped half in a known field", "{\"namePlayer\":\"A\\uD800ri\"}", "A\uFFFDri" },
        { "a raw half in a known field", "{\"namePlayer\":\"A\uDC00ri\"}", "A\uFFFDri" },
        { "a raw half in a newer field", "{\"namePlayer\":\"Ari\",\"later\":\"\uD800\"}", "Ari" },
    };

    // Enumerated when run: a lone half would not survive the test runner's copy of the cases.
    [Theory, MemberData(nameof(LoneSurrogateTexts), DisableDiscoveryEnumeration = true)]
    public void ALoneSurrogateIsReplacedWithAWarningSoTheRecordSavesAgain(string where, string saved, string name)
    {
        var store = new MemoryPreferenceStore();
        var storage = new PlayerRecordStorage(store);
        store.SetString(PlayerRecordStorage.PlayerKey(0), saved);
        var warnings = Warnings(() =>
        {
            var loaded = storage.LoadPlayer(0);
            Assert.True(loaded.Status == RecordLoadStatus.Loaded, where + ": " + loaded.Error);
            Assert.Equal(name, loaded.Record!.namePlayer);
            Assert.True(storage.Store.Save(PlayerRecordStorage.PlayerKey(0), loaded.Record));
        });

        Assert.Contains(warnings, w => w.Contains(PlayerRecordStorage.PlayerKey(0), StringComparison.Ordinal) && w.Contains("U+FFFD", StringComparison.Ordinal));
        var again = store.GetString(PlayerRecordStorage.PlayerKey(0));
        Assert.Equal(again, LoneSurrogates.Replace(again, out var left));
        Assert.Equal(0, left);
        Assert.Empty(Warnings(() => Assert.Equal(RecordLoadStatus.Loaded, storage.LoadPlayer(0).Status)));
        Assert.Empty(storage.Store.UnreadableRecords);
    }

    public static TheoryData<string, string> WholeTexts => new()
    {
        // a text without a lone half, raw or escaped, that must come back as it is
        { "a whole escaped pair", "{\"a\":\"\\uD83D\\uDE00\"}" },
        { "a whole raw pair", "{\"a\":\"\U0001F600\"}" },
        { "an escaped backslash before a u", "{\"a\":\"\\\\uD800\"}" },
        { "a short escape at the end", "\\uD80" },
        { "a plain text", "{\"a\":\"\\u00e9\\n\"}" },
    };

    [Theory, MemberData(nameof(WholeTexts))]
    public void WholePairsAndOtherEscapesAreLeftAlone(string what, string text)
    {
        Assert.True(ReferenceEquals(text, LoneSurrogates.Replace(text, out var count)), what);
        Assert.Equal(0, count);
    }

    [Fact]
    public void ATextThatReadsButCouldNotBeSavedAgainWithinTheLimitsIsRefused()
    {
        // Each of these characters is written back as a six-character escape, past the longest text.
        var name = new string('\u00e9', (RecordJson.MaxTextLength / 6) + 1);
        Assert.False(RecordJson.TryDeserialize<DataPlayer>("{\"namePlayer\":\"" + name + "\"}", out var hero, out var error));
        Assert.Null(hero);
        Assert.Contains("could not be saved again", error, StringComparison.Ordinal);
    }

    public const int FuzzSeed = 9403;
    public const int FuzzRuns = 1200;

    public static TheoryData<string> FuzzedRecords => ["profile", "account", "hero"];

    /// <summary>
    /// Damaged copies of a full record: each is refused, or read into a record that writes back and reads again
    /// to the same text. Any exception fails the run, with the seed, the run and the text that caused it.
    /// </summary>
    [Theory, MemberData(nameof(FuzzedRecords))]
    public void TheReaderRefusesOrTakesInAnyDamagedTextAndNeverThrows(string record)
    {
        var (original, read) = record switch
        {
            "profile" => (RecordJson.Serialize(FilledRecords.Profile(heroes: 2, inventoryItems: 20)), (Func<string, string?>)Read<DataCreatePlayer>),
            "account" => (RecordJson.Serialize(FilledRecords.Account()), Read<DataAccount>),
            _ => (RecordJson.Serialize(FilledRecords.Hero(1)), Read<DataPlayer>),
        };
        var random = new Random(FuzzSeed + record.Length);
        var taken = 0;
        for (var run = 0; run < FuzzRuns; run++)
        {
            var text = Damage(original, random);
            string? written;
            try
            {
                written = read(text);
            }
            catch (Exception e)
            {
                Assert.Fail($"seed {FuzzSeed}, {record} run {run}: {e}\n{text}");
                return;
            }
            if (written is not null)
            {
                taken++;
                Assert.Equal(written, read(written));
            }
        }
        // The damage is mostly small: a good share must still read, or the reader's acceptance is not being tried.
        Assert.InRange(taken, FuzzRuns / 20, FuzzRuns);
    }

    // The text the record writes back when the reader takes it in; null when refused.
    private static string? Read<T>(string text)
        where T : class =>
        RecordJson.TryRead<T>(text, "fuzzed", out var record, out _) ? RecordJson.Serialize(record) : null;

    private static readonly string[] _pieces =
    [
        "\\uD800", "\\uDC00", "\uD800", "\uDC00", "\\u", "\\", "\"", "{", "}", "[", "]", ",", ":", "null", "true", "-0",
        "1e999", "-1e999", "NaN", "\"NaN\"", "\"Infinity\"", "99999999999999999999", "2147483648", "-9223372036854775809",
        "0.5", "\"later\":{\"a\":[1,{}]}", "\"later\":\"\\uD800\",", new string('[', 70), "\u00e9", "\U0001F600", "\0",
    ];

    private static string Damage(string text, Random random)
    {
        var damaged = new StringBuilder(text);
        for (var cuts = 1 + random.Next(3); cuts > 0 && damaged.Length > 0; cuts--)
        {
            var at = random.Next(damaged.Length);
            switch (random.Next(6))
            {
                case 0:
                    damaged[at] = (char)random.Next(0x20, 0x7F);
                    break;
                case 1:
                    damaged[at] = (char)random.Next(0, 0x10000);
                    break;
                case 2:
                    damaged.Remove(at, Math.Min(damaged.Length - at, 1 + random.Next(40)));
                    break;
                case 3:
                    var from = random.Next(damaged.Length);
                    var length = Math.Min(damaged.Length - from, 1 + random.Next(60));
                    damaged.Insert(at, damaged.ToString(from, length));
                    break;
                case 4:
                    damaged.Insert(at, _pieces[random.Next(_pieces.Length)]);
                    break;
                default:
                    // A value swapped for another after a key, where most damage in a real file would land.
                    var colon = damaged.ToString().IndexOf(':', at);
                    if (colon >= 0)
                    {
                        damaged.Insert(colon + 1, _pieces[random.Next(_pieces.Length)] + (random.Next(2) == 0 ? "," : ""));
                    }
                    break;
            }
        }
        return damaged.ToString();
    }

    private static List<string> Warnings(Action run)
    {
        var warnings = new List<string>();
        void Collect(LogEntry e)
        {
            if (e.Level == LogLevel.Warning && e.Channel == "save")
            {
                warnings.Add(e.Message);
            }
        }
        Log.Written += Collect;
        try
        {
            run();
        }
        finally
        {
            Log.Written -= Collect;
        }
        return warnings;
    }
}
