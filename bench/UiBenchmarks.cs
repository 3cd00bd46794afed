/*
 * Measures the UI system on two headless screens: a fixed grid of mixed widgets, and a recycled
 * list that moves on every call. Each class builds its screen in Setup, runs three frames, and
 * only then fetches the UiSystem that its benchmark drives directly. Layout and rendering go into
 * a draw list kept in a field and cleared before each pass, so entries do not pile up between
 * calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using TestSupport;

namespace Bench;

/// <summary>A still screen of 500 widgets (100 of them labels): what layout and drawing cost when nothing changed.</summary>
[MemoryDiagnoser]
public class UiScreenBenchmarks
{
    private HeadlessGame _game = null!;
    private UiSystem _ui = null!;
    private readonly DrawList _drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        var canvas = UiCanvas.Create("Screen");
        var widgets = 0;
        for (var p = 0; p < 20; p++)
        {
            // Panels fill five columns and four rows. Panel 7, for example, is in column 2 and row
            // 1, at x = 2 * 250 + 10 = 510 and y = 1 * 178 + 10 = 188.
            var panel = canvas.Root.AddPanel("Panel" + p, Anchor.TopLeft, new Vector2(240, 170), new Vector2(p % 5 * 250 + 10, p / 5 * 178 + 10));
            panel.Layout = new GridLayout { CellSize = new Vector2(44, 30), CellSpacing = new Vector2(4, 4), Padding = new Padding(6) };
            widgets++;
            for (var i = 0; i < 24; i++)
            {
                // Of a panel's 24 cells, five are labels (0, 5, 10, 15, 20), five are buttons and
                // 14 are images.
                UiNode cell = i % 5 == 0
                    ? panel.AddLabel("Label" + i, "Text " + i, 14f, size: new Vector2(44, 30))
                    : i % 5 == 1 ? panel.AddButton("Button" + i, "", size: new Vector2(44, 30))
                    : panel.AddImage("Image" + i, color: new Color(0.3f, 0.4f, 0.5f));
                cell.Name = "Cell" + i;
                widgets++;
            }
        }
        // Each panel counts itself and its 24 cells, so 20 * 25 = 500. Changing either loop bound
        // stops the benchmark here until this number is changed too.
        if (widgets != 500)
        {
            throw new InvalidOperationException($"{widgets} widgets built, not 500.");
        }
        _game.RunFrames(3);
        _ui = UiSystem.Require();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int LayoutAndDraw()
    {
        _ui.LayoutAll();
        _drawList.Clear();
        _ui.Render(_drawList);
        return _drawList.Count;
    }

    [Benchmark]
    public void WholeHeadlessFrame() => _game.RunFrames(1);
}

/// <summary>Scrolling a recycled list one step a frame: the cost should not depend on the number of rows.</summary>
[MemoryDiagnoser]
public class RecycledListBenchmarks
{
    private HeadlessGame _game = null!;
    private UiSystem _ui = null!;
    private RecycledList _list = null!;
    private readonly DrawList _drawList = new();
    private string[] _texts = [];
    private float _offset;

    [Params(20, 10_000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        _texts = Enumerable.Range(0, Rows).Select(i => "Row " + i).ToArray();
        var canvas = UiCanvas.Create("Screen");
        _list = canvas.Root.AddRecycledList("Rows", () =>
        {
            var cell = new Image("Cell");
            cell.AddLabel("Text", "", 20f, Anchor.Stretch);
            return cell;
        }, (cell, index) => ((Label)cell.GetChild(0)).Text = _texts[index], size: new Vector2(400, 500));
        // Twenty rows of 50 units come to 1000, twice the list's 500-unit height, so even the
        // smaller case has room to scroll.
        _list.CellSize = new Vector2(0, 50);
        _list.Movement = ScrollMovement.Clamped;
        _list.SetItemCount(Rows);
        _game.RunFrames(3);
        _ui = UiSystem.Require();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Scrolls 7 units back and forth over the first 500 units of the list, then lays out and draws.</summary>
    [Benchmark]
    public int ScrollStep()
    {
        // The remainder sends the offset back near the top instead of reversing it: with a limit
        // of 500, 497 + 7 = 504 becomes 4.
        _offset = (_offset + 7f) % Math.Min(500f, _list.MaxOffset.Y);
        _list.SetOffset(new Vector2(0, _offset));
        _ui.LayoutAll();
        _drawList.Clear();
        _ui.Render(_drawList);
        return _drawList.Count;
    }
}
