using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Helpers;
using TestSupport;

namespace Bench.Helpers;

/// <summary>One scroll step of a 12-cell wrap list over 1,000 rows: the cells that come round are moved and bound again.</summary>
[MemoryDiagnoser]
public class WrapListBenchmarks
{
    private HeadlessGame _game = null!;
    private ScrollView _scroll = null!;
    private float _offset;
    private float _step = 23f;
    private int _bound;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var canvas = UiCanvas.Create("Screen");
        _scroll = canvas.Root.AddScrollView("List", size: new Vector2(400f, 600f));
        for (var i = 0; i < 12; i++)
        {
            var cell = _scroll.Content.AddButton("Cell" + i, "Row");
            cell.AnchorMin = Vector2.Zero;
            cell.AnchorMax = new Vector2(1f, 0f);
            cell.Pivot = Vector2.Zero;
            cell.SizeDelta = new Vector2(0f, 60f);
        }
        var info = new GameObject("Info").AddComponent<DrovikWrapContentInfo>();
        info.grid = _scroll.Content;
        info.itemSize = 60;
        info.minIndex = -999;
        info.maxIndex = 0;
        var wrap = new DrovikWrap<Button> { onInitializeItem = (_, _, real) => _bound = real };
        _game.RunFrames(1);
        wrap.Start(info);
        _scroll.Movement = ScrollMovement.Unrestricted;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int ScrollStep()
    {
        // Back and forth over the first 500 rows, so every step wraps a cell now and then.
        if (_offset + _step is > 30_000f or < 0f)
        {
            _step = -_step;
        }
        _offset += _step;
        _scroll.SetOffset(new Vector2(0f, _offset));
        return _bound;
    }
}
