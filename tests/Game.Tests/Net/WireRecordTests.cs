/*
 * Checks how JSON from the server becomes wire records and how a record is written back. Replies
 * go through Json.TryDeserialize with metadata from NetJsonContext, and the result is flattened to
 * one line of text by Board or Fields, so a whole record can be compared with a single string.
 * Other tests feed replies that must be refused, walk the context's Game classes by reflection,
 * and check the board's list of rows.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Serialization;
using Game.Net;
using Xunit;

namespace Game.Tests.Net;

/// <summary>Replies read into the wire records: missing keys default, extra keys drop, nulls read as defaults.</summary>
public sealed class WireRecordTests
{
    /// <summary>
    /// Rows probe one reading rule at a time. A missing el reads as 0, a null l10 or null row reads
    /// like an absent one, unknown keys are dropped even when nested, and key case counts: VE does
    /// not overwrite ve, which stays 1.4.2.
    /// </summary>
    public static TheoryData<string, string, Func<object, string>, string> Replies => new()
    {
        // record, reply, what is read, what it reads as
        { nameof(LeaderBoardData), """{"er":200}""", Board, "200 rk0 |||||||||" },
        { nameof(LeaderBoardData), """{"er":200,"rk":3,"l10":{"l0":{"id":"a0","el":1200,"dig":"x"},"l4":{"id":"a4","dig":"y"},"l6":{"id":"a6","dig":"z"}}}""", Board, "200 rk3 a0:1200:x||||a4:0:y||a6:0:z|||" },
        { nameof(LeaderBoardData), """{"er":200,"l10":null}""", Board, "200 rk0 |||||||||" },
        { nameof(LeaderBoardData), """{"er":200,"l10":{"l3":null,"l2":{"na":null,"dig":null}}}""", Board, "200 rk0 |||||||||" },
        { nameof(FindMatchingData), """{"er":402}""", r => Fields(r), "er=402 na= dt= el=0 bc=0 lv=0 wr=0" },
        { nameof(FindMatchingData), """{"er":200,"na":"Ash","dt":"H4sI","el":1010,"bc":4,"lv":12,"wr":0.75,"extra":{"deep":[1,2]},"er2":5}""", r => Fields(r), "er=200 na=Ash dt=H4sI el=1010 bc=4 lv=12 wr=0.75" },
        { nameof(VersionData), """{"ve":"1.4.2","VE":"9"}""", r => Fields(r), "er=0 ve=1.4.2" },
        { nameof(TimeAndSesionLadder), """{"er":200,"ts":"20250106000000","te":"20250112230000","ti":"20250108101010","ss":7}""", r => Fields(r), "er=200 ts=20250106000000 te=20250112230000 ti=20250108101010 ss=7" },
        { nameof(GetLockIosData), """{"er":200,"lo":true}""", r => Fields(r), "er=200 lo=True" },
        { nameof(ResultValidPVP), """{"er":200}""", r => Fields(r), "er=200 iad=False" },
        { nameof(LastRankData), """{"er":200,"rk":-1}""", r => Fields(r), "er=200 rk=-1" },
        { nameof(BackupResult), """{"er":502,"vd":4,"ti":null,"dv":"Pixel"}""", r => Fields(r), "er=502 vd=4 ti= dv=Pixel" },
        { nameof(ExchangeRateResult), """{"er":200,"cd":"US","ex":1.5}""", r => Fields(r), "er=200 cd=US ex=1.5" },
        { nameof(IpInfo), """{"ip":"127.0.0.1","country_code":"US"}""", r => Fields(r), "ip=127.0.0.1 country_code=US country_name=" },
        { nameof(FirstContactData), """{"er":200,"tk":"abc"}""", r => Fields(r), "er=200 tk=abc" },
        { nameof(DataResult), """{"er":200,"dt":""}""", r => Fields(r), "er=200 dt=" },
    };

    [Theory, MemberData(nameof(Replies))]
    public void AReplyReadsIntoItsRecord(string record, string reply, Func<object, string> read, string expected)
    {
        Assert.True(Json.TryDeserialize(reply, Info(record), out var value, out var error), error);
        Assert.Equal(expected, read(value));
    }

    /// <summary>
    /// Some of these are valid JSON and must still be refused: null, an array, a bare string, and
    /// an er given as text where a number is needed. The last one lacks its closing brace.
    /// </summary>
    public static TheoryData<string> Odd => new() { "", "  ", "null", "not json", "<html>502</html>", "[1,2]", "\"text\"", """{"er":"200"}""", """{"er":200""" };

    [Theory, MemberData(nameof(Odd))]
    public void AReplyThatIsNotTheRecordReadsAsNone(string reply) =>
        Assert.False(Json.TryDeserialize(reply, NetJsonContext.Default.TimeData, out _, out _));

    [Fact]
    public void EveryRecordOfTheWireReadsFromAnEmptyObjectWithNoNullInside()
    {
        // The context has a metadata property for every record it knows, nested ones included.
        var types = typeof(NetJsonContext).GetProperties()
            .Select(p => p.PropertyType)
            .Where(t => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(t => t.GetGenericArguments()[0])
            .Where(t => t.IsClass && t.Namespace?.StartsWith("Game.", StringComparison.Ordinal) == true)
            .ToList();
        // Guards the reflection filter above: if it matched nothing, the loop below would pass
        // without checking a single record.
        Assert.Contains(typeof(FirstContactData), types);
        foreach (var type in types)
        {
            Assert.True(Json.TryDeserialize("{}", NetJsonContext.Default.GetTypeInfo(type)!, out var value, out var error), $"{type.Name}: {error}");
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // Boxed numbers and booleans are never null, so what can fail here is a reference
                // field, such as a string or nested record left without an initial value.
                Assert.False(field.GetValue(value) is null, $"{type.Name}.{field.Name} is null");
            }
        }
    }

    [Fact]
    public void TheBoardListIsANewListOfTheTenRowsInOrder()
    {
        var board = new Top10UserLeaderBoard();
        // Works on a fresh board because its rows already exist; no row has to be assigned first.
        board.l9.id = "last";
        var list = board.GetListLeaderboardData();
        Assert.Equal(10, list.Count);
        Assert.Same(board.l0, list[0]);
        Assert.Equal("last", list[9].id);
        // Emptying the returned list must leave the board whole, so callers may change the list.
        // The row objects themselves are shared, as the Assert.Same above shows.
        list.Clear();
        Assert.Equal(10, board.GetListLeaderboardData().Count);
    }

    [Fact]
    public void ARecordIsWrittenWithItsKeysInFieldOrder()
    {
        // rk is left unset on purpose: it must still be written, as 0, in its place between na and
        // hi.
        var ranking = new UserRanking { tr = 2, id = "g0", na = "Ash", hi = 3, lv = 9, rp = 120, lr = 1, mp = 1004 };
        Assert.Equal("""{"tr":2,"id":"g0","na":"Ash","rk":0,"hi":3,"lv":9,"rp":120,"lr":1,"mp":1004}""", JsonSerializer.Serialize(ranking, NetJsonContext.Default.UserRanking));
    }

    /// <summary>
    /// Finds the record by its name in the Game.Net namespace of the assembly that holds Error. A
    /// misspelt name throws here instead of giving a confusing failure later.
    /// </summary>
    private static JsonTypeInfo Info(string record) =>
        NetJsonContext.Default.GetTypeInfo(typeof(Error).Assembly.GetType("Game.Net." + record, throwOnError: true)!)!;

    private static string Board(object value)
    {
        var board = (LeaderBoardData)value;
        // A row with an empty id prints only its dig, so an untouched row prints nothing and ten
        // of them leave just nine bars. A filled row prints as id:el:dig, for example a0:1200:x.
        var rows = board.l10.GetListLeaderboardData().Select(r => r.id.Length == 0 ? r.dig : $"{r.id}:{r.el}:{r.dig}");
        return $"{board.er} rk{board.rk} " + string.Join('|', rows);
    }

    /// <summary>
    /// Prints public fields as name=value in the order reflection returns them, which the expected
    /// strings rely on. The invariant culture keeps 0.75 from becoming 0,75 on some machines. A
    /// null prints as nothing, just like an empty string.
    /// </summary>
    private static string Fields(object value) =>
        string.Join(' ', value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(f => f.Name + "=" + Convert.ToString(f.GetValue(value), System.Globalization.CultureInfo.InvariantCulture)));
}
