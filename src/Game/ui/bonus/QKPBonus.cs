using Game.App;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Bonus;

/// <summary>
/// The bonus panel: the daily reward and the two growth funds behind tabs. Each tab's content is made from its
/// resource the first time the tab is picked and kept; only one shows, and its tab button is the one that cannot be pressed.
/// </summary>
public sealed class QKPBonus : QKPPackageSale, IGotoTab
{
    private GameManager _game = null!;

    public const string ClickedSkipKey = "HadClickedSkipGrowthFund";
    public const string ClickedFundKey = "HadClickedGrowthFund";
    public const string SeenFundKey = "IsSeenGrowUpPackage";
    public const string SeenSkipKey = "IsSeenGrowUpPackageSkip";

    public enum TypeTab
    {
        DailyReward = 0,
        GrowthFund = 1,
        SkipGrowthFund = 2,
        VideoReward = 3,
    }

    private readonly Dictionary<TypeTab, Behaviour> _listPanelContent = [];
    private QKPBonusView _view = null!;
    private IDisposable? _received;

    /// <summary>Set once the panel has started in this run of the game.</summary>
    public static bool sessionOpenned
    {
        get => GameManager.Current.Part<Session>().Opened;
        private set => GameManager.Current.Part<Session>().Opened = value;
    }

    public QKPBonusView View => _view;

    public TypeTab currentType { get; private set; } = TypeTab.DailyReward;

    public Behaviour? currentObjectContent { get; private set; }

    public IReadOnlyDictionary<TypeTab, Behaviour> ListPanelContent => _listPanelContent;

    public void Bind(QKPBonusView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Close.Clicked += () => Close();
        view.Info.Clicked += InfomationGrowthPack;
        for (var i = 0; i < view.Tabs.Count; i++)
        {
            var index = i;
            view.Tabs[i].Clicked += () => ClickTab(index);
        }
        _received = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy && Root.Visible)
            {
                UtilityGame.refreshView = true;
                OnSelectTab();
            }
        });
    }

    protected override void Start() => sessionOpenned = true;

    /// <summary>Opens the panel and presses the tab's button.</summary>
    public void OpenTab(TypeTab tab, bool isKeepParent)
    {
        Open(isKeepParent);
        ClickTab((int)tab);
    }

    /// <summary>The router's door: the daily reward tab, or the tab of the given index.</summary>
    public void GotoTab(int index) => ClickTab(Enum.IsDefined((TypeTab)index) && index < (int)TypeTab.VideoReward ? index : 0);

    /// <summary>The end of the home screen's sale chain: the daily reward, once a run and only while it waits to be claimed.</summary>
    public static bool TryOpenInMainMenu(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (sessionOpenned || game.IsCollectedDailyReward() || QKPanel.Control is null)
        {
            return false;
        }
        // Marked now: a chain that ends twice before the panel has started opens it once.
        sessionOpenned = true;
        QKPanel.Get<QKPBonus>().OpenTab(TypeTab.DailyReward, isKeepParent: true);
        return true;
    }

    public void ClickTab(int index)
    {
        CloseCurrentPanelContent();
        currentType = (TypeTab)index;
        if (index < _view.Tabs.Count)
        {
            TabPage.Mark(_view.Tabs[index], chosen: true);
        }
        var prefs = _game.Prefs;
        if (currentType == TypeTab.SkipGrowthFund)
        {
            prefs.SetInt(ClickedSkipKey, 1);
        }
        else if (currentType == TypeTab.GrowthFund)
        {
            prefs.SetInt(ClickedFundKey, 1);
        }
        OnSelectTab();
    }

    public void Refresh() => OnSelectTab();

    public void OnSelectTab()
    {
        ShowPanelContent();
        var prefs = _game.Prefs;
        if (currentType == TypeTab.GrowthFund)
        {
            prefs.SetInt(SeenFundKey, 1);
        }
        else if (currentType == TypeTab.SkipGrowthFund)
        {
            prefs.SetInt(SeenSkipKey, 1);
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    public void ShowPanelContent()
    {
        if (GetPanelContent() is not { } content)
        {
            return;
        }
        content.GameObject.SetActive(true);
        ((IBonusContent)content).ContentRoot.Visible = true;
        currentObjectContent = content;
        ((IBonusContent)content).LoadItem();
    }

    public Behaviour? GetPanelContent() =>
        _listPanelContent.TryGetValue(currentType, out var made) ? made : CreateContentTabShop(currentType);

    public Behaviour? CreateContentTabShop(TypeTab tab)
    {
        if (Resources.Load<BonusTabResource>(BonusTabResource.PathOf(tab)) is not { } resource)
        {
            Log.Error("ui", UtilityGame.Format("CreateContentTabBonus fail on Panel{0}", tab));
            return null;
        }
        var content = resource.Create(_view.Container, Transform, _game);
        if (content is not IBonusContent)
        {
            Log.Error("ui", UtilityGame.Format("CreateContentTabBonus fail on Panel{0}", tab));
            ObjectLifetime.Destroy(content.GameObject);
            return null;
        }
        _listPanelContent[tab] = content;
        return content;
    }

    public void CloseCurrentPanelContent()
    {
        if (currentObjectContent is { } shown)
        {
            ((IBonusContent)shown).ContentRoot.Visible = false;
            shown.GameObject.SetActive(false);
            currentObjectContent = null;
        }
        if ((int)currentType < _view.Tabs.Count)
        {
            TabPage.Mark(_view.Tabs[(int)currentType], chosen: false);
        }
    }

    public static void InfomationGrowthPack() =>
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("grow_up_help"));

    protected override void OnDestroy() => _received?.Dispose();

    /// <summary>Whether the panel was opened in this run.</summary>
    public sealed class Session
    {
        public bool Opened { get; set; }
    }
}
