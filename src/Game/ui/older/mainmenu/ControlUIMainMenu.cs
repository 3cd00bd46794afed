using System.Text;
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The older main-menu screen's root: the window registry, the bars and the hero view, the shared popups for a
/// missing currency, the bus events that open shared windows, and the screen's own start-up checks.
/// </summary>
public sealed partial class ControlUIMainMenu : Behaviour
{
    public const string ExitSurTrickSource = RunExitMarker.Source;
    public const string ExitSurTrickSourceId = RunExitMarker.SourceId;
    public const string ResetSkillSource = "reset_skill";

    private Loading.ControlUILoading? _loading;

    public PanelController controllerPanel { get; private set; } = null!;

    public ControlUIPanelTop controlUITop { get; private set; } = null!;

    public ControlUIPanelBottom controlUIBottom { get; private set; } = null!;

    public ControlUIPanelLeft controlPanelLeft { get; private set; } = null!;

    public ControlUIPanelRight controlPanelRight { get; private set; } = null!;

    public ControlUIPlayer controlUIPlayer { get; private set; } = null!;

    public ControlUIBg? controlUIBg { get; private set; }

    /// <summary>The world point the hero stands on, under the hero box.</summary>
    public Transform? posShowPlayer { get; private set; }

    public OlderMainMenuView? View { get; private set; }

    /// <summary>The game the menu shows, handed with its registry.</summary>
    public GameManager Game { get; private set; } = null!;

    public void Bind(PanelController registry, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(game);
        controllerPanel = registry;
        Game = game;
    }

    /// <summary>Wires the bars, the background and the loading overlay laid out by the builder.</summary>
    public void BindScreen(OlderMainMenuView view, Engine.Ui.UiNode background, Loading.ControlUILoading loading, Transform heroSpot)
    {
        ArgumentNullException.ThrowIfNull(background);
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(loading);
        ArgumentNullException.ThrowIfNull(heroSpot);
        View = view;
        _loading = loading;
        posShowPlayer = heroSpot;
        controlUITop = Bar<ControlUIPanelTop>(view);
        controlUIBottom = Bar<ControlUIPanelBottom>(view);
        controlPanelLeft = Bar<ControlUIPanelLeft>(view);
        controlPanelRight = Bar<ControlUIPanelRight>(view);
        controlUIPlayer = Bar<ControlUIPlayer>(view);
        controlUIBg = new GameObject(nameof(ControlUIBg), Transform).AddComponent<ControlUIBg>();
        controlUIBg.Bind(background);
    }

    /// <summary>True when no window is open.</summary>
    public bool IsAllPopupClose => controllerPanel.currentWindow == TypeWindowInMainMenu.None;

    /// <summary>Whether this build has a window of <paramref name="kind"/>: in the scene, among its templates or in the resources.</summary>
    public bool HasWindow(TypeWindowInMainMenu kind) =>
        kind != TypeWindowInMainMenu.None
        && (controllerPanel.IsExistInScene(kind)
            || controllerPanel.allPanelMainMenuPrefabs.Exists(t => t.WindowType == kind)
            || Resources.Registry.Exists(OlderWindowResource.PathOf(kind)));

    /// <summary>The window of <paramref name="kind"/> as its screen class, built when it is not in the scene yet; none when this build lacks it.</summary>
    public T? Window<T>(TypeWindowInMainMenu kind) where T : MainMenuBasePanel => HasWindow(kind) ? controllerPanel.GetPanelControl<T>(kind) : null;

    public void TurnOnLoading() => _loading?.TurnOnLoading();

    public void TurnOffLoading() => _loading?.TurnOffLoading();

    /// <summary>
    /// The lack-of-currency popup for a tab, over the hidden current window, which comes back when it closes. The
    /// caller stored the missing amount in <see cref="LackOfCurrency"/> first.
    /// </summary>
    public void OpenNotificationLackResource(TypeTabShop tab)
    {
        controllerPanel.HideCurrentPanel();
        var lack = LackOfCurrency.Current;
        var popups = PopupManager.Instance;
        switch (tab)
        {
            case TypeTabShop.Soul:
                popups.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, lack.deltaSoul, controllerPanel.ShowCurrentPanel);
                break;
            case TypeTabShop.Skip:
                popups.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Skip, lack.deltaSkip, controllerPanel.ShowCurrentPanel);
                break;
            case TypeTabShop.Stamina when BoughtAllStaminaToday():
                popups.OpenNotification(Localize.GetFormatedLocalizedString("warning_buy_all_stamamina", Localize.GetLocalizedString("stamina_symbol")),
                    isYesNo: false, close: controllerPanel.ShowCurrentPanel);
                break;
            case TypeTabShop.Stamina:
                popups.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Stamina, lack.deltaStamina, controllerPanel.ShowCurrentPanel);
                break;
            case TypeTabShop.Gold:
                OpenPopupNotiNotEnoughGold(null);
                break;
            default:
                Log.Warning("ui", $"No lack-of-currency popup for the shop tab {tab}.");
                controllerPanel.ShowCurrentPanel();
                break;
        }
    }

    /// <summary>A missing currency by its id: each of the four asks its own question; another id asks nothing and hides nothing.</summary>
    public void OpenNotificationBuyResource(TypeResourcesValue currency)
    {
        TypeTabShop? tab = currency switch
        {
            TypeResourcesValue.Gold => TypeTabShop.Gold,
            TypeResourcesValue.Soul => TypeTabShop.Soul,
            TypeResourcesValue.Skip => TypeTabShop.Skip,
            TypeResourcesValue.Stamina => TypeTabShop.Stamina,
            _ => null,
        };
        if (tab is not { } known)
        {
            Log.Warning("ui", $"No lack-of-currency popup for {currency}.");
            return;
        }
        OpenNotificationLackResource(known);
    }

    /// <summary>The not-enough-gold question: yes opens the shop's packages; no runs <paramref name="onNo"/>. The current window waits hidden.</summary>
    public void OpenPopupNotiNotEnoughGold(Action? onNo)
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
        controllerPanel.HideCurrentPanel();
        var popups = PopupManager.Instance;
        popups.OpenNotification(UtilityGame.NotificationNotEnoughGold,
            yes: () =>
            {
                popups.CloseNotificationPopUp(isImidiate: true);
                OlderMenuClicks.OpenShop(TabShop.Package);
            },
            isYesNo: true,
            no: () =>
            {
                popups.CloseNotificationPopUp(isImidiate: true);
                onNo?.Invoke();
            });
    }

    /// <summary>The info popup over the hidden current window, which comes back when it closes.</summary>
    public void OpenInfoPopup(string title, string text, float lineSpacing)
    {
        controllerPanel.HideCurrentPanel();
        PopupManager.Instance.UpdateInfo(title, text, lineSpacing);
        PopupManager.Instance.OpenInfo(controllerPanel.ShowCurrentPanel);
    }

    public static void NotiErrorServerMessage() =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_restore_failed"), isYesNo: false);

    public static void NotiSuccessServerMessage() =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_restore_success"), isYesNo: false);

    /// <summary>
    /// What a grant brought: the reward window when this build has one, else a notification listing the items.
    /// </summary>
    public void ShowReceived(ItemDataPost post)
    {
        ArgumentNullException.ThrowIfNull(post);
        if (Window<Quests.Rewards.RewardItems>(TypeWindowInMainMenu.ShowItems) is { } window)
        {
            window.Open(post);
            return;
        }
        PopupManager.Instance.OpenNotification(ShownText.Of(post.title), GrantList(post), yes: null, isYesNo: false);
    }

    /// <summary>The grant as lines of "amount name".</summary>
    public static string GrantList(ItemDataPost post)
    {
        ArgumentNullException.ThrowIfNull(post);
        var text = new StringBuilder(ShownText.Of(post.descriptions));
        foreach (var item in post.data)
        {
            text.Append('\n').Append(item.value.ToString(CultureInfo.InvariantCulture)).Append(' ')
                .Append(Localize.GetLocalizedString(ResourcesUtil.GetNameFromType(item.type, item.id)));
        }
        return text.ToString();
    }

    /// <summary>
    /// Places the hero under the hero panel: the panel's anchor in the canvas's design space, through the world
    /// camera, 0.25 lower. The hero keeps its depth.
    /// </summary>
    public void CaculatePosShowPlayer()
    {
        if (posShowPlayer is not { } spot || View is null || Engine.Rendering.Camera2D.Main is not { } camera)
        {
            return;
        }
        // The spot is read off the hero box, which is placed by the first layout: place the screen now.
        Engine.Ui.UiSystem.Current?.LayoutAll();
        var design = View.Hero.Anchor.WorldPivot;
        var ppu = camera.PixelsPerUnit;
        var center = camera.Center;
        var x = center.X + (design.X - Engine.Rendering.Camera2D.DesignWidth * 0.5f) / ppu;
        var y = center.Y - (design.Y - Engine.Rendering.Camera2D.DesignHeight * 0.5f) / ppu;
        spot.Position = new System.Numerics.Vector3(x, y - 0.25f, spot.Position.Z);
    }

    /// <summary>The background of the hardest difficulty at which any map's first stage is cleared; 0 when none is.</summary>
    public void SetLayerBg() => controlUIBg?.SetLayerBg(LayerBgIndex(Game.dataPlayerCreated));

    public static int LayerBgIndex(DataCreatePlayer? profile)
    {
        foreach (var difficulty in (TypeLevelMap[])[TypeLevelMap.Hell, TypeLevelMap.Nightmare, TypeLevelMap.Extreme, TypeLevelMap.Hard, TypeLevelMap.Normal])
        {
            var index = GetLayerBgByTypeMap(profile, difficulty);
            if (index >= 0)
            {
                return index;
            }
        }
        return 0;
    }

    /// <summary>The last map whose first stage is cleared at <paramref name="difficulty"/>, or -1.</summary>
    public static int GetLayerBgByTypeMap(DataCreatePlayer? profile, TypeLevelMap difficulty)
    {
        var maps = profile?.listDataMap;
        if (maps is null)
        {
            return -1;
        }
        for (var i = maps.Count - 1; i >= 0; i--)
        {
            if (maps[i] is { } map && map.CheckCompelte(difficulty, 0))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Stamps each chest's first free-open time once per device: the server's time, or the device's UTC time while
    /// none has come. A stamp already there stays.
    /// </summary>
    public static void InitTimeFreeChest()
    {
        var crates = ObjectDataManager.Instance?.accessoriesData?.CratesDataDict;
        if (crates is null)
        {
            return;
        }
        var now = UtilityGame.haveTimeServer ? UtilityGame.CurrentTimeServerTimeZoneZero : DeviceClock.Now();
        var prefs = GamePrefs.Store;
        foreach (var id in crates.Keys)
        {
            var key = RecordKeys.KeyTimeToChestFree + id.ToString(CultureInfo.InvariantCulture);
            if (!prefs.HasKey(key))
            {
                prefs.SetString(key, RecordJson.Serialize(new TimeInGame(now)));
            }
        }
    }

    /// <summary>The rewards a survival or trick run banked when the player left it, paid once, then its window.</summary>
    public void GrantExitSurTrick()
    {
        if (Game.currentDataPlayer is not { exitSurTrickTimeOrRound: not 0 } hero)
        {
            return;
        }
        if (!RunExitMarker.Pay(hero, Game).Success)
        {
            return;
        }
        if (HasWindow(TypeWindowInMainMenu.SurvivalExit))
        {
            controllerPanel.OpenPopupAndCloseParent(TypeWindowInMainMenu.SurvivalExit);
            return;
        }
        RunExitMarker.ClearAll(hero, Game);
    }

    /// <summary>The starter pack's button waits while a window is open; otherwise it is hidden.</summary>
    public void TryShowStarterPackage()
    {
        if (!IsAllPopupClose)
        {
            return;
        }
        controlPanelRight.SetStarterPackage(false);
    }

    /// <summary>
    /// The first-purchase button: hidden for good once money was spent; otherwise shown once the offer stands
    /// (its stage cleared), its badge the day's first-purchase flag. It is looked at only while it shows or could show.
    /// </summary>
    public void CalculatorFirstPurchase()
    {
        var game = Game;
        var row = ObjectDataManager.Instance?.firstpurchaseData?.firstPurchaseData;
        var offer = game.dataAccount?.firstpurchaseData;
        var stands = row is not null && offer is not null && offer.IsShow(game.dataPlayerCreated, row.stageShow);
        if (!stands && !controlPanelRight.IsShown(ControlUIPanelRight.FirstPurchase))
        {
            return;
        }
        if (game.dataPlayerCreated is { accumulateSpendLocal: > 0f })
        {
            controlPanelRight.SetActiveStartPurchase(false);
            return;
        }
        controlPanelRight.SetActiveStartPurchase(stands);
        controlPanelRight.SetNotificationFirstPurchase(!game.managerFeatureMain.dataDaiLyResetOnDay.wasNotiFirstPurchase);
    }

    /// <summary>
    /// After a fund's purchase, which paid its first day with the record (the record counts the purchase day as
    /// claimed): the fund's claim window shows the next day, and a notice the souls paid.
    /// </summary>
    public void BuyCompleteInvestment(InvestmentData fund)
    {
        ArgumentNullException.ThrowIfNull(fund);
        controllerPanel.CloseCurrentPopupAndOpenOrigin();
        if (!HasWindow(TypeWindowInMainMenu.InvestmentDaily))
        {
            return;
        }
        controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.InvestmentDaily);
        Window<Investment.ControlUIInvestmentDaily>(TypeWindowInMainMenu.InvestmentDaily)?.Init(Game.Funds.GetLastIndexInvestmentPrefs());
        // The purchase paid the first day's souls with the fund.
        PopupManager.Instance.OpenNotification(Icons.CurrencyAmount.Received(TypeResourcesValue.Soul, fund.package1FirstDayValue), isYesNo: false);
    }

    public void TryShowAdvancePack(bool isShow)
    {
        controlPanelRight.SetAdvancePackage(false);
        controlPanelRight.SetIconAdvancePackage(4);
    }

    protected override void Awake()
    {
        this.RegisterListener(EventID.SuggestBuyGold, (_, payload) =>
        {
            if (payload is not (null or Action))
            {
                Log.Warning("ui", $"The gold question got a {payload.GetType().Name} where it takes an action.");
                return;
            }
            OpenPopupNotiNotEnoughGold(payload as Action);
        });
        this.RegisterListener(EventID.ReceiveItemData, (_, payload) =>
        {
            if (payload is not ItemDataPost post)
            {
                Log.Warning("ui", $"The reward window got a {payload?.GetType().Name ?? "nothing"} where it takes the items received.");
                return;
            }
            ShowReceived(post);
        });
        this.RegisterListener(EventID.ShowFightData, (_, payload) => FightData.ControlUIFightData.OnShowFightData(this, payload));
        this.RegisterListener(EventID.ShowInfoRandomBox, (_, payload) => RandomBox.ShowItemRandomBox.OnShowInfo(payload));
        this.RegisterListener(EventID.ShowFullSlotPopup, (_, payload) => Accessories.Popups.PopupFullSlot.OnShowFullSlot(payload));
        this.RegisterListener(EventID.ShowInfoItem, (_, payload) => Accessories.Popups.PopupInfoItem.OnShowInfoItem(payload));
        this.RegisterListener(EventID.ChooseItem, (_, payload) => Accessories.Chooser.ControlUIChooseItem.OnChooseItem(payload));
        this.RegisterListener(EventID.ShowInfoItemCoin, (_, payload) => Accessories.Popups.PopupInfoItem.OnShowInfoItemCoin(payload));
        this.RegisterListener(EventID.OpenChest, (_, payload) => Chest.ControlUIOpenChest.OnOpenChest(this, payload));
        this.RegisterListener(EventID.BuyInvesmentSuccess, (_, payload) =>
        {
            if (payload is not InvestmentData fund)
            {
                Log.Warning("ui", $"The fund purchase got a {payload?.GetType().Name ?? "nothing"} where it takes the fund.");
                return;
            }
            BuyCompleteInvestment(fund);
        });
    }

    protected override void Start()
    {
        InitTimeFreeChest();
        SetLayerBg();
        UtilityGame.IsClickNewFeed = true;
        UpdateInfoSkillInvalid();
        GrantExitSurTrick();
    }

    /// <summary>A skill tree that had to be reset tells the player, opens the skills and refunds the gold once.</summary>
    private void UpdateInfoSkillInvalid()
    {
        var repair = Game.SkillRepair;
        if (!repair.isResetSkill)
        {
            return;
        }
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_sorry_branch"), isYesNo: false, close: () =>
        {
            OlderMenuClicks.Keep(TypeWindowInMainMenu.Skill);
            repair.ClaimRefund();
        });
    }

    private bool BoughtAllStaminaToday()
    {
        var bought = Game.dataAccount?.staminaShop?.allUserDataStamina?.Count ?? 0;
        var offers = ObjectDataManager.Instance?.shopData?.listItemShopTabStamina.Count ?? 0;
        return bought >= offers;
    }

    private T Bar<T>(OlderMainMenuView view) where T : OlderMenuBar, new()
    {
        var bar = new GameObject(typeof(T).Name, Transform).AddComponent<T>();
        bar.Bind(view, Game);
        return bar;
    }
}
