using BenchmarkDotNet.Attributes;
using Game.Ui.Framework.Panels;
using Game.Ui.Rookie;
using TestSupport;

namespace Bench;

/// <summary>The new-player event's panel on the fourth day of a seeded event, opened again once warm: its tabs, the day's mission cells, the chests and the clocks.</summary>
[MemoryDiagnoser]
public class RookiePanelBenchmarks
{
    private HeadlessGame _game = null!;
    private QKPRookieProcess _panel = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(RookieScenes.RookieName, frames: 60);
        _panel = QKPanel.Get<QKPRookieProcess>();
        if (!QKPanel.IsLast(_panel) || _panel.CellAt(0) is null)
        {
            throw new InvalidOperationException("The rookie panel did not open with its cells.");
        }
        _panel.ExecuteClose();
        _game.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Opened and laid out for one frame with the day's cells filled, then closed.</summary>
    [Benchmark]
    public int OpenWithTheDaysCells()
    {
        _panel.Open();
        _game.RunFrames(1);
        var missions = _panel.selectedDayData?.listMission.Count ?? 0;
        _panel.ExecuteClose();
        return missions;
    }
}
