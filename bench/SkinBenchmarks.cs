using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Game.Ui.Skins;
using TestSupport;

namespace Bench;

/// <summary>
/// The costume tab with 30 costumes: its loading after warm-up, one frame of its cards scrolling, a composed look on
/// the preview figure, and the Latest order over 30 rows.
/// </summary>
[MemoryDiagnoser]
public class SkinBenchmarks
{
    private const string Scene = "SkinBench";

    private HeadlessGame _game = null!;
    private QKPanelSkin _panel = null!;
    private Engine.Ui.Widgets.RecycledList _list = null!;
    private List<SkinData> _rows = null!;
    private ModuleUILatest _latest = null!;
    private float _offset;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene);
        var manager = GameManager.Current;
        // The shipped table holds 24 costumes: six more make 30.
        var table = ObjectDataManager.Instance!.listSkinsData;
        for (var hero = 0; hero < table.Count; hero++)
        {
            table[hero].Add(new SkinData { playerId = hero, id = 10, skinName = "Extra", animationSkinName = "celestial", rarity = 2, soul = 900, price = 1.99f, isNew = hero % 2 == 0 });
        }
        _rows = [.. table.SelectMany(static h => h.listSkinsData)];
        _latest = new ModuleUILatest(() => table, manager.Ownership.IsOwnedSkin);
        manager.Ownership.SetSkinOwned(0, 1);
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        var shop = QKPanel.Get<QKPShop>();
        shop.OpenTab(TabShop.Skin);
        _game.RunFrames(30);
        _panel = (QKPanelSkin)shop.currentPanelContent!;
        _list = _panel.scroller!;
        OpenCostumes();
        _game.RunFrames(5);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>What the shop runs each time the tab shows: the Latest list built, sorted and bound to the cards.</summary>
    [Benchmark]
    public void OpenCostumes() => _panel.LoadItem();

    /// <summary>One frame of the cards moved on by a few pixels, rows recycled as they scroll.</summary>
    [Benchmark]
    public void CardScrollFrame()
    {
        _offset = (_offset + 37f) % Math.Max(1f, _list.MaxOffset.Y);
        _list.SetOffset(new Vector2(0f, _offset));
        _game.RunFrames(1);
    }

    /// <summary>A composed look (body, outfit 3, weapon 4) on the preview figure.</summary>
    [Benchmark]
    public void ComposedLook() => _panel.previewHeroSkin.SetSkin(3, 4, -1);

    /// <summary>The Latest order of 30 rows.</summary>
    [Benchmark]
    public int SortByCategory() => _latest.SortByCategory(_rows).Count;
}
