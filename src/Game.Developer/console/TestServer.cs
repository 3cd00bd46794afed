/*
 * Gives a developer one method per server request and shows the answers as console lines. A
 * command calls the client, and its callback turns the reply into text for Write, which stores,
 * logs and announces it; some commands drop the reply and print nothing. Two routines send
 * generated players in bulk, spread over frames: Push fills the arena from bot profiles and
 * LadderTest fills the ladder. Awake loads the table assets, LoadName must run before
 * PushUserData, and PushUserData reads the profiles itself. Delivery counts are static, so all
 * consoles share them.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Routines;
using Engine.Scenes;
using Game.Data;
using Game.Developer.Net;
using Game.Foundation;
using Game.Net;

namespace Game.Developer.Console;

/// <summary>
/// The server test console: each command starts one request of the game-server client, mostly the operator's, and
/// writes the answer as a line on screen and in the log. Two commands fill the arena and the ladder with fake
/// players. It works wherever its scene runs, whatever the test flag.
/// </summary>
public sealed class TestServer : Behaviour
{
    public const string Channel = "console";
    public const string NamesPath = "tables/Names";
    public const string BotsPath = "Developer/BotProfiles";
    public const int PlayersPerProfileDefault = 400;
    /// <summary>
    /// Together with PauseSeconds this sets the pace of the arena push: 400 players of one profile
    /// mean 8 pauses, so at least 80 seconds of game time.
    /// </summary>
    public const int PauseEvery = 50;
    public const float PauseSeconds = 10f;
    public const int LadderPlayers = 2000;
    /// <summary>
    /// Target of both SendBanUser and SendUnbanUser, so one undoes the other; SetBan takes its id
    /// from idBan instead.
    /// </summary>
    public const string BannedId = "Qelto0";

    private readonly List<string> _lines = [];

    public int playersPerProfile = PlayersPerProfileDefault;
    /// <summary>
    /// Read again at each step of the ladder test and by each reply, since the closing line is
    /// written when the number of answers equals it.
    /// </summary>
    public int ladderPlayers = LadderPlayers;

    /// <summary>Ladder players the server has stored over the running ladder push.</summary>
    public int ladderStored;
    public int platform = 1;
    public string currentVersion = "1.0.0";
    public string forceVersion = "1.0.0";
    public string androidVersion = "1.0.0";
    public string iOSVersion = "1.0.0";
    /// <summary>
    /// The body SendEndBattle posts. Push replaces it with each player it generates, so after a
    /// push SendEndBattle sends the last fake player unless this is set again.
    /// </summary>
    public EndBattleData endBattleData = new();
    public TextAsset? nameDataAsset;
    public TextAsset? botDataAsset;
    public string data = "";
    public string id = "";
    public string defeatId = "";
    public string idBan = "";
    public List<string>? listFirstName;
    public List<string>? listLastName;
    public List<DataBot>? listBotData;
    /// <summary>
    /// Counts replies over all RequestTime routines of this console and is not set back when
    /// another one starts.
    /// </summary>
    public int countTime;

    /// <summary>
    /// Fed by both SendEndBattle and Push. Neither sets them back, so to judge one push, compare
    /// the values before and after it.
    /// </summary>
    private static int _success, _failed;

    /// <summary>Battle ends delivered over the run.</summary>
    public static int success => _success;

    /// <summary>Battle ends not delivered over the run.</summary>
    public static int failed => _failed;

    /// <summary>The fake players sent by the running push, and whether it has ended.</summary>
    public int pushed;
    /// <summary>
    /// False before the first push as well as during one. It turns true when the last player has
    /// been sent and any final pause is over, which can be before the last answers arrive.
    /// </summary>
    public bool isPushDone;

    public ServerManager? client;

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Raised with each new line.</summary>
    public event Action<string>? LineWritten;

    /// <summary>
    /// Resolved at every request: a client assigned to this console wins over the global one, and
    /// with neither the command throws before sending.
    /// </summary>
    private ServerManager Client => client ?? ServerManager.Instance ?? throw new InvalidOperationException("No game-server client.");

    protected override void Awake()
    {
        // Assets assigned beforehand are kept; only empty fields are loaded from the registry.
        nameDataAsset ??= Resources.Registry.Load<TextAsset>(NamesPath);
        botDataAsset ??= Resources.Registry.Load<TextAsset>(BotsPath);
    }

    public void Write(string line)
    {
        // Stored before the event is raised, so a listener that reads Lines already finds the new
        // line there.
        _lines.Add(line);
        Log.Info(Channel, line);
        LineWritten?.Invoke(line);
    }

    private static string Flag(bool value) => value ? "True" : "False";

    // ---- reads

    public void GetTime() => Client.GetTime(time => Write("Time: " + time));

    public void GetTimeEnd() => Client.GetTimeEnd((_, start, end, now) => Write("Time End: " + start + ", " + end + ", " + now));

    public void GetVersion() => Client.GetVersion((_, version) => Write("Version: " + version));

    public void GetLockIos() => Client.GetLockIos(flag => Write("GetLockIos: " + flag.ToString(CultureInfo.InvariantCulture)));

    // ---- the operator's

    public void SetLockIos(bool isLock) => Client.SetLockIos(isLock, code => Write("SetLockIos: " + code.ToString(CultureInfo.InvariantCulture)));

    public void SendForceUpdateRanking() => Client.ForceUpdateRanking(ok => Write("SendForceUpdateRanking: " + Flag(ok)));

    /// <summary>
    /// Sends both versions as numbers for the chosen platform, whereas the Android and iOS commands
    /// below send one version as text.
    /// </summary>
    public void SendUpdateVersion() => Client.SendSetVersion(platform, UtilityGame.ConvertVersionToNumber(currentVersion),
        UtilityGame.ConvertVersionToNumber(forceVersion), ok => Write("SendUpdateVersion: " + Flag(ok)));

    public void SendUpdateVersionAndroid() => Client.SendUpdateVersion(AdminRequests.Android, androidVersion, v => Write("CurrentVersion: " + v));

    public void SendUpdateVersionIOS() => Client.SendUpdateVersion(AdminRequests.Ios, iOSVersion, v => Write("CurrentVersion: " + v));

    public void SendBanUser() => Client.SendBanUser(BannedId, ok => Write("BanUser: " + Flag(ok)));

    public void SendUnbanUser() => Client.SendUnbanUser(BannedId, ok => Write("UnbanUser: " + Flag(ok)));

    /// <summary>
    /// Passes no callback, so unlike SendBanUser it writes no line about the outcome.
    /// </summary>
    public void SetBan() => Client.SendBanUser(idBan, null);

    public void SendResetDB() => Client.SendResetDB(ok => Write("SendResetDB: " + Flag(ok)));

    public void SendUpdateConfig() => Client.SendUpdateConfigFromDB(ok => Write("UpdateConfig: " + Flag(ok)));

    public void SendWriteLog() => Client.SendWriteLog(ok => Write("WriteLog: " + Flag(ok)));

    // ---- the player's posts and the ladder

    public void SendEndBattle() => Client.SendEndBattle(endBattleData, (_, delivered) => Count(delivered), true);

    private static void Count(bool delivered)
    {
        if (delivered)
        {
            // Atomic, so no count is lost if two answers are handled on different threads.
            Interlocked.Increment(ref _success);
        }
        else
        {
            Interlocked.Increment(ref _failed);
        }
    }

    /// <summary>
    /// Posts a made-up entry under a random id from qelto_0 to qelto_99999, so repeated calls
    /// mostly create different entries rather than update one. No reply is shown.
    /// </summary>
    public void SendUpdateRanking()
    {
        var entry = new UserRanking
        {
            tr = 1,
            id = "qelto_" + RandNumber.Random(0, 100000).ToString(CultureInfo.InvariantCulture),
            na = "Console Tester",
            lv = RandNumber.Random(0, 500),
            rp = 159012312,
            hi = RandNumber.Random(0, 4),
            mp = 2000000,
        };
        Client.UpdateRanking(JsonSerializer.Serialize(entry, NetJsonContext.Default.UserRanking), null);
    }

    public void SendGetRanking() => Client.GetRanking(2, 0, 0, _ => { });

    public void GetGroup() => Client.ModuleLadder.GetGroupData(data, 0, (_, _) => { });

    public void UpdateWinLose() => Client.ModuleLadder.UpdateWinLose(
        JsonSerializer.Serialize(new WinLoseUpdate { id = id, did = defeatId }, NetJsonContext.Default.WinLoseUpdate), _ => { });

    public void GetLeaderBoard() => Client.ModuleLadder.GetLeaderBoardLadder((_, _) => { });

    public void GetTimmeLadder() => Client.ModuleLadder.IEGetTimeLadder((_, _) => { });

    public void GetEvent() => Client.ModuleEvent.GetCurrentEvent(null);

    public void AddEventCount() => Client.ModuleEvent.AddEventCount(LimitedEventType.EventSpend, RandNumber.Random(0, 5), 1, null);

    // ---- the tables and the fake players

    public void LoadName()
    {
        listFirstName ??= [];
        listLastName ??= [];
        listFirstName.Clear();
        listLastName.Clear();
        if (nameDataAsset is null)
        {
            return;
        }
        foreach (var row in CSVReader.Read(nameDataAsset))
        {
            // A missing column adds an empty text, so both lists keep one entry per row. The
            // pairing does not matter later: FakePlayers draws first and last names independently.
            listFirstName.Add(row.GetValueOrDefault("firstName", ""));
            listLastName.Add(row.GetValueOrDefault("lastName", ""));
        }
    }

    /// <summary>A bad cell stops the reading at its row and column, with nothing half read kept.</summary>
    public void LoadBot()
    {
        listBotData ??= [];
        // Cleared before reading, so after a missing asset or a bad cell the list is empty and
        // does not hold the previous profiles.
        listBotData.Clear();
        if (botDataAsset is null)
        {
            return;
        }
        var rows = CSVReader.Read(botDataAsset);
        // Rows are gathered here first and added only once all have parsed. Rows are numbered from
        // 1 in the error, so rows[0] is reported as row 1.
        var read = new List<DataBot>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            read.Add(DataBot.Read(rows[i], i + 1));
        }
        listBotData.AddRange(read);
    }

    /// <summary>Reloads the profiles and starts the push; refused (said in a line) without names or profiles.</summary>
    public bool PushUserData()
    {
        try
        {
            LoadBot();
        }
        catch (FormatException e)
        {
            Write("PushUserData: " + e.Message);
            return false;
        }
        // The patterns refuse null and empty lists alike. This matters because FakePlayers.Fill
        // picks an index from 0 even for an empty name list, and reading that entry would throw.
        if (listFirstName is not { Count: > 0 } || listLastName is not { Count: > 0 } || listBotData is not { Count: > 0 })
        {
            Write("PushUserData: refused, the name lists and the bot profiles must not be empty (LoadName first).");
            return false;
        }
        StartRoutine(Push());
        // True means the push has started, not that it is finished; follow pushed and isPushDone
        // for that.
        return true;
    }

    private IEnumerator Push()
    {
        var bots = listBotData!;
        Write("Profiles: " + bots.Count.ToString(CultureInfo.InvariantCulture));
        pushed = 0;
        isPushDone = false;
        // Runs on across profiles, so ids stay unique within a push: with 400 per profile, the
        // second profile starts at TestBot400. A new push starts again from TestBot0 and reuses
        // the same accounts.
        var n = 0;
        foreach (var bot in bots)
        {
            for (var p = 0; p < playersPerProfile; p++)
            {
                var player = new EndBattleData();
                FakePlayers.Fill(player, n, bot, listFirstName!, listLastName!);
                endBattleData = player;
                // Does not wait for the answer: pushed counts players sent, while Count records
                // later whether each was delivered.
                Client.SendEndBattleAs(player, FakePlayers.SocialIdOf(n), Count);
                n++;
                pushed = n;
                yield return null;
                // n is already raised here, so the first pause follows the 50th player. When the
                // total is a multiple of 50, a last pause also comes before isPushDone is set.
                if (n % PauseEvery == 0)
                {
                    yield return new WaitForSeconds(PauseSeconds);
                }
            }
        }
        isPushDone = true;
    }

    public void TestSever() => StartRoutine(LadderTest());

    // Each ladder player posts as its own account (first contact gives it a token), so the server stores it.
    private IEnumerator LadderTest()
    {
        ladderStored = 0;
        // Local to this run and captured by its callbacks, unlike ladderStored, which is a field
        // that each new run sets back to 0.
        var answered = 0;
        for (var i = 0; i < ladderPlayers; i++)
        {
            Client.ModuleLadder.UpdateDataPlayerAs(FakePlayers.LadderPlayer(i), FakePlayers.LadderSocialIdOf(i), stored =>
            {
                ladderStored += stored ? 1 : 0;
                // Counting answers instead of posts puts the summary after the last reply, in
                // whatever order they come. Refused players count as answered too; with zero
                // players no line is written.
                if (++answered == ladderPlayers)
                {
                    Write("Ladder players stored: " + ladderStored.ToString(CultureInfo.InvariantCulture) + "/" + ladderPlayers.ToString(CultureInfo.InvariantCulture));
                }
            });
            // Two waits per player spread the posts out: 2000 players take about 4000 frame ends.
            yield return new WaitForEndOfFrame();
            yield return new WaitForEndOfFrame();
        }
    }

    /// <summary>Asks the time every frame, a line for each reply; it never ends by itself.</summary>
    public void RequestTime() => StartRoutine(TimeEveryFrame());

    private IEnumerator TimeEveryFrame()
    {
        while (true)
        {
            // A new request leaves each frame whether or not the earlier ones were answered, so
            // the number in a line is the order of the replies, not of the requests.
            Client.GetTime(time =>
            {
                countTime++;
                Write(countTime.ToString(CultureInfo.InvariantCulture) + "-" + time);
            });
            yield return null;
        }
    }
}
