/*
 * Times the popup and the timer controller in a bare scene that holds little else. The scene
 * callback creates the panel host and the controller, so the scene has to be loaded before the
 * popup is fetched or a timer registered. The popup is one shared instance, and each path that
 * opens it also closes it, which lets the next operation start from a closed popup.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Framework.Timers;
using TestSupport;

namespace Bench;

/// <summary>The shared panels' hot paths: an animating popup's frames, filling the popup, and a tick of 40 timers.</summary>
[MemoryDiagnoser]
public class PanelBenchmarks
{
    // Longer than the 0.3-s open animation at 60 frames a second.
    private const int AnimFrames = 20;

    /// <summary>
    /// Built once and reused, so creating the buttons' data and callbacks does not count as
    /// allocation of the fill.
    /// </summary>
    private readonly ButtonData[] _buttons =
    [
        new("Cancel", null),
        new("Buy", new Engine.Mathematics.Color(0f, 1f, 0f, 1f), () => { }),
        new("Ok", () => { }),
    ];

    private HeadlessGame _game = null!;
    private QKPPopup _popup = null!;
    private CountToTimeController _timers = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register("PanelBench", _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
            _timers = new GameObject(nameof(CountToTimeController)).AddComponent<CountToTimeController>();
        });
        SceneLoader.LoadScene("PanelBench");
        _game.RunFrames(2);
        _popup = QKPanel.Get<QKPPopup>();
        // An hour ahead, so the timers are still counting down while the ticks are measured.
        var end = UtilityGame.CurrentTimeServerNowTimeZoneZero.AddHours(1);
        for (var i = 0; i < 40; i++)
        {
            // Keys wrap after 33, so timers 33 to 39 reuse keys 0 to 6. The separate id tells them
            // apart: key 0 is registered with ids 0 and 33.
            _timers.RegisterOrAddCallBack((KeyCountTime)(i % 33), new CountTimeData(TypeCountTime.Server_GMT_0, end, _ => { }), isCallInit: false, id: i);
        }
        // Warm-up: the popup's buttons exist and each path ran once.
        FillAndOpen();
        _game.RunFrames(AnimFrames);
        CloseAndSettle();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>The popup's whole open animation, its start included.</summary>
    [Benchmark]
    public void OpenAnimation()
    {
        _popup.Open(isKeepParent: true);
        _game.RunFrames(AnimFrames);
        _popup.ExecuteClose();
        // Runs the closing frames too, so one operation covers 40 frames and the next open does
        // not start in the middle of a close.
        _game.RunFrames(AnimFrames);
    }

    [Benchmark]
    public void InitAndOpenWithThreeButtons()
    {
        FillAndOpen();
        // Closes with no frame run in between, which keeps animation frames out of this figure.
        _popup.ExecuteClose();
    }

    [Benchmark]
    public void TickOfFortyTimers() => _timers.CheckAction();

    private void FillAndOpen() => _popup.InitAndOpen("notification", "notification_skip_pve", _buttons);

    private void CloseAndSettle()
    {
        _popup.ExecuteClose();
        _game.RunFrames(AnimFrames);
    }
}
