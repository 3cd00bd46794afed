/*
 * Measures the duel window inside a running headless game, feeding it made-up players through the
 * callbacks that take server results. Setup loads the duel scene, waits for the window, builds the
 * players from the current profile's record and warms both paths up. The opening benchmark runs a
 * whole cycle from open to close, while the scrolling one moves the result list and runs a frame,
 * with a plain frame as its baseline.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Net;
using Game.Save;
using Game.Ui.Duel;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench.Duel;

/// <summary>The duel window warm with 10 followed players and 30 found by name, and one frame of its result list scrolling.</summary>
[MemoryDiagnoser]
public class DuelWindowBenchmarks
{
    private readonly List<OpponentFightData> _followed = [];
    private readonly List<DataPlayerInGamePlay> _found = [];
    private HeadlessGame _game = null!;
    private ControlUIDuelMode _window = null!;
    private ScrollView _scroll = null!;
    private bool _down;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(nameof(OlderPvpScenes.Shown.Duel), frames: 1);
        // Runs a frame at a time until the window reports itself open; the limit of 3,000 keeps a
        // window that never opens from hanging the run.
        for (var i = 0; i < 3000 && ControlUIDuelMode.Window is not { IsOpened: true }; i++)
        {
            _game.RunFrames(1);
        }
        _window = ControlUIDuelMode.Window ?? throw new InvalidOperationException("The duel window did not open.");
        _game.RunFrames(120);
        var record = Game.App.GameManager.Current.GetDataPlayerInGamePlay();
        for (var i = 0; i < 30; i++)
        {
            // Each rival needs its own copy, since the id and name are overwritten next.
            var copy = record.ShallowCopy();
            copy.id = "rival-" + i.ToString(CultureInfo.InvariantCulture) + "0";
            copy.n = OlderPvpScenes.RivalName(i);
            _found.Add(copy);
            // The first ten copies go into both lists, so the followed players are also among the
            // thirty found.
            if (i < 10)
            {
                _followed.Add(new OpponentFightData { df = copy });
            }
        }
        _window.GetFollowerCallBack(ErrorCode.Success, _followed);
        // The spread passes a new list holding the same entries, so the window does not get one
        // list object in both roles.
        _window.GetCurrentCallBack(ErrorCode.Success, [.. _followed]);
        _scroll = Ancestor(_window.View.ShowFriendResult.info.grid!);
        // Twenty rounds run both benchmark bodies before timing starts; the even count leaves
        // _down false again.
        for (var i = 0; i < 20; i++)
        {
            OpenWithTenFollowedAndThirtyFound();
            ScrollResultList();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenWithTenFollowedAndThirtyFound()
    {
        OlderMenuClicks.Keep(TypeWindowInMainMenu.DuelMode);
        _window.GetFollowerCallBack(ErrorCode.Success, _followed);
        _window.SearchByNameResult(ErrorCode.Success, _found.Count, _found);
        // The frame has to run between filling and closing, so that the open window with its new
        // rows is part of the measurement. Closing then lets the next call start from a closed
        // window.
        _game.Host.RunFrame();
        _window.Close();
    }

    [Benchmark]
    public void ScrollResultList()
    {
        // Flips between offsets 0 and 400, so each call asks for a different position from the
        // last one.
        _down = !_down;
        _scroll.SetOffset(new System.Numerics.Vector2(0f, _down ? 400f : 0f));
        _game.Host.RunFrame();
    }

    /// <summary>The same frame without the scroll, to tell the list's share from the frame's.</summary>
    [Benchmark(Baseline = true)]
    public void StillFrame() => _game.Host.RunFrame();

    private static ScrollView Ancestor(UiNode node)
    {
        // Starts at the node itself and climbs through its parents, so the nearest scroll view
        // wins; running out of parents ends in the exception below.
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at is ScrollView scroll)
            {
                return scroll;
            }
        }
        throw new InvalidOperationException("The result list has no scroll view.");
    }
}
