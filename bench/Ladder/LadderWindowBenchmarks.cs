using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Net;
using Game.Save;
using Game.Services.Platform;
using Game.Ui.FightData;
using Game.Ui.Ladder;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench.Ladder;

/// <summary>
/// The ladder window in the older menu, warm: opened on a group of ten (five players, five bots made from the shipped
/// tables), the player's places found on a board of three fifty-row tabs, a frame of the dashboard's scroll (which must
/// allocate nothing) and the fight-data view filled from a reborn hero's record.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class LadderWindowBenchmarks
{
    private const string PvpId = "local-ladder-bench0";

    private readonly Dictionary<LeaderBoardTab, int> _places = [];
    private HeadlessGame _game = null!;
    private ControlUILadder _window = null!;
    private ControlUIFightData _fightData = null!;
    private AllDataGroupMem _group = null!;
    private DataLeaderBoardTabResult _board = null!;
    private DataLadderOfPlayer _standing = null!;
    private DataPlayerInGamePlay _record = null!;
    private float _scroll;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        var manager = GameManager.Current;
        LocalSignIn.SignIn(manager.dataPlayerCreated!);
        manager.currentDataPlayer!.namePVP = "Tester";
        manager.HeroLv!.SetLevel(LadderScenes.ShownLevel);
        var windows = SceneMainMenu.controls!.controlsUI;
        _window = windows.Window<ControlUILadder>(TypeWindowInMainMenu.Ladder)!;
        _fightData = windows.Window<ControlUIFightData>(TypeWindowInMainMenu.FightData)!;
        _record = manager.GetDataPlayerInGamePlay();
        _record.lr = 2;
        _standing = new DataLadderOfPlayer { id = PvpId, rk = 3, wi = 4, wa = 1, poh = 5000, poch = 120, tw = 30 };

        var players = Enumerable.Range(0, 5).Select(i => new DataUser
        {
            dt = new DataPlayerInGamePlay { id = "p" + N(i), n = "Climber" + N(i), h = i % 6, l = 20 + i, po = 5000 + (i * 30) },
            dtl = new DataLadder { id = "p" + N(i), rk = 3, wi = i },
        });
        var bots = new LadderBots(new Random(7), LadderBotDesign.OfGame())
            .Generate(["bot:3-1:0", "bot:3-1:1", "bot:3-1:2", "bot:3-1:3", "bot:3-1:4"], _record, _standing, 4);
        _group = new AllDataGroupMem { ldtu = [.. players, .. bots], pdt = _standing, ldid = ["p1", "p3"] };
        _group.lbid = [.. _group.ldtu.Select(m => m.dtl.id)];

        DataLeaderBoardTab Tab(Func<int, LadderDataJsonLadder> row) => new()
        {
            dt = [.. Enumerable.Range(0, 50).Select(row)],
            dtl = new LadderDataJsonLadder { id = PvpId, rk = 3, poh = 5000, wi = 30, poch = 120 },
        };
        _board = new DataLeaderBoardTabResult
        {
            bpl = Tab(i => new LadderDataJsonLadder { id = "b" + N(i), na = "B" + N(i), rk = 3, poh = 90_000 - (i * 1000) }),
            wll = Tab(i => new LadderDataJsonLadder { id = "w" + N(i), na = "W" + N(i), rk = 3, wi = 500 - i }),
            bpcl = Tab(i => new LadderDataJsonLadder { id = i == 49 ? PvpId : "c" + N(i), na = "C" + N(i), rk = 3, poch = 9000 - (i * 10) }),
        };
        // Warm-up: each path ran once, the window left open on its group.
        OpenWithAGroupOfTen();
        _game.RunFrames(30);
        if (!_window.IsOpened || _window.groupInfo.Rows.Count < 10)
        {
            throw new InvalidOperationException("The ladder window did not open on its group.");
        }
        PlacesOnTheBoard();
        DashboardScrollFrame();
        FightDataView();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>The figure to keep under 3 ms.</summary>
    [Benchmark]
    public void OpenWithAGroupOfTen() => _window.FillDataGroup(ErrorCode.Success, _group);

    /// <summary>The figure to keep under 5 µs.</summary>
    [Benchmark]
    public int PlacesOnTheBoard()
    {
        LadderPlaces.GetPlayerRank(_board, _standing, 2, PvpId, _places);
        return _places.Count;
    }

    /// <summary>One frame of the menu with the dashboard moved: nothing allocated.</summary>
    [Benchmark]
    public void DashboardScrollFrame()
    {
        _scroll = _scroll >= 1f ? 0f : _scroll + 0.01f;
        _window.View.Dashboard.NormalizedPosition = new Vector2(0f, _scroll);
        _game.Host.RunFrame();
    }

    /// <summary>The figure to keep under 2 ms.</summary>
    [Benchmark]
    public void FightDataView() => _fightData.Show(_record, null);

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);
}
