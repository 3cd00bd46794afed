using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Result;
using TestSupport;

namespace Bench;

/// <summary>
/// The campaign HUD: a second of frames (per frame) with the bars moving, five reward texts fading from a
/// burst of pickups, a combo hit and the clock written once, as the battle clock ticks; and opening the
/// result with twelve rewards.
/// </summary>
[MemoryDiagnoser]
public class HudBenchmarks
{
    private const int FramesPerSecond = 50;
    private const int AnimFrames = 24;

    private HeadlessGame _game = null!;
    private ControlUIPVE _hud = null!;
    private QKControlUIPVEWinLose _result = null!;
    private int _clock;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 1f / FramesPerSecond);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register("HudBench", scene =>
        {
            TestArenaScene.Build(scene);
            LanguageManager.Instance!.InitLanguage();
            ModeManager.currentModePlay = TypeMode.PVEMode;
            _hud = PveHudBuilder.Build(new PveStage(true, 180f), new TwelveRewards());
        });
        SceneLoader.LoadScene("HudBench");
        _game.RunFrames(2);
        _hud.OnComboHited(1);
        _result = QKPanel.Get<QKControlUIPVEWinLose>();
        // Warm-up: twelve cells exist and the panel has opened once.
        OpenResult();
        CloseResult();
        _game.RunFrames(AnimFrames);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void HudFrame()
    {
        for (var i = 0; i < ControlUITextRewards.MaxLive; i++)
        {
            _hud.ReceivedGold("Gold", 10);
        }
        _clock++;
        _hud.SetTimeOverState(_clock / 60, _clock % 60);
        _hud.OnComboHited(2 + (_clock % 8));
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            _hud.SetValueEXPProcess(frame / (float)FramesPerSecond, false);
            _game.RunFrames(1);
        }
    }

    /// <summary>The same second without the HUD's own calls: what the arena and engine cost alone.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerSecond)]
    public void BareFrame() => _game.RunFrames(FramesPerSecond);

    [IterationSetup(Target = nameof(OpenResult))]
    public void CloseResult()
    {
        _result.ExecuteClose();
        _result.IsOpen = false;
        _game.RunFrames(AnimFrames);
    }

    [Benchmark]
    public void OpenResult()
    {
        _hud.OpenResult(new DataWinLosePVE(true, 3, 95, 88, 0, 0, TypeLevelMap.Normal));
    }

    private sealed class TwelveRewards : IBattleResultSource
    {
        public long goldEndGame => 1000;

        public long expEndGame => 300;

        public long bonusGold => 100;

        public long bonusEXP => 30;

        public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; } =
        [
            new(TypeResources.Materials, [.. Enumerable.Range(0, 10).Select(i => new KeyValuePair<int, long>(i % 5, i + 1))]),
        ];

        public long GoldEarned => goldEndGame;

        public int FullIdStage => 101;

        public int HeroId => 0;

        public void BackMenu()
        {
        }

        public void Replay()
        {
        }

        public void NextStage()
        {
        }
    }
}
