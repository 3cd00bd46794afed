using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Ui;
using Game.Services.Ranking;
using Game.Ui.Rankings;
using TestSupport;

namespace Bench.Rankings;

/// <summary>
/// The ranking views' hot paths: the survival panel's frame while the run's clock stays on a second (it must allocate
/// nothing) and on a new second, and a trick-mode list of ten filling its rows.
/// </summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class RankingBenchmarks
{
    private HeadlessGame _game = null!;
    private RankingSurvivalIn _survival = null!;
    private RankingTrickOut _trick = null!;
    private RankResultData _ten = null!;
    private int _seconds = 60;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(contentRoot: HostOptions.FindContentRoot());
        SceneLoader.Register("RankingBench", _ =>
        {
            var go = new GameObject("Hud");
            var root = go.AddComponent<UiCanvas>().Root;
            _survival = RankingsBuilder.AddSurvivalPanel(root, go.Transform, Game.App.GameManager.Current, System.Numerics.Vector2.Zero);
            _trick = RankingsBuilder.AddTrickRanking(root, go.Transform, System.Numerics.Vector2.Zero);
        });
        SceneLoader.LoadScene("RankingBench");
        _game.RunFrames(2);
        _survival.elapsed = () => _seconds;
        _survival.FillTopUserData(new RankResultData
        {
            minPoint = 100,
            users = [new() { Name = "Ironwall", Rank = 0, Point = 100_000 }, new() { Name = "Ember", Rank = 1, Point = 90_000 }],
        });
        _survival.UpdatePositionPanelRank();
        _ten = new RankResultData
        {
            minPoint = 1_000_000,
            users = [.. Enumerable.Range(0, 10).Select(i => new RankMapData { UserId = "p" + i + "0", Name = "Trickster" + i, Rank = i, Point = (10 - i) * 1_000_000 + 99_000 })],
        };
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void SurvivalFrameSameSecond() => _survival.UpdatePositionPanelRank();

    [Benchmark]
    public void SurvivalFrameNewSecond()
    {
        // Well below the ranked times, so the player's line only shows its clock.
        _seconds = _seconds >= 80_000 ? 60 : _seconds + 1;
        _survival.UpdatePositionPanelRank();
    }

    [Benchmark]
    public void TrickListOfTen() => _trick.FillTopUserData(_ten);
}
