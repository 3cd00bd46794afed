using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Bonus;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Daily;
using TestSupport;

namespace Bench;

/// <summary>
/// The daily gifts' hot paths: the bonus panel opened warm on its daily tab, a frame of the growth fund's scrolling
/// row list, a second of the older online gift's countdown, and the fund's nearest row over a hundred rows.
/// </summary>
[MemoryDiagnoser]
public class DailyBonusBenchmarks
{
    private HeadlessGame _game = null!;
    private QKPBonus _panel = null!;
    private GrowthFundTab _fund = null!;
    private ControlUIOnlineGift _online = null!;
    private GrowUpRewardData[] _rows = [];
    private float _scroll;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene("BonusGrowthFund");
        _panel = QKPanel.Get<QKPBonus>();
        _fund = ObjectLifetime.FindObjectOfType<GrowthFundTab>() ?? throw new InvalidOperationException("The fund tab did not open.");
        var root = new GameObject("Online");
        _online = GiftWindowsBuilder.CreateOnlineGift(root.AddComponent<UiCanvas>().Root, root.Transform);
        _online.Open();
        _game.RunFrames(5);
        _rows = [.. Enumerable.Range(0, 100).Select(i => new GrowUpRewardData { id = i, level = (i + 1) * 5 })];
        for (var i = 0; i < 2; i++)
        {
            OpenDailyTab();
        }
        _panel.OpenTab(QKPBonus.TypeTab.GrowthFund, isKeepParent: false);
        _game.RunFrames(5);
        for (var i = 0; i < 120; i++)
        {
            FundScrollFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenDailyTab()
    {
        _panel.OpenTab(QKPBonus.TypeTab.DailyReward, isKeepParent: false);
        _panel.ExecuteClose();
    }

    [Benchmark]
    public void FundScrollFrame()
    {
        _scroll = _scroll >= 1f ? 0f : _scroll + 0.01f;
        _fund.View.List.NormalizedPosition = new Vector2(_scroll, 0f);
        _game.Host.RunFrame();
    }

    [Benchmark]
    public void OnlineGiftTick() => _online.Tick();

    [Benchmark]
    public int NearestOfHundred() => GrowUpFund.FindNearestElement(_rows, 333);
}
