using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Raid;
using Game.Campaign;
using Game.Economy;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// The raid lobby: a tab per raid mode (gold, experience, materials), the day's chances of each, the stage rows of
/// the selected mode, the currency bar, the rules and the chance shop. A play costs stamina and needs a chance,
/// which only a won battle uses up.
/// </summary>
public sealed class QKPRaidMode : QKBasePanel
{
    public const string PlaySource = RaidPlays.PlaySource;

    private QKPRaidModeView _view = null!;
    private readonly Dictionary<UiNode, QKRaidMissionUI> _rows = [];
    private string _chancePrefix = "";
    private GameManager _game = null!;

    /// <summary>The game the window was handed; its stage rows play and skip on it.</summary>
    public GameManager Game => _game;

    /// <summary>The selected raid mode; the mode-select raid tab sets it to 0 before opening.</summary>
    public static int currentIdMode
    {
        get => GameManager.Current.Part<RaidLobbyState>().currentIdMode;
        set => GameManager.Current.Part<RaidLobbyState>().currentIdMode = value;
    }

    /// <summary>The rewards the last raid result showed, for the lobby's one offer after an unclaimed win.</summary>
    public static List<Item> previousReward
    {
        get => GameManager.Current.Part<RaidLobbyState>().previousReward;
        set => GameManager.Current.Part<RaidLobbyState>().previousReward = value;
    }

    public QKPRaidModeView View => _view;

    public RecycledList raidMissionScroller => _view.List;

    public Label txtChance => _view.Chance;

    public IReadOnlyList<Button> tabs => _view.Tabs;

    public IReadOnlyList<Label> tabChances => _view.TabChances;

    /// <summary>The row a list cell shows.</summary>
    public QKRaidMissionUI? RowOf(int index) => raidMissionScroller.CellFor(index) is { } cell && _rows.TryGetValue(cell, out var row) ? row : null;

    public void Bind(QKPRaidModeView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Info.Clicked += OnClickInfo;
        view.BuyChance.Clicked += OnClickBuyMoreChance;
        view.Tabs[0].Clicked += OnSelectCreditMode;
        view.Tabs[1].Clicked += OnSelectEXPMode;
        view.Tabs[2].Clicked += OnSelectMaterialMode;
    }

    /// <summary>The list's cells are made by the builder; each new one comes here to be wrapped as a row.</summary>
    public void AddRow(UiNode cell, QKRaidMissionUI row) => _rows[cell] = row;

    protected override void Awake()
    {
        base.Awake();
        _chancePrefix = Localize.GetLocalizedString("mode_raid_chances");
        Own(this.RegisterListener(EventID.ResetRaidMode, (_, _) => ResetMode()));
        Own(this.RegisterListener(EventID.PlayRaidMode, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy && Root.Visible)
            {
                Refresh();
            }
        }));
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        _shownMode = -1;
        Refresh();
        InitMoney();
        if (!DataSceneManager.Instance.isClickedAdsBtn)
        {
            OnOpenAdsOffer();
        }
    }

    public void SelectCreditMode() => _view.Tabs[0].Click();

    public void SelectEXPMode() => _view.Tabs[1].Click();

    public void SelectMaterialMode() => _view.Tabs[2].Click();

    public void OnSelectCreditMode() => OnSelectMode(0);

    public void OnSelectEXPMode() => OnSelectMode(1);

    public void OnSelectMaterialMode() => OnSelectMode(2);

    public void Refresh()
    {
        switch (currentIdMode)
        {
            case 2:
                OnSelectMaterialMode();
                break;
            case 1:
                OnSelectEXPMode();
                break;
            default:
                OnSelectCreditMode();
                break;
        }
    }

    private int _shownMode = -1;

    private void OnSelectMode(int mode)
    {
        if (_shownMode == mode && currentIdMode == mode)
        {
            RefreshRows();
            RefreshContent();
            return;
        }
        currentIdMode = mode;
        _shownMode = mode;
        RefreshContent();
        raidMissionScroller.SetItemCount(RaidStages.Of(mode).Count, keepPosition: false);
        RefreshRows();
        raidMissionScroller.ScrollToIndex(RaidChances.GetHighestPassed(mode));
        UpdateBackground();
        OnSwichTabAnim();
    }

    private void RefreshRows()
    {
        for (var i = 0; i < raidMissionScroller.ItemCount; i++)
        {
            if (raidMissionScroller.CellFor(i) is { } cell)
            {
                BindCell(cell, i);
            }
        }
    }

    /// <summary>Fills one list cell with stage <paramref name="index"/> of the selected mode; a stage past the list hides it.</summary>
    public void BindCell(UiNode cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!_rows.TryGetValue(cell, out var row))
        {
            return;
        }
        var mode = currentIdMode;
        row.Init(mode, RaidStages.Find(mode, index), OnClickPlay(mode, index));
    }

    public void RefreshContent()
    {
        txtChance.Text = UtilityGame.Format(_chancePrefix, RaidChances.Left(currentIdMode));
        for (var m = 0; m < _view.TabChances.Count; m++)
        {
            _view.TabChances[m].Text = UtilityGame.Format(_chancePrefix, RaidChances.Left(m));
            _view.TabBadges[m].Visible = !QKNoti.IsMarked(BadgeChecks.RaidModeKey(m));
            QKPRaidModeBuilder.PaintTab(_view.Tabs[m], m == currentIdMode);
        }
    }

    /// <summary>The raid mode's name in its colour, ready to show.</summary>
    public static string GetModeName(int mode) => Heroes.ShownText.Of(mode switch
    {
        0 => "<color=yellow>" + Localize.GetLocalizedString("gold") + "</color>",
        1 => "<color=#ff2e63>" + Localize.GetLocalizedString("exp") + "</color>",
        2 => "<color=#00bdaa>" + Localize.GetLocalizedString("materials") + "</color>",
        _ => "",
    });

    public static void OnClickBuyMoreChance() => QKPMiniShopRaidChance.Open(currentIdMode);

    public static void OnClickInfo() => QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("raid_rule_title"),
        "<align=left>" + Localize.GetLocalizedString("raid_rule"));

    public static void OnOpenAdsOffer()
    {
        DataSceneManager.Instance.isClickedAdsBtn = true;
        if (previousReward.Count > 0)
        {
            QKPAdsOfferRaidMode.Open(previousReward, shining: false);
        }
    }

    public void ResetMode()
    {
        RaidDay.ResetChances(_game);
        if (GameObject.ActiveInHierarchy)
        {
            _shownMode = -1;
            Refresh();
        }
    }

    /// <summary>Marks the mode's badge key as seen, once.</summary>
    public static void MarkPlayed(int mode) => QKNoti.Mark(BadgeChecks.RaidModeKey(mode));

    /// <summary>The play action of stage <paramref name="stage"/> of <paramref name="mode"/>: checks stamina and room, then starts the raid.</summary>
    public Action OnClickPlay(int mode, int stage) => () => Play(_game, mode, stage);

    public static bool Play(GameManager game, int mode, int stage)
    {
        ArgumentNullException.ThrowIfNull(game);
        var row = RaidStages.Find(mode, stage);
        if (row is null || !RaidRefusals.CanPay(game, mode))
        {
            return false;
        }
        if (!new RaidPlays(game, MapLevelManager.Instance).Play(mode, stage, row, RaidChances.StaminaCost).Success)
        {
            RaidRefusals.NotEnoughStamina();
            return false;
        }
        MarkPlayed(mode);
        var handOff = DataSceneManager.Instance;
        handOff.idModeRaid = mode;
        handOff.idStageRaid = stage;
        handOff.isWinRaid = false;
        EventDispatcher.Instance.PostEvent(EventID.PlayRaidMode);
        return true;
    }

    private void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResource(TypeResourcesValue.Gold), false,
            () => FeaturePanels.Open(RaidRefusals.ShopPanel, isKeepParent: true, closeAll: false, tab: (int)TabShop.Package));
        _view.Gem.Init(TypeResourcesValue.Soul, wallet.GetResource(TypeResourcesValue.Soul), false,
            CounterPlus.Platium);
        _view.Stamina.Init(TypeResourcesValue.Stamina, wallet.GetResource(TypeResourcesValue.Stamina), false,
            CounterPlus.Stamina);
        _view.Skip.Init(TypeResourcesValue.Skip, wallet.GetResource(TypeResourcesValue.Skip), false,
            () => FeaturePanels.Open(RaidRefusals.ShopPanel, isKeepParent: true, closeAll: false, tab: (int)TabShop.Skip));
    }

    private void UpdateBackground()
    {
        var background = _view.Background;
        Tweening.Kill(background);
        var colors = QKPRaidModeBuilder.ModeBackgrounds;
        if (currentIdMode >= 0 && currentIdMode < colors.Length)
        {
            background.Color = colors[currentIdMode];
        }
        background.FadeTo(0.65f, 0.1f).SetTarget(background).OnComplete(() => background.FadeTo(1f, 0.2f).SetTarget(background));
    }

    private void OnSwichTabAnim()
    {
        var container = _view.ScrollContainer;
        Tweening.Kill(container);
        var at = container.AnchoredPosition;
        container.AnchoredPosition = at with { X = 60f };
        Tweening.To(p => container.AnchoredPosition = p, container.AnchoredPosition, at with { X = 0f }, 0.4f).SetTarget(container);
    }
}

/// <summary>What the raid lobby keeps while the game runs: the selected mode and the last raid result's rewards.</summary>
public sealed class RaidLobbyState
{
    public int currentIdMode;
    public List<Item> previousReward = [];
}

/// <summary>The widgets of the raid lobby.</summary>
public sealed record QKPRaidModeView(UiNode Root, Button Close, Button Info, Button BuyChance, IReadOnlyList<Button> Tabs, IReadOnlyList<Label> TabChances,
    IReadOnlyList<UiNode> TabBadges, Label Chance, Image Background, UiNode ScrollContainer, RecycledList List, QKItemMoney Gold, QKItemMoney Gem,
    QKItemMoney Stamina, QKItemMoney Skip);
