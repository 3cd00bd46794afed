using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using TestSupport;

namespace Bench;

/// <summary>
/// The shop's paths: opening it on Package with its cells filled (warm), a tab's first selection (its content made),
/// one frame of the Item tab's list scrolling, and sizing every gold pack for a shortfall.
/// </summary>
[MemoryDiagnoser]
public class ShopBenchmarks
{
    private const string Scene = "ShopBench";

    private HeadlessGame _game = null!;
    private QKPShop _shop = null!;
    private Engine.Ui.Widgets.RecycledList _list = null!;
    private IReadOnlyList<FlashCreditOfferItem> _credit = null!;
    private float _offset;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene);
        var manager = GameManager.Current;
        LoadShop();
        _credit = ObjectDataManager.Instance!.listItemShopTabCredit;
        _shop.ClickTab(TabShop.Item);
        _list = (Engine.Ui.Widgets.RecycledList)((QKPanelItem)_shop.currentPanelContent!).scroller!;
        _game.RunFrames(30);
        OpenOnPackage();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Opening on Package with its five packages filled, then closing; the shop and its content were made once before.</summary>
    [Benchmark]
    public void OpenOnPackage()
    {
        _shop.Open();
        _shop.ExecuteClose();
    }

    [IterationSetup(Target = nameof(FirstTabSwitch))]
    public void FreshShop() => LoadShop();

    /// <summary>The first selection of the Platium tab: its content made, laid out and filled.</summary>
    [Benchmark, InvocationCount(1)]
    public void FirstTabSwitch() => _shop.ClickTab(TabShop.Platium);

    [IterationSetup(Target = nameof(ItemScrollFrame))]
    public void ShowItems()
    {
        if (_shop.currentSelectTab != TabShop.Item)
        {
            LoadShop();
            _shop.ClickTab(TabShop.Item);
            _list = ((QKPanelItem)_shop.currentPanelContent!).scroller!;
            _game.RunFrames(30);
        }
    }

    /// <summary>One frame of the Item tab's list moved on by a few pixels, rows recycled as they scroll.</summary>
    [Benchmark]
    public void ItemScrollFrame()
    {
        _offset = (_offset + 37f) % Math.Max(1f, _list.MaxOffset.Y);
        _list.SetOffset(new Vector2(0f, _offset));
        _game.RunFrames(1);
    }

    /// <summary>The gold of every pack of the quick gold offer for a shortfall.</summary>
    [Benchmark]
    public long SizeGoldOffers()
    {
        long sum = 0;
        foreach (var row in _credit)
        {
            sum += row.SizedFor(1234).GetReward().value;
        }
        return sum;
    }

    private void LoadShop()
    {
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        _shop = QKPanel.Get<QKPShop>();
        _shop.Open();
        _game.RunFrames(30);
    }
}
