using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Costume;

/// <summary>
/// The older costume window: Store (the selected hero's unowned skins, event skins left out), Wardrobe (every
/// owned skin, the selected hero's first) and Collection (every skin, two a row). Store and Collection open the
/// skin detail. The lists are rebuilt on every open and shortly after every purchase.
/// </summary>
public sealed class ControlCostume : AnimatorPanel
{
    public const float RefreshDelaySeconds = 0.02f;

    private readonly List<IDisposable> _listeners = [];
    private readonly List<GridItemCostumeCollection> _rows = [];
    private Button[] _tabButtons = [];
    private Engine.Ui.UiNode[] _tabContents = [];
    private Func<int, GridItemCostumeCollection> _makeRow = null!;
    private Engine.Ui.UiNode _collectionContent = null!;

    public CostumeGrid<ItemStoreCostume> store { get; private set; } = null!;

    public CostumeGrid<ItemWardrobeCostume> wardrobe { get; private set; } = null!;

    public IReadOnlyList<GridItemCostumeCollection> collecttion => _rows;

    /// <summary>The weapon and armour look-mix strips under the wardrobe.</summary>
    public IReadOnlyList<MixWeapon> mixController { get; private set; } = [];

    public IReadOnlyList<SkinData> skinsData { get; private set; } = [];

    public List<SkinData> skinsDataOwned { get; private set; } = [];

    public List<SkinData> skinsDataUnOwned { get; private set; } = [];

    public List<SkinData> skinsDataCollection { get; private set; } = [];

    /// <summary>Run when a purchase ends; the skin detail adds its close here while it is shown.</summary>
    public List<Action> finishPurchase { get; } = [];

    public CostumeTab currentTab { get; private set; } = CostumeTab.Store;

    public static ControlCostume? Current => SceneMainMenu.controls?.controlsUI.Window<ControlCostume>(TypeWindowInMainMenu.Costume);

    public static PanelEquipController? panelEquipController =>
        SceneMainMenu.controls?.controlsUI.Window<PanelEquipController>(TypeWindowInMainMenu.SkinEquip);

    public void Bind(OlderPopupFrame frame, Button[] tabs, Engine.Ui.UiNode[] contents, CostumeGrid<ItemStoreCostume> storeGrid,
        CostumeGrid<ItemWardrobeCostume> wardrobeGrid, Engine.Ui.UiNode collectionContent, Func<int, GridItemCostumeCollection> makeRow, MixWeapon[] mixes,
        Button close)
    {
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.Costume;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (_tabButtons, _tabContents, store, wardrobe, _collectionContent, _makeRow, mixController) =
            (tabs, contents, storeGrid, wardrobeGrid, collectionContent, makeRow, mixes);
        foreach (var strip in mixes)
        {
            strip.picked = ResetWardrobe;
        }
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = (CostumeTab)i;
            tabs[i].Clicked += () => OpenTab(tab);
        }
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        LoadCollection();
        UpdateInfo();
        OpenTab(CostumeTab.Store);
    }

    /// <summary>Opens the window over the current one, which stays shown and is where closing returns.</summary>
    public static void ShowCostume() => OlderMenuClicks.Keep(TypeWindowInMainMenu.Costume);

    public void CloseCostume() => ClosePanelOnly();

    protected override void Start() =>
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.BuySkinSuccess, (_, _) => FinishPurchase()));

    protected override void OnOpen()
    {
        UpdateInfo();
        base.OnOpen();
    }

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
        base.OnDestroy();
    }

    public void OpenTab(CostumeTab tab)
    {
        currentTab = tab;
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            var open = i == (int)tab;
            TabPage.Mark(_tabButtons[i], open);
            _tabContents[i].Visible = open;
        }
        if (tab == CostumeTab.Wardrobe)
        {
            wardrobe.Scroll.SetOffset(System.Numerics.Vector2.Zero);
            InitMix();
        }
    }

    public void UpdateInfo()
    {
        LoadEquip();
        store.UpdateInfo(skinsDataUnOwned, static (cell, skin) => cell.SetValue(skin));
        wardrobe.UpdateInfo(skinsDataOwned, static (cell, skin) => cell.SetValue(skin));
    }

    public void LoadData() => skinsData = LegacySkins.OfHero(game.selectedHeroId);

    /// <summary>The selected hero's owned skins and its unowned ones on sale, then every other hero's owned ones.</summary>
    public void LoadEquip()
    {
        LoadData();
        skinsDataOwned = [];
        skinsDataUnOwned = [];
        foreach (var skin in skinsData)
        {
            if (LegacySkins.IsOwned(game, skin))
            {
                skinsDataOwned.Add(skin);
            }
            else if (!skin.isEvent)
            {
                skinsDataUnOwned.Add(skin);
            }
        }
        skinsDataUnOwned = LegacySkins.InShopOrder(game, skinsDataUnOwned);
        LoadDataOtherCharacter();
    }

    public void LoadDataOtherCharacter()
    {
        var selected = game.selectedHeroId;
        foreach (var hero in ObjectDataManager.Instance?.listSkinsData ?? [])
        {
            foreach (var skin in hero.listSkinsData)
            {
                if (skin.playerId != selected && LegacySkins.IsOwned(game, skin))
                {
                    skinsDataOwned.Add(skin);
                }
            }
        }
    }

    /// <summary>Every skin of every hero in design order, laid out two a row.</summary>
    public void LoadCollection()
    {
        skinsDataCollection = [];
        var table = ObjectDataManager.Instance?.listSkinsData ?? [];
        for (var hero = 0; hero < table.Count; hero++)
        {
            skinsDataCollection.AddRange(table[hero].listSkinsData.Where(s => s.playerId == hero));
        }
        foreach (var row in _rows)
        {
            row.Root.RemoveFromParent();
        }
        _rows.Clear();
        for (var r = 0; r < GridItemCostumeCollection.RowsFor(skinsDataCollection.Count); r++)
        {
            var row = _makeRow(r);
            row.Fill(skinsDataCollection, r);
            _rows.Add(row);
        }
        _collectionContent.MarkLayoutDirty();
    }

    public void SelectSkinStore(SkinData skin) => OpenDetail(skinsDataUnOwned, skin, isPurchase: true);

    public void SelectSkinCollection(SkinData skin) => OpenDetail(skinsDataCollection, skin, isPurchase: false);

    public static void ShowInfo() => LegacySkins.ShowInfo();

    public void BuyGem(SkinData skin) => LegacySkins.BuyGem(game, skin);

    /// <summary>The menu hero wears the skin, which clears the weapon and armour look mix.</summary>
    public void Equip(SkinData skin)
    {
        LegacySkins.Wear(game, skin);
        ResetWardrobe();
    }

    public void UnEquip()
    {
        LegacySkins.TakeOff(game);
        ResetWardrobe();
    }

    /// <summary>Closes what waits on the purchase (the skin detail), then refreshes the lists a moment later.</summary>
    public void FinishPurchase()
    {
        foreach (var callback in finishPurchase.ToArray())
        {
            callback();
        }
        StartRoutine(RefreshLater());
    }

    private IEnumerator RefreshLater()
    {
        yield return new WaitForSeconds(RefreshDelaySeconds);
        UpdateInfo();
    }

    private void ResetWardrobe()
    {
        foreach (var cell in wardrobe.skinsItem)
        {
            cell.ResetState();
        }
        InitMix();
    }

    private void InitMix()
    {
        foreach (var strip in mixController)
        {
            strip.InitWeapon(game);
        }
    }

    private void OpenDetail(List<SkinData> skins, SkinData skin, bool isPurchase)
    {
        var index = skins.IndexOf(skin);
        if (index < 0 || panelEquipController is not { } detail)
        {
            return;
        }
        // Opening the detail closes this window and returns to it on the way back.
        detail.Show(this, [.. skins], index, isPurchase);
    }
}
