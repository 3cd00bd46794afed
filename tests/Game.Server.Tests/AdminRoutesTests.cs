/*
 * Runs a real test server per case, posts to the operator's routes and looks at the effect through
 * the routes players use. Theories cover access, bad forms and points in time, with the server's
 * clock set by the test. The longer scenarios (Bans, Admins, Locks, Values, Resets) take a
 * StoreKind, so that SQLite and PostgreSQL go through identical steps. VisibleAsync gathers the
 * readable values into one record, which serves to show that a refused post changed nothing or
 * that a restart kept everything. BattleAsync and RawAsync post as a player and return the HTTP
 * status with the reply's er.
 */
using System.Net;
using System.Text.Json;
using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The operator's routes: only the credential opens them; bans and the lock reach the players' posts; the values
/// they set are the server's own and outlive a restart.
/// </summary>
public sealed class AdminRoutesTests
{
    /// <summary>
    /// Unusual enough that finding it in a log message can only mean that the presented value was
    /// written there.
    /// </summary>
    private const string WrongGuess = "guess-7731-not-it";

    /// <summary>
    /// Gives fresh settings on each use, so no two servers share an instance.
    /// </summary>
    private static ServerSettings Operated => new() { operatorCredential = AdminCalls.Credential };

    // A route, its fields after `pa`, and the `er` it answers with the credential.
    public static TheoryData<string, string, int> Routes => new()
    {
        { Config.RouterUpdateVersionAndroid, "ve=2.0.0", ErrorCode.Server_Success },
        { Config.RouterUpdateVersionIos, "ve=2.0.1", ErrorCode.Server_Success },
        { Config.RouterUpdateSession, "ti=20240305000000&ns=3", ErrorCode.Server_Success },
        { Config.RouterUpdateRewarded, "rw=gold", ErrorCode.Server_Success },
        { Config.RouterSetTimeArena, "ts=20240305120000&te=20240305180000", ErrorCode.Server_Success },
        { Config.RouterBanUser, "id=nobody&ch=True", ErrorCode.Server_User_Not_Exist },
        { Config.RouterUnbanUser, "id=nobody", ErrorCode.Server_User_Not_Exist },
        { Config.RouterSetAdmin, "id=nobody&ch=True", ErrorCode.Server_User_Not_Exist },
        { Config.RouterSetLockIos, "lo=True", ErrorCode.Server_Success },
        { Config.RouterLockServer, "lock=False", ErrorCode.Server_Success },
        { Config.RouterUpdateConfigDB, "", ErrorCode.Server_Success },
        { Config.RouterResetDB, "", ErrorCode.Server_Success },
        { Config.RouterWriteLog, "", ErrorCode.Server_Normal_Error },
        { Config.RouterUpdateVersion, "pf=2&cv=20000&fv=10500", ErrorCode.Server_Success },
        { Config.RouterForceUpdateRanking, "", ErrorCode.Server_Success },
    };

    /// <summary>
    /// Tries four wrong forms of the credential, then the right one, on one server. The right one
    /// comes last because it does change values, and the comparison before it must see an untouched
    /// server.
    /// </summary>
    [Theory, MemberData(nameof(Routes))]
    public async Task ARouteAnswersTheCredentialAloneAndNeverLogsIt(string route, string fields, int done)
    {
        var logged = new List<string>();
        void Hear(LogEntry entry)
        {
            // The server may log from other threads while the test runs, so the list is only
            // touched under its lock.
            lock (logged)
            {
                logged.Add(entry.Message);
            }
        }
        // Subscribed before the server starts and removed after it is disposed, so messages from
        // start and shutdown are heard too. The event is static, so a handler left behind would go
        // on collecting during later tests.
        Log.Written += Hear;
        try
        {
            using var server = TestServer.Start(settings: Operated);
            var before = await VisibleAsync(server);
            // In turn: no pa field, an empty one, a wrong one, and the right one with a space at
            // its end, which shows that the value is not trimmed.
            foreach (var presented in new[] { null, "", WrongGuess, AdminCalls.Credential + " " })
            {
                Assert.Equal((403, ErrorCode.Server_Error_Pass), await PostAsync(server, route, presented, fields));
            }
            // A 403 alone does not prove that nothing was done, so the values players can read are
            // compared as well.
            Assert.Equal(before, await VisibleAsync(server));
            Assert.Equal((200, done), await PostAsync(server, route, AdminCalls.Credential, fields));
        }
        finally
        {
            Log.Written -= Hear;
        }
        lock (logged)
        {
            Assert.DoesNotContain(logged, message => message.Contains(WrongGuess, StringComparison.Ordinal));
            Assert.DoesNotContain(logged, message => message.Contains(AdminCalls.Credential, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// This server starts without an operator credential in its settings. Each route must refuse
    /// even an empty pa, so leaving the setting out closes the routes.
    /// </summary>
    [Fact]
    public async Task WithNoCredentialSetNoOneIsTheOperator()
    {
        using var server = TestServer.Start();
        foreach (var route in Routes.Select(row => (string)row[0]))
        {
            Assert.Equal((403, ErrorCode.Server_Error_Pass), await PostAsync(server, route, "", ""));
        }
    }

    /// <summary>
    /// From here on each scenario has two entry points, because the PostgreSQL run needs its own
    /// attribute; the steps live in one private method.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ABanAnswers405ToTheAccountsPostsUntilItIsLifted(StoreKind kind) => Bans(kind);

    [PostgresFact]
    public Task ABanAnswers405ToTheAccountsPostsUntilItIsLiftedOnPostgres() => Bans(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task OnlyAnAccountTheOperatorMarkedIsAnAdministrator(StoreKind kind) => Admins(kind);

    [PostgresFact]
    public Task OnlyAnAccountTheOperatorMarkedIsAnAdministratorOnPostgres() => Admins(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ALockAnswers401ToPlayersAndNotToTheOperator(StoreKind kind) => Locks(kind);

    [PostgresFact]
    public Task ALockAnswers401ToPlayersAndNotToTheOperatorOnPostgres() => Locks(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheOperatorsValuesAreTheServersAndOutliveARestart(StoreKind kind) => Values(kind);

    [PostgresFact]
    public Task TheOperatorsValuesAreTheServersAndOutliveARestartOnPostgres() => Values(StoreKind.Postgres);

    // Only PostgreSQL takes a second server on one store.
    [PostgresFact]
    public Task AnotherServerOnTheStoreTakesTheValuesWhenAskedToReadThemAgainOnPostgres() => Reloads(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheResetEmptiesTheStoreAndEveryPlayerStartsAnew(StoreKind kind) => Resets(kind);

    [PostgresFact]
    public Task TheResetEmptiesTheStoreAndEveryPlayerStartsAnewOnPostgres() => Resets(StoreKind.Postgres);

    // The clock; get_time_arena's ts and te, get_time_maintain's body; whether a battle counts. The operator's
    // window is 12:00 to 18:00 on 5 March, inside the tenth season (4 March 00:00 to 10 March 23:00).
    public static TheoryData<string, string, string, string, bool> Window => new()
    {
        { "20240305070809", "20240305120000", "20240305180000", "17511", false },
        { "20240305115959", "20240305120000", "20240305180000", "1", false },
        { "20240305120000", "20240305120000", "20240305180000", "0", true },
        { "20240305175959", "20240305120000", "20240305180000", "0", true },
        { "20240305180000", "20240304000000", "20240310230000", "0", true },     // the window is over: the season's own
        { "20240310230000", "20240311000000", "20240317230000", "3600", false }, // and its break
    };

    /// <summary>
    /// The window is stored first and the clock moved afterwards, so each row reads the same stored
    /// window at another moment. The start belongs to the window and the end does not: 12:00:00
    /// counts, and at 18:00:00 the season's own times are back.
    /// </summary>
    [Theory, MemberData(nameof(Window))]
    public async Task TheArenaWindowStandsInForTheSeasonsUntilItEnds(string now, string start, string end, string maintain, bool counts)
    {
        using var server = TestServer.Start(settings: Operated);
        var alice = await PvpCalls.JoinAsync(server);
        await AdminCalls.DoneAsync(server, Config.RouterSetTimeArena, ("ts", "20240305120000"), ("te", "20240305180000"));
        // Asserted so that a mistyped time in the table fails here and not as a puzzling mismatch
        // further down.
        Assert.True(Rules.WireTime.TryRead(now, out var time));
        server.Clock.Set(time);

        var arena = await AdminCalls.GetAsync(server, Config.RouterGetTimeArena, NetJsonContext.Default.TimeArenaData);
        Assert.Equal((start, end), (arena.ts, arena.te));
        // The body is the number of seconds until the arena opens, or 0 while it is open. From
        // 07:08:09 to 12:00:00 is 4 h 51 min 51 s, which is 17511.
        Assert.Equal(maintain, await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetTimeMaintain)));
        Assert.Equal(counts ? ErrorCode.Success : ErrorCode.Maintain, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020));
    }

    // The clock; the season number after the operator made 5 March 00:00 the start of season 1.
    public static TheoryData<string, int> Sessions => new()
    {
        { "20240304235959", 10 },  // before it: the calendar's
        { "20240305000000", 1 },
        { "20240310235959", 1 },
        { "20240311000000", 2 },   // the calendar's next season is the next number
        { "20240325000000", 4 },
    };

    /// <summary>
    /// The operator's number applies from its moment on and then rises with the calendar's seasons,
    /// not seven days after that moment. Season 1 starts on Tuesday 5 March, yet 2 begins on Monday
    /// 11 March, 3 on the 18th and 4 on the 25th.
    /// </summary>
    [Theory, MemberData(nameof(Sessions))]
    public async Task TheSessionNumberHoldsFromItsMomentAndCountsOn(string now, int session)
    {
        using var server = TestServer.Start(settings: Operated);
        await AdminCalls.DoneAsync(server, Config.RouterUpdateSession, ("ti", "20240305000000"), ("ns", "1"));
        Assert.True(Rules.WireTime.TryRead(now, out var time));
        server.Clock.Set(time);
        Assert.Equal(session, (await AdminCalls.GetAsync(server, Config.RouterGetSession, NetJsonContext.Default.SessionData)).ss);
    }

    // A route and fields the operator may not send: each refused as bad input, nothing stored.
    public static TheoryData<string, string> BadForms => new()
    {
        { Config.RouterSetTimeArena, "ts=20240305180000&te=20240305120000" },
        { Config.RouterSetTimeArena, "ts=20240305120000&te=2024030518" },
        { Config.RouterUpdateSession, "ti=20240305000000&ns=0" },
        { Config.RouterSetLockIos, "lo=true" },
        { Config.RouterBanUser, "id=x&ch=1" },
        { Config.RouterUpdateVersion, "pf=3&cv=1&fv=1" },
        { Config.RouterUpdateVersionAndroid, "ve=" },
    };

    /// <summary>
    /// Each row breaks one rule: an end before its start, a time cut short, a session number of 0,
    /// flags other than "True" or "False", a platform past 2, and an empty version.
    /// </summary>
    [Theory, MemberData(nameof(BadForms))]
    public async Task AFormOutOfItsRulesIsRefusedAndChangesNothing(string route, string fields)
    {
        using var server = TestServer.Start(settings: Operated);
        var before = await VisibleAsync(server);
        // The credential is right here, so the answer is 400 for the form and not the 403 of a
        // stranger.
        Assert.Equal((400, ErrorCode.Normal_Error), await PostAsync(server, route, AdminCalls.Credential, fields));
        Assert.Equal(before, await VisibleAsync(server));
    }

    /// <summary>
    /// Battle totals run on through the scenario: the post refused during the ban is sent again
    /// unchanged after it and is then accepted, which shows that a refused post was not counted.
    /// </summary>
    private static async Task Bans(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: Operated);
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020));

        // By a PvP id: the whole account, every hero and every post that carries its token.
        await AdminCalls.DoneAsync(server, Config.RouterBanUser, ("id", alice.PvpId), ("ch", "True"));
        Assert.Equal((403, ErrorCode.Cheated), await BattleAsync(alice, battles: 2, weekElo: 1040));
        // The ban was given by the id of one hero, but this is another slot of the same account.
        Assert.Equal((403, ErrorCode.Cheated), await BattleAsync(alice.Slot(3), battles: 1, weekElo: 1020));
        Assert.Equal((403, ErrorCode.Cheated), await RawAsync(alice, Config.RouterUpdateSkin, PvpCalls.Form(("id", alice.PvpId), ("dt", alice.Copy("Alice")), ("pa", ""))));
        // Bob shows that the ban stays with one account.
        Assert.Equal(ErrorCode.Success, await bob.BattleEndAsync("Bobby", battles: 1, wins: 1, weekElo: 1020));

        // The restarted server has only the store to go by, so a ban that still holds must have
        // been saved.
        server.Restart();
        Assert.Equal((403, ErrorCode.Cheated), await BattleAsync(alice, battles: 2, weekElo: 1040));

        // Lifted by the social id, then banned and lifted again by "False".
        await AdminCalls.DoneAsync(server, Config.RouterUnbanUser, ("id", alice.SocialId));
        // The same form that was refused twice above, now accepted as the second battle.
        Assert.Equal((200, ErrorCode.Success), await BattleAsync(alice, battles: 2, weekElo: 1040));
        await AdminCalls.DoneAsync(server, Config.RouterBanUser, ("id", alice.SocialId), ("ch", "True"));
        Assert.Equal((403, ErrorCode.Cheated), await BattleAsync(alice, battles: 3, weekElo: 1060));
        await AdminCalls.DoneAsync(server, Config.RouterBanUser, ("id", alice.PvpId), ("ch", "False"));
        Assert.Equal((200, ErrorCode.Success), await BattleAsync(alice, battles: 3, weekElo: 1060));

        // An unknown id is not a bad form: the status is 200 and only er tells that there is no
        // such user.
        Assert.Equal((200, ErrorCode.Server_User_Not_Exist), await AdminCalls.PostAsync(server, Config.RouterBanUser, AdminCalls.Credential, ("id", alice.SocialId + "x"), ("ch", "True")));
    }

    /// <summary>
    /// Follows the iad flag in the reply to a join. It starts false, so the later true can only
    /// come from the operator's mark.
    /// </summary>
    private static async Task Admins(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: Operated);
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);
        Assert.False((await alice.ValidJoinAsync("Alice")).iad);
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020));

        // Marked by a PvP id: every hero of the account; another account stays a player.
        await AdminCalls.DoneAsync(server, Config.RouterSetAdmin, ("id", alice.PvpId), ("ch", "True"));
        Assert.True((await alice.ValidJoinAsync("Alice")).iad);
        Assert.True((await alice.Slot(2).ValidJoinAsync("Alicia")).iad);
        Assert.False((await bob.ValidJoinAsync("Bobby")).iad);

        server.Restart();
        Assert.True((await alice.ValidJoinAsync("Alice")).iad);
        // Set by the PvP id and cleared by the social id, so both ids must lead to the same
        // account.
        await AdminCalls.DoneAsync(server, Config.RouterSetAdmin, ("id", alice.SocialId), ("ch", "False"));
        Assert.False((await alice.ValidJoinAsync("Alice")).iad);
        Assert.Equal((200, ErrorCode.Server_User_Not_Exist), await AdminCalls.PostAsync(server, Config.RouterSetAdmin, AdminCalls.Credential, ("id", "stranger"), ("ch", "True")));
    }

    /// <summary>
    /// Under the lock, players get status 200 with Maintain in er, on a post with a token, on a
    /// plain read and on first contact alike.
    /// </summary>
    private static async Task Locks(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: Operated);
        var alice = await PvpCalls.JoinAsync(server);
        await AdminCalls.DoneAsync(server, Config.RouterLockServer, ("lock", "True"));

        Assert.Equal((200, ErrorCode.Maintain), await BattleAsync(alice, battles: 1, weekElo: 1020));
        Assert.Equal(ErrorCode.Maintain, (await AdminCalls.GetAsync(server, Config.RouterTime, NetJsonContext.Default.TimeData)).er);
        Assert.Equal((200, ErrorCode.Maintain), await RawAsync(alice, Config.RouterFirstContact, "id=" + ServerCalls.NewSocialId()));
        // Written while the lock is on and read back only at the end, so it shows both that the
        // operator gets through and that the value was kept.
        await AdminCalls.DoneAsync(server, Config.RouterUpdateRewarded, ("rw", "still the operator's"));

        server.Restart();
        Assert.Equal((200, ErrorCode.Maintain), await BattleAsync(alice, battles: 1, weekElo: 1020));
        await AdminCalls.DoneAsync(server, Config.RouterLockServer, ("lock", "False"));
        // Still sent as the first battle: the two refused posts left no count behind.
        Assert.Equal((200, ErrorCode.Success), await BattleAsync(alice, battles: 1, weekElo: 1020));
        Assert.Equal("still the operator's", (await AdminCalls.GetAsync(server, Config.RouterGetRewarded, NetJsonContext.Default.RewardedData)).rw);
    }

    private static async Task Values(StoreKind kind)
    {
        // The settings carry versions that differ from those posted below, so each value read
        // shows whether it came from the settings or from the operator.
        using var server = TestServer.Start(kind, settings: new ServerSettings
        {
            operatorCredential = AdminCalls.Credential,
            versions = new ServerVersions { android = "1.0.0", ios = "1.0.0", forced = 10000, current = 10000 },
        });
        var alice = await PvpCalls.JoinAsync(server);
        await AdminCalls.DoneAsync(server, Config.RouterUpdateVersionAndroid, ("ve", "1.4.0"));
        await AdminCalls.DoneAsync(server, Config.RouterUpdateVersionIos, ("ve", "1.3.9"));
        await AdminCalls.DoneAsync(server, Config.RouterUpdateRewarded, ("rw", "season 9 paid"));
        await AdminCalls.DoneAsync(server, Config.RouterSetLockIos, ("lo", "True"));
        await AdminCalls.DoneAsync(server, Config.RouterSetTimeArena, ("ts", "20240305120000"), ("te", "20240305180000"));
        await AdminCalls.DoneAsync(server, Config.RouterUpdateSession, ("ti", "20240304000000"), ("ns", "40"));
        // Android's and the desktop's numbers; the iPhone keeps the settings'.
        await AdminCalls.DoneAsync(server, Config.RouterUpdateVersion, ("pf", "1"), ("cv", "10400"), ("fv", "10300"));

        // Required is indexed by platform and holds the forced number before the current one, the
        // reverse of the posted cv and fv. Only platform 1 was posted, so entries 0 and 2 keep the
        // 10000 of the settings.
        var expected = new Visible("1.4.0", "1.3.9", "season 9 paid", true, "20240305120000-20240305180000", 40, [(10000, 10000), (10300, 10400), (10000, 10000)]);
        Assert.Equal(expected, await VisibleAsync(server));
        // The forced version is the one the arena lets in by.
        Assert.Equal(ErrorCode.Version_Old, (await alice.ValidJoinAsync("Alice", "1.2.9")).er);
        // The two joins sit on either side of the forced 10300. Version 1.3.0 gets in although the
        // current number is 10400, so being behind the current one does not shut a player out.
        Assert.Equal(ErrorCode.Success, (await alice.ValidJoinAsync("Alice", "1.3.0")).er);

        server.Restart();
        // The server comes back with its old settings, so stored values must take precedence over
        // them.
        Assert.Equal(expected, await VisibleAsync(server));
    }

    /// <summary>
    /// Shows that each server works from its own copy of the operator's values. Both are started
    /// before the first one is changed, since a server started later would read the new values at
    /// once.
    /// </summary>
    private static async Task Reloads(StoreKind kind)
    {
        using var store = TestStore.Create(kind);
        using var first = TestServer.Start(store: store, settings: Operated);
        using var second = TestServer.Start(store: store, settings: Operated);
        var alice = await PvpCalls.JoinAsync(first);
        await AdminCalls.DoneAsync(first, Config.RouterUpdateRewarded, ("rw", "from the first"));
        await AdminCalls.DoneAsync(first, Config.RouterBanUser, ("id", alice.SocialId), ("ch", "True"));

        Assert.Equal("", (await AdminCalls.GetAsync(second, Config.RouterGetRewarded, NetJsonContext.Default.RewardedData)).rw);
        // Alice's account and token came from the first server and are accepted by the second, so
        // these are shared through the store, while her ban is not yet known here.
        Assert.Equal((200, ErrorCode.Success), await BattleAsync(new PvpCalls(second, alice.SocialId, alice.Token), battles: 1, weekElo: 1020));
        // Makes the second server read the stored values again; after this the reward text and the
        // ban both apply.
        await AdminCalls.DoneAsync(second, Config.RouterUpdateConfigDB);
        Assert.Equal("from the first", (await AdminCalls.GetAsync(second, Config.RouterGetRewarded, NetJsonContext.Default.RewardedData)).rw);
        Assert.Equal((403, ErrorCode.Cheated), await BattleAsync(new PvpCalls(second, alice.SocialId, alice.Token), battles: 2, weekElo: 1040));
    }

    /// <summary>
    /// Leaves one trace of each kind before the reset (a ranked player, a banned one and an
    /// operator's value) and afterwards checks that each is gone.
    /// </summary>
    private static async Task Resets(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: Operated);
        var alice = await PvpCalls.JoinAsync(server);
        var bob = await PvpCalls.JoinAsync(server);
        Assert.Equal(ErrorCode.Success, await alice.BattleEndAsync("Alice", battles: 1, wins: 1, weekElo: 1020));
        await AdminCalls.DoneAsync(server, Config.RouterBanUser, ("id", bob.SocialId), ("ch", "True"));
        await AdminCalls.DoneAsync(server, Config.RouterUpdateRewarded, ("rw", "gone soon"));

        await AdminCalls.DoneAsync(server, Config.RouterResetDB);

        // The old token is no one's now; first contact binds the same ids afresh, and nothing of before is left.
        Assert.Equal((401, ErrorCode.Login_Required), await BattleAsync(alice, battles: 2, weekElo: 1040));
        // First contact with the old social ids must succeed and give new tokens, which the rest
        // of the scenario needs.
        var (_, aliceToken) = await ServerCalls.FirstContactAsync(server, alice.SocialId);
        var (_, bobToken) = await ServerCalls.FirstContactAsync(server, bob.SocialId);
        var aliceAgain = new PvpCalls(server, alice.SocialId, aliceToken);
        // A rank of -1 is the answer for a player who is not on the board, so Alice's earlier
        // result is gone.
        Assert.Equal(-1, (await aliceAgain.LeaderboardAsync()).rk);
        // Bob was banned before the reset; his first battle now counts, so the ban went with the
        // rest.
        Assert.Equal((200, ErrorCode.Success), await BattleAsync(new PvpCalls(server, bob.SocialId, bobToken), battles: 1, weekElo: 1020));
        Assert.Equal("", (await AdminCalls.GetAsync(server, Config.RouterGetRewarded, NetJsonContext.Default.RewardedData)).rw);
    }

    // What the players' reads show of the operator's values.
    private sealed record Visible(string Android, string Ios, string Rewarded, bool LockIos, string Arena, int Session, (int Forced, int Current)[] Required)
    {
        /// <summary>
        /// A record compares an array member by reference, so two reads with the same numbers would
        /// never be equal. The array is compared element by element here and the other members as a
        /// tuple.
        /// </summary>
        public bool Equals(Visible? other) =>
            other is not null && (Android, Ios, Rewarded, LockIos, Arena, Session) == (other.Android, other.Ios, other.Rewarded, other.LockIos, other.Arena, other.Session)
            && Required.SequenceEqual(other.Required);

        /// <summary>
        /// Leaves out Required, whose own hash goes by reference and would differ between equal
        /// values. Leaving out members is allowed, because equal records still get equal hashes.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Android, Ios, Rewarded, Arena);
    }

    /// <summary>
    /// Reads without the credential, through the routes open to players. Bans, administrator marks
    /// and the server lock are not part of it, so a comparison of two results says nothing about
    /// those.
    /// </summary>
    private static async Task<Visible> VisibleAsync(TestServer server)
    {
        var arena = await AdminCalls.GetAsync(server, Config.RouterGetTimeArena, NetJsonContext.Default.TimeArenaData);
        var required = new List<(int, int)>();
        // The loop order is the order of Required, so the index there is the platform number.
        for (var platform = 0; platform <= 2; platform++)
        {
            var numbers = await AdminCalls.RequiredAsync(server, platform);
            required.Add((numbers.fv, numbers.cv));
        }
        return new Visible(
            (await AdminCalls.GetAsync(server, Config.RouterGetVersionAndroid, NetJsonContext.Default.VersionData)).ve,
            (await AdminCalls.GetAsync(server, Config.RouterGetVersionIos, NetJsonContext.Default.VersionData)).ve,
            (await AdminCalls.GetAsync(server, Config.RouterGetRewarded, NetJsonContext.Default.RewardedData)).rw,
            (await AdminCalls.GetAsync(server, Config.RouterGetLockIos, NetJsonContext.Default.GetLockIosData)).lo,
            arena.ts + "-" + arena.te,
            (await AdminCalls.GetAsync(server, Config.RouterGetSession, NetJsonContext.Default.SessionData)).ss,
            [.. required]);
    }

    /// <summary>
    /// Takes the fields as one ready-made form string, as the theory tables hold them. Only the
    /// presented value is escaped, so the fields must already be encoded.
    /// </summary>
    private static async Task<(int Status, int Er)> PostAsync(TestServer server, string route, string? presented, string fields)
    {
        // Null leaves pa out altogether, while an empty string sends it empty: with "lo=True" the
        // first gives "lo=True" and the second "pa=&lo=True". With no fields the second gives just
        // "pa=".
        var form = presented is null ? fields : "pa=" + Uri.EscapeDataString(presented) + (fields.Length > 0 ? "&" + fields : "");
        using var reply = await ServerCalls.PostAsync(server, route, form, requestId: null);
        using var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return ((int)reply.StatusCode, json.RootElement.GetProperty("er").GetInt32());
    }

    /// <summary>
    /// Counts each battle as a win by passing the same number for both. The name uses the last four
    /// characters of the social id, which must therefore have at least four.
    /// </summary>
    private static Task<(int Status, int Er)> BattleAsync(PvpCalls hero, int battles, int weekElo) =>
        RawAsync(hero, Config.RouterPvp, hero.BattleEndForm("Hero" + hero.SocialId[^4..], battles, battles, weekElo));

    /// <summary>
    /// Posts with the hero's token and returns status and er together, since a refusal may show in
    /// er alone.
    /// </summary>
    private static async Task<(int Status, int Er)> RawAsync(PvpCalls hero, string route, string form)
    {
        using var reply = await ServerCalls.PostAsync(hero.Server, route, form, hero.Token);
        var text = await reply.Content.ReadAsStringAsync();
        // Checked before parsing, so that a server failure is reported as such and not as a JSON
        // error.
        Assert.NotEqual(HttpStatusCode.InternalServerError, reply.StatusCode);
        using var json = JsonDocument.Parse(text);
        return ((int)reply.StatusCode, json.RootElement.GetProperty("er").GetInt32());
    }
}
