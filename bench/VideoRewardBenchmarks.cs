/*
 * Times the rewarded-video panel in a headless scene: the readiness check, the button update and a
 * full open and close. Setup stores a fixed server time, loads the ads and runs 120 frames before
 * it fetches the panel the benchmarks share.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Net;
using Game.Services;
using Game.Ui.Ads;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>The ads facade's readiness check, the video panel's per-frame marker, and the panel opened with its cells.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class VideoRewardBenchmarks
{
    private HeadlessGame _game = null!;
    private QKPVideoReward _panel = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene("Videos");
        SceneLoader.LoadScene("Videos");
        _game.RunFrames(2);
        ServerClockWriter.Store(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc), hasServerTime: true);
        AdvertisementManager.Instance.LoadAds();
        _game.RunFrames(120);
        _panel = QKPanel.Get<QKPVideoReward>();
        // This untimed call takes the cost of the first opening. It also closes the panel again,
        // so the benchmarks start from a closed one.
        OpenPanel();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool HaveAds() => _panel is not null && AdsManager.HaveAds;

    [Benchmark]
    public QKPVideoReward Marker()
    {
        _panel.UpdateAdsButtons();
        return _panel;
    }

    [Benchmark]
    public int OpenPanel()
    {
        _panel.OpenAds(QKPVideoReward.MainMenuLocation, true);
        var cells = _panel.Cells.Count;
        _panel.ExecuteClose();
        return cells;
    }
}
