using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench.Arena;

/// <summary>
/// The arena lobby and versus screen, warm: the lobby's board filled with ten rows (each record decoded for its badge),
/// one frame of the lobby's countdown within the same second (which must allocate nothing), the versus screen filled
/// from a bot's search reply (two records, two hero cards), and the kept board patched with the player's numbers.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class ArenaBenchmarks
{
    private const string Scene = "ArenaBench";

    private HeadlessGame _game = null!;
    private QKPArenaLobby _lobby = null!;
    private QKArenaMatch _match = null!;
    private LeaderBoardData _tenRows = null!;
    private LeaderBoardData _kept = null!;
    private BaseUserLeaderBoard _own = null!;
    private FindMatchingData _bot = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene, manager => manager.currentDataPlayer!.namePVP = "Tester");
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        var manager = GameManager.Current;
        _lobby = QKPanel.Get<QKPArenaLobby>();
        _match = QKPanel.Get<QKArenaMatch>();
        _own = QKPArenaLobby.OwnRow(manager);
        var record = StringCompressor.CompressString(RecordJson.Serialize(manager.GetDataPlayerInGamePlay()));
        _tenRows = Board(record);
        _kept = Board(record);
        _bot = manager.GetBotFindMatching("Rival");
        ArenaWindow.Current.cooldownTime = 3 * 86400;
        // Warm-up: each path ran once.
        TenRowBoard();
        _lobby.UpdateUITime();
        VersusFill();
        CachedBoardPatch();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>The figure to keep under 3 ms.</summary>
    [Benchmark]
    public void TenRowBoard() => _lobby.UpdateLeaderBoard(_tenRows);

    /// <summary>A frame whose second is the one already shown: nothing is written, nothing allocated.</summary>
    [Benchmark]
    public void CountdownFrame() => _lobby.UpdateUITime();

    /// <summary>The figure to keep under 2 ms.</summary>
    [Benchmark]
    public bool VersusFill() => _match.SearchSuccess(_bot);

    /// <summary>The figure to keep under 20 µs.</summary>
    [Benchmark]
    public int CachedBoardPatch()
    {
        LeaderBoardPatch.UpdateUserRankOnCacheList(_kept, _own);
        return _kept.rk;
    }

    private static LeaderBoardData Board(string record)
    {
        var board = new LeaderBoardData { er = 200, rk = 12 };
        var l10 = board.l10;
        BaseUserLeaderBoard Row(int i) => new()
        {
            id = "p" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "0",
            na = "Fighter" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
            el = 2000 - (i * 50),
            lv = 30 + i,
            bc = 100 + i,
            wr = 0.6f,
            rk = i,
            dig = record,
        };
        (l10.l0, l10.l1, l10.l2, l10.l3, l10.l4) = (Row(0), Row(1), Row(2), Row(3), Row(4));
        (l10.l5, l10.l6, l10.l7, l10.l8, l10.l9) = (Row(5), Row(6), Row(7), Row(8), Row(9));
        return board;
    }
}
