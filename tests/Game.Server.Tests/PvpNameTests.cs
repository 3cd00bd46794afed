using Game.Foundation;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// PvP names are unique ignoring case: each check answers 406 for a name another player holds or the name rule
/// refuses, a write carrying one keeps nothing, and a renamed hero frees its old name.
/// </summary>
public sealed class PvpNameTests
{
    private const string Held = "Alice";

    // Who asks (the holder's hero, the holder's other hero, another player), the name; check_require_change_name's code.
    public static TheoryData<string, string, int> Checks => new()
    {
        { "holder", Held, ErrorCode.Success },
        { "holder's other hero", "ALICE", ErrorCode.Success },  // one player's heroes may share a name
        { "other", "alice", ErrorCode.Change_Name },
        { "other", "ALICE", ErrorCode.Change_Name },
        { "other", "Alicia", ErrorCode.Success },
        { "other", "Ali", ErrorCode.Change_Name },               // under the rule's four characters
        { "other", "Al!ce", ErrorCode.Change_Name },
    };

    [Theory, MemberData(nameof(Checks))]
    public Task ChecksANameOnSqlite(string who, string name, int expected) => ChecksName(StoreKind.Sqlite, who, name, expected);

    [PostgresTheory, MemberData(nameof(Checks))]
    public Task ChecksANameOnPostgres(string who, string name, int expected) => ChecksName(StoreKind.Postgres, who, name, expected);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AWriteWithAnotherPlayersNameKeepsNothing(StoreKind kind) => WritesKeepNothing(kind);

    [PostgresFact]
    public Task AWriteWithAnotherPlayersNameKeepsNothingOnPostgres() => WritesKeepNothing(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ARandomNameIsAFreeOne(StoreKind kind) => RandomIsFree(kind);

    [PostgresFact]
    public Task ARandomNameIsAFreeOneOnPostgres() => RandomIsFree(StoreKind.Postgres);

    [Theory]
    [InlineData("1.0.0", "Bobby", ErrorCode.Success)]
    [InlineData("1.2.3", "Bobby", ErrorCode.Success)]
    [InlineData("0.99.99", "Bobby", ErrorCode.Version_Old)]  // below the forced 1.0.0
    [InlineData("0.9.0", "ALICE", ErrorCode.Version_Old)]    // an old game is told so first
    [InlineData("1.0.0", "aLiCe", ErrorCode.Change_Name)]
    [InlineData("1.0.0", "Bob", ErrorCode.Change_Name)]
    public async Task LetsAHeroJoinTheArena(string version, string name, int expected)
    {
        using var server = TestServer.Start(settings: new ServerSettings { versions = new ServerVersions { forced = 10000 } });
        var holder = await PvpCalls.JoinAsync(server);
        Assert.Equal(ErrorCode.Success, await holder.PushAsync(holder.Copy(Held)));
        var asker = await PvpCalls.JoinAsync(server);
        var reply = await asker.ValidJoinAsync(name, version);
        // No one is an administrator until the operator makes them one.
        Assert.Equal((expected, false), (reply.er, reply.iad));
    }

    private static async Task ChecksName(StoreKind kind, string who, string name, int expected)
    {
        using var server = TestServer.Start(kind);
        var holder = await PvpCalls.JoinAsync(server);
        Assert.Equal(ErrorCode.Success, await holder.BattleEndAsync(Held, battles: 1, wins: 1, weekElo: 1020));
        var asker = who switch
        {
            "holder" => holder,
            "holder's other hero" => holder.Slot(1),
            _ => await PvpCalls.JoinAsync(server),
        };
        Assert.Equal(expected, await asker.CheckRequireChangeNameAsync(name));
        Assert.Equal(expected, (await asker.ValidJoinAsync(name)).er);
        // The plain check names no hero: a name anyone holds is taken.
        var free = UtilityGame.IsNameValid(name) && !name.Equals(Held, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(free ? ErrorCode.Success : ErrorCode.Change_Name, await asker.CheckNameAsync(name));
    }

    private static async Task WritesKeepNothing(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var holder = await PvpCalls.JoinAsync(server);
        Assert.Equal(ErrorCode.Success, await holder.BattleEndAsync(Held, battles: 1, wins: 1, weekElo: 1020));
        var other = await PvpCalls.JoinAsync(server);

        Assert.Equal(ErrorCode.Change_Name, await other.BattleEndAsync("ALICE", battles: 1, wins: 1, weekElo: 1020));
        Assert.Equal(ErrorCode.Change_Name, await other.PushAsync(other.Copy("alice")));
        Assert.Equal(ErrorCode.Change_Name, await other.UpdateSkinAsync(other.Copy("aLICE")));
        Assert.Equal(ErrorCode.Change_Name, await other.PushAsync(other.Copy("No")));
        var board = await other.LeaderboardAsync();
        Assert.Equal((-1, holder.PvpId, "Alice", ""), (board.rk, board.l10.l0.id, board.l10.l0.na, board.l10.l1.id));
        Assert.Equal(ErrorCode.None_Enemy, (await holder.MatchingAsync()).er);

        // Renamed, the holder frees its old name.
        Assert.Equal(ErrorCode.Success, await holder.PushAsync(holder.Copy("Alicia")));
        Assert.Equal(ErrorCode.Success, await other.CheckRequireChangeNameAsync("ALICE"));
        Assert.Equal(ErrorCode.Success, await other.BattleEndAsync("ALICE", battles: 1, wins: 1, weekElo: 1020));
        Assert.Equal(ErrorCode.Change_Name, await holder.CheckRequireChangeNameAsync("alice"));
    }

    private static async Task RandomIsFree(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var player = await PvpCalls.JoinAsync(server);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < 8; i++)
        {
            var offered = System.Text.Json.JsonSerializer.Deserialize(
                await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetNameRandom)), NetJsonContext.Default.NameData)!;
            Assert.Equal(ErrorCode.Success, offered.er);
            Assert.True(UtilityGame.IsNameValid(offered.na), $"'{offered.na}' breaks the name rule");
            Assert.DoesNotContain(offered.na, names);
            // Taken by a hero of its own, the name is never offered again.
            var hero = player.Slot(i);
            Assert.Equal(ErrorCode.Success, await hero.PushAsync(hero.Copy(offered.na)));
            names.Add(offered.na);
        }
    }
}
