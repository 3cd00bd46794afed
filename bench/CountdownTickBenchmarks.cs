using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Framework.Countdown;
using TestSupport;

namespace Bench;

/// <summary>
/// One second of a newer panel's countdown label in each of its shapes: the time written with its colour and laid
/// out, as a shown label is every second.
/// </summary>
[MemoryDiagnoser]
public class CountdownTickBenchmarks
{
    public enum Shape
    {
        PlainWithPrefix,
        FormatString,
        DaysFormatString,
        Days,
    }

    private HeadlessGame _game = null!;
    private QKCountTime _countdown = null!;
    private long _seconds;

    [Params(Shape.PlainWithPrefix, Shape.FormatString, Shape.DaysFormatString, Shape.Days)]
    public Shape Case { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        // The day and second units are the language's texts, so the English table is loaded as a player's would be.
        Game.GameResources.RegisterAll(_game.Host.Resources);
        Game.App.GameManager.Current.LoadPlayerCreated();
        Localize.CurrentLanguage = LanguageType.English;
        var owner = new GameObject("Countdown");
        _countdown = owner.AddComponent<QKCountTime>();
        _countdown.Bind(owner.AddComponent<UiCanvas>().Root.AddLabel("Time", ""), Game.App.GameManager.Current);
        (_countdown.timeFormat, _countdown.prefix, _countdown.isFormatString) = Case switch
        {
            Shape.PlainWithPrefix => (TimeCountFormat.HMS, "Ends in ", false),
            Shape.FormatString => (TimeCountFormat.HMS, "{0}h {1}m {2}s", true),
            Shape.DaysFormatString => (TimeCountFormat.DDHHMMSS, "{0}d {1}:{2}:{3}", true),
            _ => (TimeCountFormat.D, "", false),
        };
        _countdown.warningTime = 60;
        _seconds = 3 * 86_400;
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>The next second's text, then its layout.</summary>
    [Benchmark]
    public int Tick()
    {
        // Down a second, back up at the end of a day so that every run counts the same range.
        _seconds = _seconds > 2 * 86_400 ? _seconds - 1 : 3 * 86_400;
        _countdown.UpdateTimeText((int)_seconds);
        return _countdown.txtTime.Segments.Count;
    }
}
