using Engine.Rendering;
using Engine.Tweens;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Inventory;

/// <summary>
/// The inventory: a row of tabs over one page each (items, craft, combine, costumes, and in test builds a
/// developer page), gold and soul with their shop links, and a close that can lead back to the panel it came from.
/// </summary>
public sealed class QKPanelInventory : QKBasePanel, IGotoTab
{
    private GameManager _game = null!;

    /// <summary>The game the inventory shows; its pages read it through the panel.</summary>
    public GameManager Game => _game;

    public const string PagePath = "QKPrefabs/QKInventory/Panel";
    public const float CameraSize = 4.2f;
    public const float CameraSeconds = 1f;
    public const float FadeSeconds = 0.3f;

    private readonly Dictionary<InventoryTypeTab, InventoryPage> _pages = [];
    private QKPanelInventoryView _view = null!;

    public int CurTab { get; private set; }

    public QKBasePanel? previousPanel { get; private set; }

    public IReadOnlyDictionary<InventoryTypeTab, InventoryPage> dictTabContent => _pages;

    public QKPanelInventoryView View => _view;

    public Engine.Ui.Widgets.ToggleGroup groupToggleTabs => _view.Tabs;

    /// <summary>Closing needs the panel fully in and taking input; the tutorial and running animations hold it open.</summary>
    public override bool CanClose
    {
        get => Root.Enabled && Root.Alpha >= 1f && GameObject.ActiveInHierarchy;
        set => Root.Enabled = value;
    }

    public static string PageOf(InventoryTypeTab tab) => PagePath + tab;

    public void Bind(QKPanelInventoryView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Tabs.Changed += OnSelectTab;
        view.Tabs.Select(0);
    }

    public T Page<T>() where T : InventoryPage => (T)_pages[Tab<T>()];

    public T? FindPage<T>() where T : InventoryPage => _pages.TryGetValue(Tab<T>(), out var page) ? (T)page : null;

    public void SetPreviousPanel(QKBasePanel? panel) => previousPanel = panel;

    public void GotoTab(int index) => SelectTab((InventoryTypeTab)index);

    /// <summary>Switches the toggle, which shows the tab; a tab already shown stays.</summary>
    public void SelectTab(InventoryTypeTab tab)
    {
        var index = (int)tab;
        if (index < 0 || index >= _view.TabToggles.Count)
        {
            return;
        }
        // Choosing in code is silent: the page follows here, as it does a player's tap.
        _view.Tabs.Select(index);
        OnSelectTab(index);
    }

    protected override void OnOpen()
    {
        // The home screen's pet would stand in front of the pages.
        MainMenu()?.OpenPet(false);
        if (Camera2D.Main is { } camera)
        {
            var aspect = Camera2D.DesignWidth / Camera2D.DesignHeight;
            Tweening.To(v => camera.OrthographicSize = v, camera.OrthographicSize, CameraSize, CameraSeconds).SetEase(Ease.OutQuad).SetTarget(camera);
            camera.Transform.MoveTo(new Vector3(aspect, 0.2f, -10f), CameraSeconds).SetEase(Ease.OutQuad);
        }
        if (QKHeroBGController.Instance?.CurrentBG is { } backdrop)
        {
            backdrop.canvasSplashArt.FadeTo(1f, CameraSeconds);
        }
        _view.Tabs.Select(0);
        OnSelectTab(0);
        InitMoney();
    }

    public void OnSelectTab(int idx)
    {
        if (_pages.TryGetValue((InventoryTypeTab)CurTab, out var shown))
        {
            shown.Hide();
        }
        CurTab = idx;
        var tab = (InventoryTypeTab)idx;
        if (!_pages.TryGetValue(tab, out var page))
        {
            if (Resources.Load<InventoryPageResource>(PageOf(tab)) is not { } resource)
            {
                ComingSoon.Show(PageOf(tab));
                return;
            }
            page = resource.Create(_view.Content, Transform, this);
            _pages[tab] = page;
        }
        page.Show();
        _view.BgRobot.Visible = tab is InventoryTypeTab.Craft or InventoryTypeTab.Combine;
        if (page is IMachinePage machine)
        {
            machine.Machine.FadeTo(1f, FadeSeconds);
            Tutorial.QKPTutorial.Run();
        }
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), true, OnClickBuyGold);
        _view.Soul.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), true, OnClickBuySoul);
    }

    public static void OnClickBuyGold() => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Package);

    public static void OnClickBuySoul() => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Platium);

    protected override void OnClose()
    {
        foreach (var page in _pages.Values)
        {
            if (page is IMachinePage machine)
            {
                machine.Machine.FadeTo(0f, FadeSeconds);
            }
        }
        if (QKPanel.GetLast() is QKPMainMenu home)
        {
            home.OpenPet(true);
        }
        if (previousPanel is { } back)
        {
            previousPanel = null;
            back.Open(isKeepParent: true);
        }
    }

    private static QKPMainMenu? MainMenu() => QKPanel.Control?.listPanelInScene.OfType<QKPMainMenu>().FirstOrDefault();

    private static InventoryTypeTab Tab<T>() => typeof(T).Name switch
    {
        nameof(PanelCraft) => InventoryTypeTab.Craft,
        nameof(PanelCombine) => InventoryTypeTab.Combine,
        nameof(PanelCostume) => InventoryTypeTab.Costume,
        _ => InventoryTypeTab.EquipItem,
    };
}
