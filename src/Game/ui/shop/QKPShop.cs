using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// The shop: a column of tabs, the content of the selected tab and the gold and platinum cells. Each content is
/// made from its resource the first time its tab is picked and kept, hidden and shown on tab switches.
/// </summary>
public sealed class QKPShop : QKBasePanel, IGotoTab
{
    private GameManager _game = null!;

    public const string KEY_EVENT_FIRST_PURCHASE = "first_purchase";

    private readonly Dictionary<TabShop, Behaviour> _tabPanelDict = [];
    private readonly Action<TabShop> _clickTab;
    private QKPShopView _view = null!;
    private IDisposable? _boughtListener;

    public QKPShop()
    {
        _clickTab = ClickTab;
    }

    public QKPShopView View => _view;

    public UiNode rootContent => _view.RootContent;

    public UiNode groupTab => _view.GroupTab;

    public IReadOnlyList<QKTabButton> tabs => _view.Tabs;

    public UiNode transparent => _view.Transparent;

    public QKItemMoney gold => _view.Gold;

    public QKItemMoney platium => _view.Platium;

    /// <summary>The contents made so far, by tab.</summary>
    public IReadOnlyDictionary<TabShop, Behaviour> tabPanelDict => _tabPanelDict;

    public TabShop currentSelectTab { get; private set; } = TabShop.None;

    public Behaviour? currentPanelContent { get; private set; }

    /// <summary>The tab the next opening selects; used once.</summary>
    public TabShop selectTab { get; private set; } = TabShop.None;

    public void Bind(QKPShopView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.ButtonClose.Clicked += () => Close();
        view.Transparent.Visible = false;
        // From its making the shop redraws its tabs after purchases: the first-purchase look goes with the first one.
        _boughtListener = EventDispatcher.Instance.RegisterListener(EventID.BuyMoneySuccess, (_, _) => InitTabShop());
    }

    public void OpenTab(TabShop tab, bool isKeepParent = false)
    {
        selectTab = tab;
        Open(isKeepParent);
    }

    // The shop always covers the screen below, whatever the caller asks.
    public override void Open(bool isKeepParent = false)
    {
        base.Open(false);
        InitTabShop();
        InitMoney();
        if (selectTab != TabShop.None)
        {
            var tab = selectTab;
            selectTab = TabShop.None;
            ClickTab(tab);
        }
        else
        {
            ClickTab(TabShop.Package);
        }
        Tutorial.QKPTutorial.Run();
    }

    public void GotoTab(int index) => ClickTab(Enum.IsDefined((TabShop)index) && index >= 0 ? (TabShop)index : TabShop.Package);

    public override void Close()
    {
        base.Close();
        currentSelectTab = TabShop.None;
        foreach (var tab in _view.Tabs)
        {
            tab.OnSelect = null;
        }
    }

    public void InitTabShop()
    {
        foreach (var tab in _view.Tabs)
        {
            tab.SetDefaultButton();
            // Set, never added: one tap selects the tab once however often the shop opened.
            tab.OnSelect = _clickTab;
            tab.Init(currentSelectTab, _game);
            tab.SetOn(currentSelectTab == tab.tabType);
        }
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true);
        _view.Platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true);
    }

    public void ClickTab(TabShop tab)
    {
        CloseCurrentPanelContent();
        currentSelectTab = tab;
        _view.Transparent.Visible = tab == TabShop.Skin;
        if (tab == TabShop.Package)
        {
            QKNoti.OpenPackageShop();
        }
        foreach (var button in _view.Tabs)
        {
            button.SetOn(currentSelectTab == button.tabType);
        }
        ShowPanelContent();
    }

    public void ShowPanelContent()
    {
        if (GetPanelContent() is not { } content)
        {
            return;
        }
        content.GameObject.SetActive(true);
        ContentNode(content).Visible = true;
        currentPanelContent = content;
        if (content is IBaseContent loaded)
        {
            loaded.LoadItem();
        }
    }

    public Behaviour? GetPanelContent() =>
        _tabPanelDict.TryGetValue(currentSelectTab, out var made) ? made : CreateContentTabShop(currentSelectTab);

    public Behaviour? CreateContentTabShop(TabShop tab)
    {
        if (Resources.Load<ShopContentResource>(ShopContentResource.PathOf(tab)) is not { } resource)
        {
            Log.Error("shop", UtilityGame.Format("CreateContentTabShop fail on Panel{0}", tab));
            // The tab stays selected and empty; the player hears why.
            ComingSoon.Show(ShopContentResource.PathOf(tab));
            return null;
        }
        var content = resource.Create(_view.RootContent, Transform, _game);
        _tabPanelDict[tab] = content;
        return content;
    }

    public void CloseCurrentPanelContent()
    {
        if (currentPanelContent is { } shown)
        {
            Hide(shown);
        }
    }

    public void CloseAllPanelContent()
    {
        foreach (var content in _tabPanelDict.Values)
        {
            Hide(content);
        }
    }

    protected override void OnDestroy()
    {
        _boughtListener?.Dispose();
        _boughtListener = null;
    }

    private static UiNode ContentNode(Behaviour content) => content is IShopContentNode node ? node.ContentRoot : throw new InvalidOperationException($"{content.GetType().Name} has no node.");

    private static void Hide(Behaviour content)
    {
        ContentNode(content).Visible = false;
        content.GameObject.SetActive(false);
    }
}
