using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using TestSupport;

namespace Bench;

/// <summary>The older widgets' frames: the dim layer fading in and out, and an animated window shown and hidden by its state.</summary>
[MemoryDiagnoser]
public class OlderWidgetBenchmarks
{
    // The fade reaches its alpha in 28 frames; the window animation takes 0.25 s.
    private const int Frames = 30;

    private HeadlessGame _game = null!;
    private FadeInOutBackground _fade = null!;
    private ControlAnimationWindow _window = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var owner = new GameObject("Older");
        var canvas = owner.AddComponent<UiCanvas>();
        var dim = canvas.Root.AddImage("Dim", Anchor.Stretch, color: Color.Black);
        _fade = new GameObject("Dim").AddComponent<FadeInOutBackground>();
        _fade.Bind(dim);
        var body = canvas.Root.AddPanel("Window", Anchor.Center, new Vector2(600f, 400f));
        _window = new GameObject("Window").AddComponent<ControlAnimationWindow>();
        _window.Bind(new UIAniamtionOnOff(new PanelAnimation(body)));
        _game.RunFrames(2);
        FadeInAndOut();
        ShowAndHide();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void FadeInAndOut()
    {
        _fade.EnableBg();
        _game.RunFrames(Frames);
        _fade.DisableBg();
        _game.RunFrames(1);
    }

    [Benchmark]
    public void ShowAndHide()
    {
        _window.control.Open();
        _game.RunFrames(Frames);
        _window.control.Close();
        _game.RunFrames(Frames);
    }
}
