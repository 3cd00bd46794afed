using Game.App;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.News;

namespace Game.Ui.Framework.Badges;

/// <summary>
/// The red-dot badge of the newer screens. Its screen names one check and the bus events after which
/// to run it again; the check shows or hides the badge's node. The static rules keep the account's
/// seen-markers (<see cref="DataAccount.listNotiChecked"/>), which other screens add and remove.
/// </summary>
public sealed partial class QKNoti : Behaviour
{
    private readonly Action<Component?, object?> _onEvent;
    private Engine.Ui.UiNode _dot = null!;
    private Action<QKNoti>? _checkFunction;
    private GameManager _game = null!;

    public QKNoti()
    {
        _onEvent = (_, _) => RunCheck();
    }

    public IReadOnlyList<EventID> eventRegisters { get; private set; } = [];

    public bool IsShown => _dot.Visible;

    /// <summary>The countdown on the badge's object, when it has one.</summary>
    public Countdown.QKCountTime? countTime { get; set; }

    /// <summary>Takes the badge's node, the game its checks read, its check, and the events after which the check runs again.</summary>
    public void Bind(Engine.Ui.UiNode dot, GameManager game, Action<QKNoti> checkFunction, params EventID[] events)
    {
        ArgumentNullException.ThrowIfNull(dot);
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(checkFunction);
        ArgumentNullException.ThrowIfNull(events);
        _dot = dot;
        _game = game;
        _checkFunction = checkFunction;
        eventRegisters = events;
        var bus = EventDispatcher.Instance;
        foreach (var id in events)
        {
            // Owned by the badge, so each registration ends with it.
            bus.RegisterListener(id, _onEvent);
        }
    }

    public void RunCheck() => _checkFunction?.Invoke(this);

    protected override void Start() => RunCheck();

    // ---- instance checks: each shows or hides the badge

    public void HasNewCharacterUnlock(int heroId) => Show(BadgeChecks.HasNewCharacterUnlock(heroId));

    public void CheckVideoReward() => Show(BadgeChecks.VideoReward(_game));

    public void CheckFirstPurchaseNoti() => Show(BadgeChecks.FirstPurchaseNotLookedAt(_game));

    public void CheckPet() => Show(BadgeChecks.NewPet(_game));

    public void CheckInventory(int group) => Show(BadgeChecks.Inventory(_game, group));

    public void CheckClaimRewardVip() => Show(BadgeChecks.ClaimRewardVip(_game));

    public void CheckBoostShop() => Show(BadgeChecks.PrefIsZero(BadgeChecks.BoostShopKey));

    public void CheckGrowUpPackage() => Show(BadgeChecks.GrowUpPackage(_game, skip: false));

    public void CheckGrowUpSkipPackage() => Show(BadgeChecks.GrowUpPackage(_game, skip: true));

    public void CheckNotiBlackMa() => Show(IsMarked(nameof(EventID.ResetBlackMarket)));

    public void CheckGrowFund() => Show(BadgeChecks.GrowFund());

    public void ShowNotiCommunity() => Show(!GamePrefs.Store.HasKey(BadgeChecks.FirstClickFacebookKey));

    public void CheckMightySquad() => Show(BadgeChecks.PrefIsZero(BadgeChecks.MightySquadKey));

    public void CheckSaveLoadButton() => Show(BadgeChecks.SaveLoadButton(_game));

    public void CheckNotiNewPackage() => Show(BadgeChecks.NotMarked(_game, nameof(EventID.ResetShopPackage)));

    public void CheckNotiPackageMode() => Show(BadgeChecks.NotMarked(_game, BadgeChecks.RaidModeKey(0)));

    public void CheckNotiEXPMode() => Show(BadgeChecks.NotMarked(_game, BadgeChecks.RaidModeKey(1)));

    public void CheckNotiMaterialMode() => Show(BadgeChecks.NotMarked(_game, BadgeChecks.RaidModeKey(2)));

    public void CheckLimitedEventButton() => Show(BadgeChecks.IsHavingEvent());

    public void CheckNotiLimitedEvent() => Show(BadgeChecks.AnyLimitedEventMarked());

    public void CheckNotiGoldenWeek() => Show(BadgeChecks.GoldenWeekUnclaimed(_game));

    public void CheckNotificationRookieMain() => Show(BadgeChecks.RookieMain(_game));

    /// <summary>A chest's dot, from its free interval; the chest table's screens pass it.</summary>
    public void CheckChest(int freeTimeSeconds, TimeInGame lastOpened) => Show(BadgeChecks.ChestReady(BadgeChecks.ChestRemaining(freeTimeSeconds, lastOpened)));

    public void CheckBothChest(long remaining0, long remaining1) => Show(BadgeChecks.EitherChestReady(remaining0, remaining1));

    public void CheckUpgradeStat(int slot) => Show(Upgrade.EquipmentLevels.CanUpgrade(_game, slot));

    /// <summary>Asks the skill panel, open or not, whether a node can be raised with the wallet now.</summary>
    public void CheckUpgradeSkill() => Show(QKPanel.Control is not null && QKPanel.HasPanel(nameof(SkillTree.QKPSkill)) && QKPanel.Get(nameof(SkillTree.QKPSkill)) is SkillTree.QKPSkill skill && skill.UpdateSkillTreeView());

    /// <summary>0 daily quests, 1 achievements, -1 either; a service that fails hides the badge.</summary>
    public void CheckQuest(int which)
    {
        try
        {
            Show(BadgeChecks.Quest(_game, which));
        }
        catch (InvalidOperationException e)
        {
            Log.Warning("ui", "The quest badge could not ask its services: " + e.Message);
            Show(false);
        }
    }

    public void CheckBonus() => Show(BadgeChecks.Bonus(_game));

    public void CheckFirstPurchase() => Show(BadgeChecks.FirstPurchase(_game));

    /// <summary>An offer kind's home button: shown while a row of the kind can open (asking starts its timer), its clock running.</summary>
    public void CheckButtonPack(int category)
    {
        var open = false;
        foreach (var row in Data.ObjectDataManager.Instance?.PackageCondition?.GetDataByCategory((Economy.Offers.PackageType)category) ?? [])
        {
            open |= row.CanOpen(_game);
        }
        Show(open);
        if (open && countTime is { } clock)
        {
            clock.InitTimePack(category);
            clock.UpdateTimeEnd();
        }
    }

    public void CheckBlackMarketBtn() => Show(Battle.Modes.ModeManager.CanUnlockBlackMarket);

    /// <summary>The squad's timed pack runs (or is not shipped) and the squad has something left.</summary>
    public void CheckMightySquadPack() =>
        Show((Offers.Squad.QKPMightySquad.packData?.CanOpen(_game, true) ?? true) && (Offers.Squad.QKPMightySquad.Table?.IsAvailable(_game) ?? false));

    public void CheckAnyNews() => Show(QKPWhatsNews.IsNotifyWhatsNews || QKPWhatsNews.IsNotifyHotNewsInGame || QKPWhatsNews.IsNotifyHotNewsOutGame);

    public void CheckWhatsNews() => Show(QKPWhatsNews.IsNotifyWhatsNews);

    public void CheckHotNewsInGame() => Show(QKPWhatsNews.IsNotifyHotNewsInGame);

    public void CheckHotNewsOutGame() => Show(QKPWhatsNews.IsNotifyHotNewsOutGame);

    public void CheckRaidMode() => Show(BadgeChecks.RaidMode(_game));

    /// <summary>A day tab's dot: on a new day only today's tab, else the tab's day with a mission to claim.</summary>
    public void CheckNotificationRookieTab(int day) => Show(BadgeChecks.RookieTab(_game, day));

    /// <summary>Shown while the hero can be reborn and a higher rebirth level is left.</summary>
    public void CanRebirth()
    {
        var game = _game;
        Show(game.currentDataPlayer is { } hero && Data.ObjectDataManager.Instance?.rebirthData is { } rebirth
            && hero.rebirthLevel < rebirth.levelMax && game.CanRebirth);
    }

    // ---- seen-markers

    public static string GetID(Type type, int? id = null) => id is { } value
        ? ((int)type).ToString(CultureInfo.InvariantCulture) + ":" + value.ToString(CultureInfo.InvariantCulture)
        : ((int)type).ToString(CultureInfo.InvariantCulture);

    /// <summary>Marks the key and saves the account; a key already marked changes nothing.</summary>
    public static void SetChecked(Type type, int? id = null) => Mark(GetID(type, id));

    /// <summary>Marks a key of its own (an event's or a feature's name); saves only when it was new.</summary>
    public static void Mark(string key) => Marks.Mark(key);

    public static bool IsMarked(string key) => Marks.IsMarked(key);

    /// <summary>The hero was looked at in the hero choice; saved with the account's next save.</summary>
    public static void CheckNewHero(int heroId)
    {
        Unmark(GetID(Type.Character, heroId));
        EventDispatcher.Instance.PostEvent(EventID.CheckNotiCharacter);
    }

    /// <summary>An item came in: its group counts as not looked at again.</summary>
    public static void NewItem(TypeResources type)
    {
        if (ItemGroupOf(type) is { } group)
        {
            Unmark(GetID(Type.NewItem, group));
        }
        EventDispatcher.Instance.PostEvent(EventID.CheckNotiAccessory);
    }

    public static void OpenBlackMarket()
    {
        Marks.Clear(nameof(EventID.ResetBlackMarket));
        EventDispatcher.Instance.PostEvent(EventID.ResetBlackMarket);
    }

    /// <summary>The package tab was looked at: the weekly reset's notice is gone, saved when it was there.</summary>
    public static void OpenPackageShop()
    {
        Marks.Clear(ShopPackageDataUser.NoticeKey);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    /// <summary>True, saving the records, when the pet was new and is now looked at.</summary>
    public static bool CheckPetByID(int petId) => Marks.ClearPet(GetID(Type.NewPet, petId));

    public static void SetCheckGrowthFund(int value) => GamePrefs.Store.SetInt(BadgeChecks.GrowthFundKey, value);

    public static void SetCheckSkipGrowthFund(int value) => GamePrefs.Store.SetInt(BadgeChecks.SkipGrowthFundKey, value);

    public static void SetCheckMightySquad(int value) => GamePrefs.Store.SetInt(BadgeChecks.MightySquadKey, value);

    /// <summary>The item group a kind belongs to (0 accessories, 1 materials and recipes, 2 the rest of the bag), or null.</summary>
    public static int? ItemGroupOf(TypeResources type) => type switch
    {
        TypeResources.Accessory => 0,
        TypeResources.Materials or TypeResources.Recipes => 1,
        TypeResources.KeyItem or TypeResources.Crystals or TypeResources.Cards or TypeResources.FragmentRarityAccessory => 2,
        _ => null,
    };

    private static bool Unmark(string key) => Marks.Forget(key);

    private static SeenMarks Marks => new(GameManager.Current);

    private void Show(bool shown) => _dot.Visible = shown;

}
