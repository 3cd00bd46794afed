using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using TestSupport;

namespace Bench;

/// <summary>
/// Where the event hub's countdown second goes: one of its button labels (the button's box, best fit, rich text)
/// taking the next second's text and laid out, with the title over the time as the hub shows it, and the time line
/// alone for comparison.
/// </summary>
[MemoryDiagnoser]
public class HubLabelLayoutBenchmarks
{
    public enum Lines
    {
        TitleAndTime,
        TimeOnly,
    }

    private readonly char[] _text = new char[64];
    private HeadlessGame _game = null!;
    private Label _label = null!;
    private int _prefix;
    private int _second;

    [Params(Lines.TitleAndTime, Lines.TimeOnly)]
    public Lines Shown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var button = new GameObject("Button").AddComponent<UiCanvas>().Root.AddPanel("Button", Anchor.TopLeft, size: new Vector2(300f, 78f));
        _label = button.AddLabel("NameText", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        _label.RichText = true;
        _label.BestFit = true;
        _label.MinFontSize = 12f;
        var start = Shown == Lines.TitleAndTime ? "CONTINUOUS SPENDING\n[48FF42FF]2 Day 23:59:" : "[48FF42FF]2 Day 23:59:";
        start.CopyTo(_text);
        _prefix = start.Length;
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int NextSecond()
    {
        _second = (_second + 1) % 60;
        _text[_prefix] = (char)('0' + (_second / 10));
        _text[_prefix + 1] = (char)('0' + (_second % 10));
        _label.SetText(_text.AsSpan(0, _prefix + 2));
        return _label.Segments.Count;
    }
}
