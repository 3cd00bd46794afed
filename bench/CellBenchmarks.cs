/*
 * Times the filling of one reward cell and a full open and close of the reward popup. Setup
 * registers a small scene whose callback makes the panel root and the cell, loads it, then runs
 * both paths once so that first-use work stays out of the figures. The cell, the popup and the
 * reward list are reused by every call.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Ui;
using Game;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>Filling reward cells: one cell with a reward of each common kind, and the popup with ten cells and three buttons.</summary>
[MemoryDiagnoser]
public class CellBenchmarks
{
    private readonly Item[] _kinds = [new("Resources:Gold:12345"), new("Accessory:9:5"), new("Materials:2:3"), new("Recipes:0:1")];

    private readonly ButtonData[] _buttons =
    [
        new("Cancel", null),
        new("Buy", new Engine.Mathematics.Color(0f, 1f, 0f, 1f), () => { }),
        new("Ok", () => { }),
    ];

    private readonly List<Item> _rewards = [];
    private HeadlessGame _game = null!;
    private QKItemView _cell = null!;
    private QKPPopup _popup = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        // The screen-view line each open writes stands in for analytics; the console write is not the popup's cost.
        Log.MinimumLevel = LogLevel.Warning;
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        // The callback assigns the cell, so the field stays null until the scene has loaded;
        // nothing may use it before that.
        SceneLoader.Register("CellBench", _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
            var owner = new GameObject("Cells");
            _cell = QKItemViewBuilder.Create(owner.AddComponent<UiCanvas>().Root, owner.Transform);
        });
        SceneLoader.LoadScene("CellBench");
        _game.RunFrames(2);
        // Ten rewards from four kinds: the index wraps, so the first two kinds appear three times
        // and the last two twice.
        for (var i = 0; i < 10; i++)
        {
            _rewards.Add(_kinds[i % _kinds.Length]);
        }
        _popup = QKPanel.Get<QKPPopup>();
        // Warm-up: the cells, buttons and sprite look-ups exist.
        foreach (var kind in _kinds)
        {
            _cell.SetItem(kind);
        }
        InitAndOpenWithTenCellsAndThreeButtons();
        _game.RunFrames(20);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        // The level is static and outlives this class; it goes back to Info, whatever it was
        // before Setup.
        Log.MinimumLevel = LogLevel.Info;
    }

    /// <summary>
    /// The mask fits exactly four kinds, so a fifth would never be picked. It also stays in range
    /// if the counter overflows, as -1 &amp; 3 is 3.
    /// </summary>
    [Benchmark]
    public void SetItem() => _cell.SetItem(_kinds[_next++ & 3]);

    [Benchmark]
    public void InitAndOpenWithTenCellsAndThreeButtons()
    {
        _popup.InitAndOpen("notification", "notification_skip_pve", _rewards, _buttons);
        _popup.ExecuteClose();
    }
}
