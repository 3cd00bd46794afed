using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Shop;

/// <summary>
/// The older menu's shop: a row of tab buttons over one content area. Each tab's content is made the first
/// time the tab is selected and then only shown and hidden; a reopened shop shows the tab it last showed.
/// </summary>
public sealed class ControlUIShop : AnimatorPanel
{
    public const float ScaleActive = 1f;
    public const float ScaleDeActive = 0.9f;
    public static readonly Color activeLabelColor = new(1f, 1f, 1f, 1f);
    public static readonly Color deactiveLabelColor = new(1f, 1f, 1f, 0.6f);

    // The order the tabs are cleared in.
    private static readonly TypeTabShop[] _order =
        [TypeTabShop.Soul, TypeTabShop.Skip, TypeTabShop.Stamina, TypeTabShop.Invesment, TypeTabShop.Package, TypeTabShop.Accessories, TypeTabShop.Skin];

    private readonly Dictionary<TypeTabShop, TabShopData> _tabs = [];
    private IDisposable? _accessoryListener;

    /// <summary>The tab shown; it outlives the window, so the shop reopens where it was left.</summary>
    public static TypeTabShop typeShopSelect { get; set; } = TypeTabShop.Soul;

    public UiNode content { get; private set; } = null!;

    public bool isTryingSkin { get; set; }

    /// <summary>How many tab contents were made, for checking they are made once.</summary>
    public int ContentsMade { get; private set; }

    public TabShopData tabGem => _tabs[TypeTabShop.Soul];

    public TabShopData tabSkip => _tabs[TypeTabShop.Skip];

    public TabShopData tabStamina => _tabs[TypeTabShop.Stamina];

    public TabShopData tabInvesment => _tabs[TypeTabShop.Invesment];

    public TabShopData tabPackage => _tabs[TypeTabShop.Package];

    public TabShopData tabAccessories => _tabs[TypeTabShop.Accessories];

    public TabShopData tabSkin => _tabs[TypeTabShop.Skin];

    public void Bind(OlderPopupFrame frame, UiNode contentArea, IReadOnlyList<TabShopData> tabs, Engine.Ui.Widgets.Button close)
    {
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.Shop;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        content = contentArea;
        foreach (var tab in tabs)
        {
            _tabs[tab.typeTab] = tab;
            var kind = tab.typeTab;
            tab.btnObj.Clicked += () => ClickTab(kind);
        }
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        InitShop();
    }

    public void OpenPanelShopSkin() => OpenOn(TypeTabShop.Skin);

    /// <summary>The shop of the older menu, made when first asked for.</summary>
    public static ControlUIShop? Current => SceneMainMenu.controls?.controlsUI.Window<ControlUIShop>(TypeWindowInMainMenu.Shop);

    /// <summary>The older tab that sells what a newer shop tab sells; none for tabs this shop lacks.</summary>
    public static TypeTabShop? TabOf(TabShop tab) => tab switch
    {
        TabShop.Platium => TypeTabShop.Soul,
        TabShop.Skip => TypeTabShop.Skip,
        TabShop.Stamina => TypeTabShop.Stamina,
        TabShop.Package => TypeTabShop.Package,
        TabShop.Investment => TypeTabShop.Invesment,
        TabShop.Item => TypeTabShop.Accessories,
        TabShop.Skin => TypeTabShop.Skin,
        _ => null,
    };

    public void OpenPanelShopGem() => OpenOn(TypeTabShop.Soul);

    public void OpenPanelShopStamina() => OpenOn(TypeTabShop.Stamina);

    public void OpenPanelShopSkip() => OpenOn(TypeTabShop.Skip);

    public void OpenPanelShopInvesment() => OpenOn(TypeTabShop.Invesment);

    public void OpenPanelShopPackage(bool closeParent) => OpenOn(TypeTabShop.Package, closeParent);

    /// <summary>Opens the shop on a tab; an open shop is left as it is.</summary>
    public void OpenPanelShopOther(TypeTabShop kind, bool closeParent)
    {
        if (IsOpened)
        {
            return;
        }
        ClearSelectTab(kind);
        var registry = controllerPanel ?? SceneMainMenu.controls?.controlsUI.controllerPanel;
        if (closeParent)
        {
            registry?.OpenPopupAndCloseParent(TypeWindowInMainMenu.Shop);
        }
        else
        {
            registry?.OpenPopupAndKeepParent(TypeWindowInMainMenu.Shop);
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
    }

    public void ClickButtonTabGem() => ClickTab(TypeTabShop.Soul);

    public void ClickButtonTabStamina() => ClickTab(TypeTabShop.Stamina);

    public void ClickButtonTabSkip() => ClickTab(TypeTabShop.Skip);

    public void ClickButtonTabInvesment() => ClickTab(TypeTabShop.Invesment);

    public void ClickButtonTabPackage() => ClickTab(TypeTabShop.Package);

    public void ClickButtonTabAccessories() => ClickTab(TypeTabShop.Accessories);

    public void ClickButtonTabSkin() => ClickTab(TypeTabShop.Skin);

    /// <summary>Selects the tab given; an id that names no tab here changes nothing.</summary>
    public void ClickButton(int tabId)
    {
        if (Enum.IsDefined((TypeTabShop)tabId) && _tabs.ContainsKey((TypeTabShop)tabId))
        {
            ClickTab((TypeTabShop)tabId);
        }
    }

    public void LoadShop(TypeTabShop kind) => ClearSelectTab(kind);

    /// <summary>Every tab unselected; then the kind's tab made and selected when it is one of the seven.</summary>
    public void ClearSelectTab(TypeTabShop kind)
    {
        foreach (var tab in _order)
        {
            CloseTab(tab);
        }
        if (_tabs.TryGetValue(kind, out var data))
        {
            CreateContentTabshop(kind, data);
            SelectTab(kind);
        }
    }

    public void SelectTab(TypeTabShop kind)
    {
        CloseTab(typeShopSelect);
        typeShopSelect = kind;
        if (_tabs.TryGetValue(kind, out var data))
        {
            data.Show(ScaleActive, activeLabelColor);
        }
    }

    public void CloseTab(TypeTabShop kind)
    {
        if (_tabs.TryGetValue(kind, out var data))
        {
            data.Close(ScaleDeActive, deactiveLabelColor);
        }
    }

    /// <summary>Makes the tab's content from its resource once; it fills itself when made.</summary>
    public void CreateContentTabshop(TypeTabShop kind, TabShopData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.objTab is not null)
        {
            return;
        }
        if (ContentTabShopResource.Load(kind) is not { } resource)
        {
            Log.Warning("ui", $"No content for the shop tab {kind}.");
            return;
        }
        var made = resource.Create(content, Transform);
        made.Root.Visible = false;
        data.objTab = made;
        ContentsMade++;
        made.Hand(game);
        made.Init();
    }

    public T? Content<T>(TypeTabShop kind) where T : ContentTabShop => _tabs.TryGetValue(kind, out var data) ? data.objTab as T : null;

    public void RegisterListener() => InitShop();

    public void InitShop()
    {
        _accessoryListener?.Dispose();
        _accessoryListener = EventDispatcher.Instance.RegisterListener(EventID.BuyItemShopAccessoriesSuccess, (_, _) => BuySuccessTabAccessories());
    }

    public static void BuySuccessTabAccessories() =>
        PopupManager.Instance.OpenNotification(UtilityGame.BuyPackageComplete, isYesNo: false);

    protected override void OnOpen()
    {
        ClearSelectTab(typeShopSelect);
        base.OnOpen();
    }

    /// <summary>A shop left after trying skins redraws the menu hero in its saved dress.</summary>
    protected override void OnClose()
    {
        if (isTryingSkin)
        {
            Game.Ui.MainMenu.MainMenuController.Instance?.SetCurrentEquipment(false);
        }
        isTryingSkin = false;
        base.OnClose();
    }

    protected override void OnDestroy() => _accessoryListener?.Dispose();

    /// <summary>Switches an open shop to the tab, else opens it there over the current window.</summary>
    public void OpenOn(TypeTabShop kind, bool closeParent = false)
    {
        if (IsOpened)
        {
            ClickTab(kind);
        }
        else
        {
            OpenPanelShopOther(kind, closeParent);
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
    }

    private void ClickTab(TypeTabShop kind)
    {
        if (_tabs.TryGetValue(kind, out var data))
        {
            CreateContentTabshop(kind, data);
            SelectTab(kind);
        }
    }
}
