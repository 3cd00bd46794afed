using Engine.Ui.Widgets;
using Game.Quests;
using Game.Tutorial.Feature;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The right bar: the column of feature, offer and event buttons. Visibility setters show or hide a button and
/// lay the column out again; badge setters switch a button's dot. Other code reads the shown buttons back.
/// </summary>
public sealed class ControlUIPanelRight : OlderMenuBar
{
    public const string InvestmentProfit = "buttonInvestmentProfit";
    public const string FacebookCommunity = "buttonFacebookCommunity";
    public const string Friends = "buttonFriends";
    public const string NewFeed = "buttonNewFeed";
    public const string DailyQuestAchievement = "buttonDailyQuestAchievement";
    public const string DailyVideoReward = "buttonDailyVideoReward";
    public const string Costume = "buttonCostume";
    public const string FirstPurchase = "buttonFirstPurchase";
    public const string LimitedEvent = "buttonLimitedEvent";
    public const string Accessory = "buttonAccessory";
    public const string BlackMarket = "buttonBlackMarket";
    public const string EventButton = "buttonEvent";
    public const string LuckyWheel = "buttonLuckyWheel";
    public const string RebirthButton = "buttonRebirth";
    public const string LimitedOffer = "buttonLimitedOffer";
    public const string PetSupport = "buttonPetSupport";
    public const string UnlockMode = "buttonUnlockMode";
    public const string NewPlayerGift = "buttonNewPlayerGift";
    public const string Noel = "buttonNoel";
    public const string StarterPack = "buttonStarterPack";
    public const string AdvancePack = "buttonAdvancePack";
    public const string OnlineGift = "buttonOnlineGift";
    public const string Halloween = "buttonHalloween";
    public const string AdvancePackIcon = "icon_pack_nv";

    /// <summary>The unlock table's feature each unlock-gated button waits for.</summary>
    public const int AccessoryFeature = 2;

    private DrovikGrid _grid = null!;

    /// <summary>Whether the investment button leads to the daily-investment window rather than the shop.</summary>
    public bool isShowInvesmentDaily { get; set; }

    /// <summary>The sprite name the advance-pack button shows.</summary>
    public string advancePackSprite { get; private set; } = "";

    public DrovikGrid Grid => _grid;

    /// <summary>The feature buttons that open with the campaign, and the next-unlock hint.</summary>
    public UnlockButtonControl Unlocks { get; private set; } = null!;

    /// <summary>The video button's wait between two videos and its press guard.</summary>
    public Ads.RewardAdsMainView? VideoButton { get; private set; }

    public bool IsShown(string name) => ButtonOf(name) is { Visible: true };

    public Label? TimeOf(string name) => View.Times.GetValueOrDefault(name);

    public void InvesmentDailyOnClick()
    {
        if (isShowInvesmentDaily)
        {
            OlderMenuClicks.Keep(TypeWindowInMainMenu.InvestmentDailyMultiPackage);
            OlderMenuClicks.Track("InvestmentDaily");
            return;
        }
        OlderMenuClicks.OpenShop(TabShop.Investment);
        OlderMenuClicks.Track("Shop");
    }

    public static void NewfeedOnClick() => OlderMenuClicks.Keep(TypeWindowInMainMenu.NewFeed);

    public static void QuestAchievementOnClick()
    {
        if (OlderMenuClicks.Keep(TypeWindowInMainMenu.DailyQuestAchievement)
            && SceneMainMenu.controls is { } menu
            && menu.controlsUI.Window<Quests.Older.PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement) is { } window)
        {
            if (OpensOnAchievements(menu))
            {
                window.OpenAchievement();
            }
            else
            {
                window.OpenQuest();
            }
        }
        OlderMenuClicks.Track("QuestAchievement");
    }

    /// <summary>
    /// The achievements come first while their tutorial runs, or when only an achievement waits to be claimed
    /// and the daily-quest tutorial is not running.
    /// </summary>
    public static bool OpensOnAchievements(SceneMainMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var tutorials = OlderMenuTutorials.Current;
        if (tutorials?.Achievement is { isPlaying: true } achievement && !Engine.Scenes.EngineObject.IsEmpty(achievement))
        {
            return true;
        }
        var questTutorialRuns = tutorials?.DailyQuest is { isPlaying: true } quest && !Engine.Scenes.EngineObject.IsEmpty(quest);
        return !questTutorialRuns && menu.isCanRewardDaAchievement
            && !menu.Game.questManager.IsCanRewardDailyQuest(DailyQuestType.Normal);
    }

    /// <summary>
    /// The video rewards need the server's day; without it the time is asked for again and the player told. They
    /// are the home's video-reward panel, over this menu: this menu has no video window of its own.
    /// </summary>
    public static void VideoOnClick()
    {
        if (UtilityGame.haveTimeServer)
        {
            Framework.Goto.QKGotoFeature.Goto(Framework.Goto.MainFeature.WatchAds);
        }
        else if (SceneMainMenu.controls is { } menu)
        {
            menu.GetTimeFromServer(null);
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("disconnect_server"));
        }
        OlderMenuClicks.Track("Ads");
    }

    public void CostumeOnClick()
    {
        SetBadge(Costume, false);
        OlderMenuClicks.Keep(TypeWindowInMainMenu.Costume);
        OlderMenuClicks.Track("Costume");
    }

    public void BlackMarketOnclick()
    {
        OlderMenuClicks.Keep(TypeWindowInMainMenu.BlackMarket);
        SetBadge(BlackMarket, false);
        OlderMenuClicks.Track("BlackMarket");
    }

    public static void UnlockModeOnClick()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.UnlockMode);
        OlderMenuClicks.Track("UnlockMode");
    }

    public void SetStarterPackage(bool on) => SetShown(StarterPack, on);

    public void SetAdvancePackage(bool on) => SetShown(AdvancePack, on);

    public void SetLimitedOffer(bool on) => SetShown(LimitedOffer, on);

    public void SetActiveStartPurchase(bool on) => SetShown(FirstPurchase, on);

    public void SetActiveNewPlayerGift(bool on) => SetShown(NewPlayerGift, on);

    public void SetActiveLimitedEvent(bool on) => SetShown(LimitedEvent, on);

    public void SetActiveNoelButton(bool on) => SetShown(Noel, on);

    public void SetActiveHaloweenButton(bool on) => SetShown(Halloween, on);

    public void SetActiveOnlineGiftButton(bool on) => SetShown(OnlineGift, on);

    /// <summary>Shown once the server's time arrives, which may be after the column was laid out: it is laid out again.</summary>
    public void SetActiveBlackMarket(bool on) => SetShown(BlackMarket, on);

    public void SetNotificationDailyQuestAndAchievement(bool on) => SetBadge(DailyQuestAchievement, on);

    public void SetNotificationInvestmentProfit(bool on) => SetBadge(InvestmentProfit, on);

    public void SetNotiEvent(bool on) => SetBadge(EventButton, on);

    public void SetNotiNoel(bool on) => SetBadge(Noel, on);

    public void SetNotificationHalloween(bool on) => SetBadge(Halloween, on);

    public void SetNotiComunity(bool on) => SetBadge(FacebookCommunity, on);

    public void SetNotificationFirstPurchase(bool on) => SetBadge(FirstPurchase, on);

    public void SetNotificationNewPlayerGift(bool on) => SetBadge(NewPlayerGift, on);

    public void SetNotificationLimitedEvent(bool on) => SetBadge(LimitedEvent, on);

    public void SetNotiLimitedOffer(bool on) => SetBadge(LimitedOffer, on);

    public void SetNotificationCostume(bool on) => SetBadge(Costume, on);

    public void SetNotificationBlackMarket(bool on) => SetBadge(BlackMarket, on);

    /// <summary>The advance pack's picture is the hero's: "icon_pack_nv" and the hero id + 1.</summary>
    public void SetIconAdvancePackage(int heroId) =>
        advancePackSprite = AdvancePackIcon + (heroId + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetButtonInvestmentProfit(bool on) => isShowInvesmentDaily = on;

    /// <summary>Lays the column out again over its shown buttons.</summary>
    public void Relayout() => _grid.repositionNow = true;

    /// <summary>Checks the unlock-gated buttons again, once no window is open.</summary>
    public void CheckUnlocks() => Unlocks.CalculatorButtonAllTime();

    protected override void Wire()
    {
        _grid = GameObject.AddComponent<DrovikGrid>();
        _grid.Bind(View.RightGrid);
        _grid.maxPerLine = 4;
        _grid.startCorner = 0;
        _grid.cellWidth = OlderMainMenuBuilder.RightCellWidth;
        _grid.cellHeight = OlderMainMenuBuilder.RightCellHeight;
        On(InvestmentProfit, InvesmentDailyOnClick);
        On(FacebookCommunity, () => Keep(TypeWindowInMainMenu.Facebook, "Facebook"));
        On(Friends, () => Keep(TypeWindowInMainMenu.FriendsLeaderboard, "Friend"));
        Services.Platform.Social.FBManager.Ensure();
        On(NewFeed, NewfeedOnClick);
        On(DailyQuestAchievement, QuestAchievementOnClick);
        if (ButtonOf(DailyVideoReward) is { } video && video.Find<Label>("Caption") is { } caption)
        {
            VideoButton = new Ads.RewardAdsMainView(video, caption, Battle.Combat.CombatDelay.Host, Game);
            VideoButton.CountDownTime();
        }
        On(DailyVideoReward, () =>
        {
            if (VideoButton?.WatchNow() != false)
            {
                VideoOnClick();
            }
        });
        On(Costume, CostumeOnClick);
        On(FirstPurchase, () => Keep(TypeWindowInMainMenu.FirstPurchase, "FirstPurchase"));
        On(LimitedEvent, () => Replace(TypeWindowInMainMenu.LimitedEvent, "LimitedEvent"));
        On(Accessory, () => Replace(TypeWindowInMainMenu.Accessories, "Accessories"));
        On(BlackMarket, BlackMarketOnclick);
        On(EventButton, () => { Daily.ControlUIDailyReward.CheckToOpen(); OlderMenuClicks.Track("DailyReward"); });
        On(LuckyWheel, () => Replace(TypeWindowInMainMenu.LuckyPrize, "LuckyPrize"));
        On(NewPlayerGift, () => Keep(TypeWindowInMainMenu.NewPlayerGift, "NewPlayerGift"));
        On(Noel, () => Replace(TypeWindowInMainMenu.NoelEvent, "NoelEvent"));
        On(StarterPack, () => Keep(TypeWindowInMainMenu.StarterPackage, "StarterPackage"));
        On(AdvancePack, () => Keep(TypeWindowInMainMenu.AdvancePackage, "AdvancePackage"));
        On(LimitedOffer, () => Keep(TypeWindowInMainMenu.LimitedOffer, "LimitedOffer"));
        On(OnlineGift, () => Keep(TypeWindowInMainMenu.OnlineGift, "OnlineGift"));
        On(Halloween, () => Replace(TypeWindowInMainMenu.HalloweenPopup, "HalloweenPopup"));
        On(RebirthButton, () => OlderMenuClicks.Keep(TypeWindowInMainMenu.Rebirth));
        On(PetSupport, () => OlderMenuClicks.Keep(TypeWindowInMainMenu.PetSupport));
        On(UnlockMode, UnlockModeOnClick);
        // The timed offers show only once their rules say so.
        foreach (var hidden in (string[])[FirstPurchase, LimitedEvent, LimitedOffer, NewPlayerGift, Noel, StarterPack, AdvancePack, OnlineGift, Halloween, BlackMarket, Accessory])
        {
            ButtonOf(hidden)!.Visible = false;
        }
        Unlocks = GameObject.AddComponent<UnlockButtonControl>();
        Unlocks.Bind(View.Root, _grid, View.Root, Game);
        // The hint sits with the bars, under every window.
        View.Windows.SetAsLastSibling();
        Unlocks.Add(AccessoryFeature, ButtonOf(Accessory)!, isShowOneTime: false);
        Relayout();
    }

    private void SetShown(string name, bool on)
    {
        if (ButtonOf(name) is not { } button)
        {
            return;
        }
        button.Visible = on;
        Relayout();
    }

    private static void Keep(TypeWindowInMainMenu kind, string tracked)
    {
        OlderMenuClicks.Keep(kind);
        OlderMenuClicks.Track(tracked);
    }

    private static void Replace(TypeWindowInMainMenu kind, string tracked)
    {
        OlderMenuClicks.Replace(kind);
        OlderMenuClicks.Track(tracked);
    }
}
