using BenchmarkDotNet.Attributes;
using Game.Net;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench.Duel;

/// <summary>The older PvP window opened warm on a season's board (three figures, eight rows) that came from the game's own server.</summary>
[MemoryDiagnoser]
public class OlderPvpWindowBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUIPVPMainMenu _window = null!;
    private LeaderBoardData _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(nameof(OlderPvpScenes.Shown.PvpOld), frames: 1);
        for (var i = 0; i < 3000 && ControlUIPVPMainMenu.Window is not { IsOpened: true }; i++)
        {
            _game.RunFrames(1);
        }
        _window = ControlUIPVPMainMenu.Window ?? throw new InvalidOperationException("The older PvP window did not open.");
        // The board the entry brought, as the server sent it.
        var rows = _window.controlLeaderBoard.topBaseUser;
        _board = new LeaderBoardData
        {
            l10 = new Top10UserLeaderBoard { l0 = rows[0], l1 = rows[1], l2 = rows[2], l3 = rows[3], l4 = rows[4], l5 = rows[5], l6 = rows[6], l7 = rows[7] },
        };
        for (var i = 0; i < 20; i++)
        {
            OpenWithBoard();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenWithBoard()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.PVPMainMenu);
        _window.UpdateLeaderboard(_board);
        _game.Host.RunFrame();
        _window.Close();
    }
}
