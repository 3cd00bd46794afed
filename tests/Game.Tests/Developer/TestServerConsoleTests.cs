/*
 * Runs the server console component against bot tables written in the test and, where answers
 * matter, a real local server. The usual path is to start a game, connect the client, build the
 * console, load the names, push, and run frames until the answers arrive. Two classes are called
 * TestServer: the plain name is the console under test, and the alias LocalServer is the server it
 * talks to. The success and failure counters are static, so tests compare them with values taken
 * beforehand.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Scenes;
using Game.Developer.Console;
using Game.Net;
using Game.Server.Hosting;
using Game.Tests.Net;
using Xunit;
using LocalServer = TestSupport.TestServer;

namespace Game.Tests.Developer;

/// <summary>The server console: its tables, its generated players, and its commands against the real local server.</summary>
[Collection(SceneCollection.Name)]
public sealed class TestServerConsoleTests
{
    /// <summary>
    /// Shared between the local server's settings and the developer settings, so that commands sent
    /// with it match what the server expects.
    /// </summary>
    private const string Credential = "op-93-console-secret";
    private const string Header = "eloLifeTime,eloWeek,w,a,r,v,lv,totalBattle,winRating\n";
    /// <summary>
    /// One cell for each of the header's nine columns. The line break at the end lets copies be
    /// joined into a table of several profiles.
    /// </summary>
    private const string Row = "1000~1010,1000~1200,1~5,1~5,1~5,1~5,10~20,100~100,50~51\n";

    [Fact]
    public void AWinRatingOf50To51AndAnEloOf1000To1010GiveTheirOnlyValues()
    {
        using var game = new DeveloperGame();
        // Pairs each header name with the cell in the same position, after trimming the line break
        // that would otherwise stick to the last name and cell.
        var bot = DataBot.Read(new Dictionary<string, string>(Header.TrimEnd().Split(',').Zip(Row.TrimEnd().Split(','), KeyValuePair.Create)), 1);

        for (var i = 0; i < 40; i++)
        {
            var player = new EndBattleData();
            FakePlayers.Fill(player, i, bot, ["Aren"], ["Ashford"]);
            // The range 50~51 yields only 50, so its upper end is left out, while 100~100 gives
            // 100 itself. Half of 100 battles makes 50 wins.
            Assert.Equal(0.5f, player.wr);
            Assert.Equal((100, 50), (player.bc, player.bw));
            Assert.InRange(player.bs, 0, 49);
            // 1000~1010 moves in steps of 5 and also leaves out its end, so 1010 never appears.
            Assert.True(player.lel is 1000 or 1005, "lel " + player.lel);
            Assert.Equal("Aren Ashford", player.na);
            Assert.Equal(FakePlayers.SocialIdOf(i) + "0", player.id);
        }
    }

    [Theory]
    [InlineData("1000-1010", "eloLifeTime")]
    [InlineData("1010~1000", "eloLifeTime")]
    [InlineData("x~3", "eloLifeTime")]
    public void ABotCellThatIsNoRangeStopsTheReadingAtItsRowAndColumn(string cell, string column)
    {
        using var game = new DeveloperGame();
        // The first row is good and the second holds the bad cell: a wrong separator, a reversed
        // range or text in place of a number.
        var console = Console(game, Header + Row + Row.Replace("1000~1010", cell, StringComparison.Ordinal));

        var error = Assert.Throws<FormatException>(console.LoadBot);

        Assert.Contains("row 2", error.Message, StringComparison.Ordinal);
        Assert.Contains(column, error.Message, StringComparison.Ordinal);
        // The good first row is not kept either, so a failed reading leaves no half-filled list
        // behind.
        Assert.Empty(console.listBotData!);
    }

    [Fact]
    public void APushWithoutNamesIsRefused()
    {
        using var game = new DeveloperGame();
        var console = Console(game, Header + Row);

        // LoadName was not called, so the push has no names to build players from and reports the
        // refusal in its lines.
        Assert.False(console.PushUserData());

        Assert.Contains(console.Lines, l => l.StartsWith("PushUserData: refused", StringComparison.Ordinal));
    }

    [Fact]
    public void ThreeProfilesPush1200PlayersPausingTenSecondsAfterEvery50()
    {
        using var game = new DeveloperGame();
        // No server address: every post fails at once, so only the pacing is measured.
        ServerClient.Start(game.Game, "");
        var console = Console(game, Header + Row + Row + Row);
        console.LoadName();

        Assert.True(console.PushUserData());
        game.Game.RunUntil(() => console.pushed == 50, 100, "the first 50");
        // A frame lasts 0.02 seconds, so 400 frames are 8 seconds, still inside the 10 second
        // pause, which takes about 500.
        game.Game.RunFrames(400);
        Assert.Equal(50, console.pushed);
        var frames = game.Game.RunUntil(() => console.pushed == 51, 200, "the pause's end");
        // Counted on top of the 400 frames already run, so the 51st player comes between 450 and
        // 600 frames after the pause was noticed.
        Assert.InRange(frames, 50, 200);
        // The limit allows one frame for each of the 1200 players and 520 for each of the 24
        // groups of 50, a little over the 500 a pause takes.
        game.Game.RunUntil(() => console.isPushDone, 1200 + 24 * 520, "the push's end");

        Assert.Equal(1200, console.pushed);
        Assert.Equal("Profiles: 3", console.Lines[0]);
    }

    [Fact]
    public void EveryFakePlayerPostsWithItsOwnTokenAndIsStored()
    {
        using var server = LocalServer.Start();
        using var game = new DeveloperGame();
        ServerClient.Start(game.Game, server.BaseAddress);
        var console = Console(game, Header + Row + Row + Row);
        console.playersPerProfile = 2;
        console.LoadName();
        // Taken before the push, so that only this test's answers are counted.
        var (success, failed) = (TestServer.success, TestServer.failed);

        Assert.True(console.PushUserData());
        // The push can be done before its last answers are in, so the wait also asks for all six:
        // 3 profiles with 2 players each.
        game.Game.RunUntilAnswered(() => console.isPushDone && TestServer.success + TestServer.failed - success - failed >= 6, "six answers");

        Assert.Equal((success + 6, failed), (TestServer.success, TestServer.failed));
    }

    [Fact]
    public void EveryLadderPlayerPostsAsItsOwnAccountAndIsStored()
    {
        using var server = LocalServer.Start();
        using var game = new DeveloperGame();
        ServerClient.Start(game.Game, server.BaseAddress);
        var console = Console(game, Header + Row);
        console.ladderPlayers = 3;

        console.TestSever();
        // The console writes its line once the push has its result, so a first line serves as the
        // signal to stop waiting.
        game.Game.RunUntilAnswered(() => console.Lines.Count > 0, "the ladder push's line");

        Assert.Equal(3, console.ladderStored);
        Assert.Equal("Ladder players stored: 3/3", console.Lines[^1]);
    }

    // A command, the line it writes with the operator's credential, and without it.
    public static TheoryData<string, string, string> Commands => new()
    {
        { "SendResetDB", "SendResetDB: True", "SendResetDB: False" },
        { "SendUpdateConfig", "UpdateConfig: True", "UpdateConfig: False" },
        { "SendForceUpdateRanking", "SendForceUpdateRanking: True", "SendForceUpdateRanking: False" },
        { "SendUpdateVersion", "SendUpdateVersion: True", "SendUpdateVersion: False" },
        { "SendBanUser", "BanUser: False", "BanUser: False" },
        { "SetLockIos", "SetLockIos: 500", "SetLockIos: 501" },
        { "GetVersion", "Version: ", "Version: " },
    };

    [Theory, MemberData(nameof(Commands))]
    public void EachCommandWritesItsAnswerAndNeverTheCredential(string command, string withCredential, string without)
    {
        // Only the start is compared, since a line such as the version's goes on with text that
        // the table does not fix.
        Assert.StartsWith(withCredential, Run(command, Credential), StringComparison.Ordinal);
        Assert.StartsWith(without, Run(command, ""), StringComparison.Ordinal);
    }

    /// <summary>
    /// Runs one command on a fresh server and game and returns the first line it writes. The server
    /// keeps the same credential in both cases; the argument changes only what the console sends.
    /// </summary>
    private static string Run(string command, string credential)
    {
        using var server = LocalServer.Start(settings: new ServerSettings { operatorCredential = Credential });
        using var game = new DeveloperGame();
        // With two dollar signs, single braces are plain JSON and only the double ones insert the
        // credential.
        game.Game.Host.Resources.Register(DeveloperSettings.Path,
            () => new TextAsset(DeveloperSettings.Path, Encoding.UTF8.GetBytes($$"""{"operatorCredential":"{{credential}}"}""")));
        var logged = new List<string>();
        void Heard(LogEntry e) => logged.Add(e.Message);
        Log.Written += Heard;
        try
        {
            ServerClient.Start(game.Game, server.BaseAddress);
            var console = Console(game, Header + Row);
            // SetLockIos takes a bool and is called with false; the other commands take nothing,
            // so the empty type list selects the overload without parameters.
            typeof(TestServer).GetMethod(command, command == "SetLockIos" ? [typeof(bool)] : [])!
                .Invoke(console, command == "SetLockIos" ? [false] : []);
            game.Game.RunUntilAnswered(() => console.Lines.Count > 0, command);
            Assert.DoesNotContain(logged, m => Credential.Length > 0 && m.Contains(Credential, StringComparison.Ordinal));
            return console.Lines[0];
        }
        finally
        {
            // The log event is static, so the handler must come off even when an assertion fails,
            // or it would keep listening during later tests.
            Log.Written -= Heard;
        }
    }

    private static TestServer Console(DeveloperGame game, string bots)
    {
        // Adds the console to a new object and hands it the table before the first frame runs, so
        // the component has its rows from that frame on.
        var go = new GameObject("Console");
        var console = go.AddComponent<TestServer>();
        console.botDataAsset = new TextAsset(TestServer.BotsPath, Encoding.UTF8.GetBytes(bots));
        game.Game.RunFrames(1);
        return console;
    }
}
