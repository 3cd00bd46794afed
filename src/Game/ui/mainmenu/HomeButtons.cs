/*
 * Holds the click actions of the home screen as static methods without state of their own.
 * Handlers also offers most of them by method name, for a caller that finds a click by text. A
 * tracked click runs its goto first and then Track, which reports it under one shared category.
 * The goto's result is not looked at, so a click is logged even when the router only answers that
 * the feature is locked.
 */
using Game.App;
using Game.Services.Analytics;
using Game.Services.Platform;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.MainMenu;

/// <summary>
/// What the home screen's buttons do: most go through the goto router, which answers for a feature that is
/// locked or not built yet; the tracked ones log the click after the goto.
/// </summary>
public static class HomeButtons
{
    /// <summary>
    /// Sent with each click logged through Track, so changing it moves these events to another
    /// category in the analytics.
    /// </summary>
    public const string Category = "QKMainMenu";

    public static void OnSelectMapClick() => Tracked(MainFeature.WorldMap, "SelectMap", 1);
    public static void OnChooseCharacterClick() => Tracked(MainFeature.Character, "ChooseCharacter", 1);
    public static void OnUpgradeClick() => Tracked(MainFeature.Upgrade, "Upgrade", 1);
    public static void OnInventoryClick() => Tracked(MainFeature.Inventory, "Inventory", 1);
    public static void OnSkillClick() => Tracked(MainFeature.Skill, "Skill", 1);
    public static void OnShopClick() => Tracked(MainFeature.Shop, "Shop", 1);

    public static void OnChestClick()
    {
        // Opens the shop panel directly instead of through the router, because the chest tab has
        // to be passed along as a number.
        FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Chest);
        Track("ChestBtn", 1);
    }

    public static void OnBlackMarketClick() => Tracked(MainFeature.BlackMarket, "BlackMarket", 1);

    // The quest target tracks its own click.
    public static void OnQuestClick() => QKGotoFeature.Goto(MainFeature.Quest);

    public static void OnWatchAdsClick() => Tracked(MainFeature.WatchAds, "VideoReward", 1);
    public static void OnNewsClick() => Tracked(MainFeature.WhatsNew, "News", 1);
    public static void OnRentShopClick() => Tracked(MainFeature.RentShop, "RentShop", 1);
    public static void OnAutoSystemShopClick() => Tracked(MainFeature.AutoSystemShop, "AutoSystemShop", 1);
    public static void OnBonusClick() => Tracked(MainFeature.Bonus, "Bonus", 1);
    public static void OnSaveLoadClick() => Tracked(MainFeature.SaveLoad, "SaveLoad", 1);
    public static void OnSettingClick() => Tracked(MainFeature.Setting, "Setting", 1);
    public static void OnLimitedEventClick() => QKPMainMenu.OpenLimitedEvent();

    public static void OpenPanelShopGem()
    {
        // The four openers from here on log ids that tell them apart: gold 0, gem 1, skip 2 and
        // stamina 3. The other clicks tracked in this class use 1.
        QKGotoFeature.Goto(ShopFeature.PathShopPlatium);
        Track("AddGem", 1);
    }

    public static void OpenPanelShopSkip()
    {
        QKGotoFeature.Goto(ShopFeature.PathShopSkip);
        Track("AddSkip", 2);
    }

    public static void OpenPanelShopPackage()
    {
        QKGotoFeature.Goto(ShopFeature.PathShopPackage);
        // The event is named for gold although the goto leads to the package path; the name is
        // what the analytics receive, so keep the two apart when editing.
        Track("AddGold", 0);
    }

    public static void OpenPanelShopStamina()
    {
        CounterPlus.Stamina();
        Track("AddStamina", 3);
    }

    /// <summary>
    /// These six only navigate; no click is logged here for them.
    /// </summary>
    public static void OnDroneClick() => QKGotoFeature.Goto(MainFeature.Drone);
    public static void OnVIPClick() => QKGotoFeature.Goto(MainFeature.Vip);
    public static void OnRebirthClick() => QKGotoFeature.Goto(MainFeature.Rebirth);
    public static void OnArenaMode() => QKGotoFeature.Goto(MainFeature.PVP);
    public static void OnChallangeModeClick() => QKGotoFeature.Goto(MainFeature.ChallangeMode);
    public static void OnSurvivalClick() => QKGotoFeature.Goto(MainFeature.Survival);

    /// <summary>
    /// Does nothing while no handler is set for the language popup.
    /// </summary>
    public static void OnLanguageClick() => LanguageManager.OpenSelectLanguagePopup?.Invoke(null);

    public static void OpenPopupCheat() => Battle.Modes.Training.CheatManager.OpenPopupCheat();

    /// <summary>The rename needs the platform account the saves belong to; otherwise the player is sent to sign in.</summary>
    public static void OnRenameClick(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // Both conditions must hold: the profile is flagged as signed in and the account matches
        // it. A missing profile fails the pattern, so it ends at the sign-in popup as well and
        // IsCorrectAccount is not called with null.
        if (game.dataPlayerCreated is { isLoggedGoogle: true } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            FeaturePanels.Open("QKPRename", isKeepParent: true, closeAll: false);
            return;
        }
        // The save panel opens and its click is logged only when the button's action runs, not
        // when the popup appears. The name and id match those of OnSaveLoadClick, so both ways
        // count as the same event.
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, "warning_login_google", new ButtonData(Localize.GetLocalizedString("confirm"), () =>
        {
            FeaturePanels.Open("QKPSaveLoad", isKeepParent: true, closeAll: false);
            Track("SaveLoad", 1);
        }));
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a caller may change its copy freely. Keys are the
    /// exact method names, compared with case: renaming a method changes its key, and text that
    /// refers to the old name no longer finds it. OnRenameClick is left out because it needs a
    /// GameManager and does not fit Action; the shop openers for gem, skip, package and stamina are
    /// not listed either.
    /// </summary>
    public static Dictionary<string, Action> Handlers() => new(StringComparer.Ordinal)
    {
        [nameof(OnSelectMapClick)] = OnSelectMapClick,
        [nameof(OnChooseCharacterClick)] = OnChooseCharacterClick,
        [nameof(OnUpgradeClick)] = OnUpgradeClick,
        [nameof(OnInventoryClick)] = OnInventoryClick,
        [nameof(OnSkillClick)] = OnSkillClick,
        [nameof(OnShopClick)] = OnShopClick,
        [nameof(OnChestClick)] = OnChestClick,
        [nameof(OnBlackMarketClick)] = OnBlackMarketClick,
        [nameof(OnQuestClick)] = OnQuestClick,
        [nameof(OnWatchAdsClick)] = OnWatchAdsClick,
        [nameof(OnNewsClick)] = OnNewsClick,
        [nameof(OnRentShopClick)] = OnRentShopClick,
        [nameof(OnAutoSystemShopClick)] = OnAutoSystemShopClick,
        [nameof(OnBonusClick)] = OnBonusClick,
        [nameof(OnSaveLoadClick)] = OnSaveLoadClick,
        [nameof(OnSettingClick)] = OnSettingClick,
        [nameof(OnDroneClick)] = OnDroneClick,
        [nameof(OnVIPClick)] = OnVIPClick,
        [nameof(OnRebirthClick)] = OnRebirthClick,
        [nameof(OnArenaMode)] = OnArenaMode,
        [nameof(OnChallangeModeClick)] = OnChallangeModeClick,
        [nameof(OnSurvivalClick)] = OnSurvivalClick,
        [nameof(OnLanguageClick)] = OnLanguageClick,
        [nameof(OpenPopupCheat)] = OpenPopupCheat,
        [nameof(OnLimitedEventClick)] = OnLimitedEventClick,
    };

    /// <summary>
    /// The goto comes first, so if it throws, no click is logged.
    /// </summary>
    private static void Tracked(MainFeature feature, string name, int id)
    {
        QKGotoFeature.Goto(feature);
        Track(name, id);
    }

    /// <summary>
    /// Without a tracking instance or its firebase part the click is dropped silently, so buttons
    /// work the same when analytics are absent.
    /// </summary>
    public static void Track(string name, int id) =>
        BaseTracking.Instance?.firebase?.ButtonClick(Category, name, id);
}
