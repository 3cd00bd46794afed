using Engine.Ui;
using Game.Ui.Older.Accessories;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Tutorial.Feature;

/// <summary>
/// The older main menu's placed tutorials: each one's steps over the menu's buttons and windows, the menu's start
/// (first game, then shop, collection or gift bonus) and its tick every 0.3 s, and the sweep tutorial the stage window
/// asks for. A tutorial already done is removed as the menu is built.
/// </summary>
public sealed class OlderMenuTutorials : Behaviour
{
    public const float TickFirst = 0.5f;
    public const float TickEvery = 0.3f;
    public const int UpgradeSkillLevel = 3;
    public const int SurvivalLevel = 8;

    private SceneMainMenu _menu = null!;

    public static OlderMenuTutorials? Current { get; private set; }

    public TutorialFirstGameMainMenu? FirstGame { get; private set; }

    public TutorialUpgradeItem? UpgradeItem { get; private set; }

    public TutorialDailyQuest? DailyQuest { get; private set; }

    public TutorialAchievement? Achievement { get; private set; }

    public TutorialShop? Shop { get; private set; }

    public TutorialSkipBattle? SkipBattle { get; private set; }

    public TutorialUpgradeSkill? UpgradeSkill { get; private set; }

    public TutorialClickAds? ClickAds { get; private set; }

    public TutorialPlaySurvival? PlaySurvival { get; private set; }

    public TutorialAccessory? Accessory { get; private set; }

    public TutorialAccessoryCraft? AccessoryCraft { get; private set; }

    public TutorialAccessoryInventory? AccessoryInventory { get; private set; }

    public TutorialAccessoryEquip? AccessoryEquip { get; private set; }

    public TutorialAccessoryCombine? AccessoryCombine { get; private set; }

    public TutorialCollection? Collection { get; private set; }

    public TutorialGiftBonus? GiftBonus { get; private set; }

    public TutorialPowerUp? PowerUp { get; private set; }

    /// <summary>Lays the menu's tutorials out under the menu's root; one line in the menu's builder.</summary>
    public static OlderMenuTutorials Place(SceneMainMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var owner = new GameObject("Tutorials", menu.Transform).AddComponent<OlderMenuTutorials>();
        owner._menu = menu;
        owner.Build(menu.Transform);
        return owner;
    }

    /// <summary>The stage window shows a stage won with three stars.</summary>
    public static void ActiveSkipBattle() => Current?.SkipBattle.ActiveIfThere();

    /// <summary>The accessory window's inventory tab came up.</summary>
    public static void ActiveAccessory() => Current?.Accessory.ActiveIfThere();

    /// <summary>The accessory window's combine tab came up.</summary>
    public static void ActiveAccessoryCombine() => Current?.AccessoryCombine.ActiveIfThere();

    /// <summary>An accessories tab came up: two frames later, if it still shows, the inventory tab asks the accessory tutorial to start and the combine tab the combine one.</summary>
    public static void TabShown(TabUiAccessories tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        if (Current is { } owner && tab.typeTab is AccessoriesTab.Inventory or AccessoriesTab.Combine)
        {
            owner.StartRoutine(AfterTwoFrames(tab));
        }
    }

    private static System.Collections.IEnumerator AfterTwoFrames(TabUiAccessories tab)
    {
        yield return null;
        yield return null;
        if (tab.IsDestroyed || !tab.isSelect || !tab.GameObject.ActiveInHierarchy)
        {
            yield break;
        }
        if (tab.typeTab == AccessoriesTab.Inventory)
        {
            ActiveAccessory();
        }
        else
        {
            ActiveAccessoryCombine();
        }
    }

    /// <summary>Does nothing: the power-up tutorial is never started from here.</summary>
    public static void ActivePowerUp()
    {
    }

    /// <summary>One tick: nothing while the first game's tutorial waits; else the first whose moment has come.</summary>
    public void Tick()
    {
        if (!EngineObject.IsEmpty(FirstGame))
        {
            return;
        }
        var main = Ui.MainMenu.MainMenuController.Instance;
        var level = TutorialFacts.HeroLevel;
        if (App.GameManager.Current.questManager.IsCanRewardDailyQuest(Quests.DailyQuestType.Normal))
        {
            DailyQuest.ActiveIfThere();
        }
        if (App.GameManager.Current.dataAccount is { } account && account.achievementData.achievementClaimed.Count == 0 && _menu.isCanRewardDaAchievement)
        {
            Achievement.ActiveIfThere();
        }
        if (main is not null && main.CanUpdateEquipment() && !TutorialUpgradeItem.IsUpdatedEquipment && level >= 1)
        {
            UpgradeItem.ActiveIfThere();
        }
        if (main is not null && main.CanUpdateSkill() && level > UpgradeSkillLevel)
        {
            UpgradeSkill.ActiveIfThere();
        }
        if (_menu.controlsUI.controlPanelRight.IsShown(ControlUIPanelRight.DailyVideoReward) && TutorialFacts.MenuClear)
        {
            ClickAds.ActiveIfThere();
        }
        if (level > SurvivalLevel)
        {
            PlaySurvival.ActiveIfThere();
        }
    }

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        RemoveDone();
        // The menu's start: the first game's tutorial, else the first of those its layout starts that is still to do.
        foreach (var tutorial in (ReadOnlySpan<TutorialController?>)[FirstGame, Shop, Collection, GiftBonus])
        {
            if (!EngineObject.IsEmpty(tutorial) && !tutorial!.IsComplete)
            {
                StartRoutine(WhenMenuClear(tutorial));
                break;
            }
        }
        InvokeRepeating(nameof(Tick), TickFirst, TickEvery);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    private void RemoveDone()
    {
        foreach (var tutorial in (ReadOnlySpan<TutorialController?>)[FirstGame, UpgradeItem, DailyQuest, Achievement, Shop, SkipBattle, UpgradeSkill, Accessory, Collection])
        {
            QKTutorialUIMananger.CheckCompeleteTutorial(tutorial);
        }
    }

    private Engine.Ui.Widgets.Button? MenuButton(string name) => _menu.controlsUI.View?.Buttons.GetValueOrDefault(name);

    private UiNode? InWindow(TypeWindowInMainMenu kind, string name) =>
        TutorialPlacer.FindNamed(_menu.controlsUI.Window<MainMenuBasePanel>(kind)?.Root, name);

    private static UiNode? CraftQuestionYes() =>
        Ui.Framework.PopupManager.Instance?.controlNotification?.btnYesNo is { } row ? TutorialPlacer.FindNamed(row, "Yes") : null;

    /// <summary>The first cell on show below the window's node of that name: a cell is a button named "Item", or "Cell0" in a grid's row.</summary>
    private UiNode? ShownCell(TypeWindowInMainMenu kind, string under, string cell = "Item") => FirstShown(InWindow(kind, under), cell);

    private static UiNode? FirstShown(UiNode? root, string name)
    {
        if (root is null || !root.Visible)
        {
            return null;
        }
        if (root.Name == name && root.IsVisibleInTree)
        {
            return root;
        }
        foreach (var child in root.Children)
        {
            if (FirstShown(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private TutorialStepSpec OnButton(string step, string key, string button, TextBoxPosType side = TextBoxPosType.Top) =>
        new(step, key, () => MenuButton(button)) { Side = side };

    private TutorialStepSpec OnWindow(string step, string key, TypeWindowInMainMenu kind, string node, TextBoxPosType side = TextBoxPosType.Top) =>
        new(step, key, () => InWindow(kind, node)) { Side = side, Box = (300, 110) };

    private void Build(Transform root)
    {
        const TypeWindowInMainMenu accessories = TypeWindowInMainMenu.Accessories;
        FirstGame = TutorialPlacer.Place<TutorialFirstGameMainMenu>(root, "Tutorial First Game", TypeTutorials.TUT_MM_FIRST_GAME,
            OnButton("FirstGame1", "feature_tut_first_game_1", ControlUIPanelBottom.Pve),
            OnWindow("FirstGame2", "feature_tut_first_game_2", TypeWindowInMainMenu.MapSelect, "Stage1", TextBoxPosType.Right) with { Circle = true, Radius = 70 });
        UpgradeItem = TutorialPlacer.Place<TutorialUpgradeItem>(root, "Tutorial Upgrade Item", TypeTutorials.TUT_MM_UPGRADE_ITEM,
            OnButton("UpgradeItem1", "feature_tut_upgrade_item_1", ControlUIPanelBottom.Upgrade));
        DailyQuest = TutorialPlacer.Place<TutorialDailyQuest>(root, "Tutorial Daily Quest", TypeTutorials.TUT_MM_DAILY_QUEST,
            OnButton("DailyQuest1", "feature_tut_daily_quest_1", ControlUIPanelRight.DailyQuestAchievement, TextBoxPosType.Left),
            OnWindow("DailyQuest2", "feature_tut_daily_quest_2", TypeWindowInMainMenu.DailyQuestAchievement, "ClaimButton", TextBoxPosType.Left) with { Box = (200, 80) });
        Achievement = TutorialPlacer.Place<TutorialAchievement>(root, "Tutorial Achievement", TypeTutorials.TUT_MM_ACHIEVEMENT,
            OnButton("Achievement1", "feature_tut_achievement_1", ControlUIPanelRight.DailyQuestAchievement, TextBoxPosType.Left),
            OnWindow("Achievement2", "feature_tut_achievement_2", TypeWindowInMainMenu.DailyQuestAchievement, "BtnAchievement", TextBoxPosType.Bottom) with { Box = (260, 80) });
        Shop = TutorialPlacer.Place<TutorialShop>(root, "Tutorial Shop", TypeTutorials.TUT_MM_SHOP,
            OnButton("Shop1", "feature_tut_shop_1", ControlUIPanelBottom.Shop));
        SkipBattle = TutorialPlacer.Place<TutorialSkipBattle>(root, "Tutorial Skip Battle", TypeTutorials.TUT_MM_SKIP_BATTLE,
            OnWindow("SkipBattle1", "feature_tut_skip_battle_1", TypeWindowInMainMenu.MapRequest, "Skip") with { Box = (240, 84) },
            OnWindow("SkipBattle2", "feature_tut_skip_battle_2", TypeWindowInMainMenu.SkipBattlePVE, "Skip1") with { Box = (280, 84) });
        UpgradeSkill = TutorialPlacer.Place<TutorialUpgradeSkill>(root, "Tutorial Upgrade Skill", TypeTutorials.TUT_MM_UPGRADE_SKILL,
            OnButton("UpgradeSkill1", "feature_tut_upgrade_skill_1", ControlUIPanelBottom.Skill));
        ClickAds = TutorialPlacer.Place<TutorialClickAds>(root, "Tutorial Click Ads", TypeTutorials.TUT_MM_CLICK_ADS,
            OnButton("ClickAds1", "feature_tut_click_ads_1", ControlUIPanelRight.DailyVideoReward, TextBoxPosType.Left));
        PlaySurvival = TutorialPlacer.Place<TutorialPlaySurvival>(root, "Tutorial Play Survival", TypeTutorials.NONE,
            OnButton("PlaySurvival1", "feature_tut_play_survival_1", ControlUIPanelBottom.Survival),
            OnWindow("PlaySurvival2", "feature_tut_play_survival_2", TypeWindowInMainMenu.Mode, "Survival") with { Box = (320, 150) });
        Accessory = TutorialPlacer.Place<TutorialAccessory>(root, "Tutorial Accessory", TypeTutorials.TUT_MM_ACCESSORY,
            OnButton("Accessory1", "feature_tut_accessory_1", ControlUIPanelRight.Accessory, TextBoxPosType.Left));
        // The window's tabs run along its top edge: their steps' text goes below them, where it stays on the screen.
        AccessoryCraft = TutorialPlacer.Place<TutorialAccessoryCraft>(root, "Tutorial Accessory Craft", TypeTutorials.TUT_MM_ACCESSORY_CRAFT,
            OnWindow("Craft0", "feature_tut_craft_0", accessories, nameof(AccessoriesTab.Craft)) with { Box = (150, 48), Side = TextBoxPosType.Bottom },
            new TutorialStepSpec("Craft1", "feature_tut_craft_1", () => ShownCell(accessories, "WrapRecipe", "Cell0")),
            OnWindow("Craft2", "feature_tut_craft_2", accessories, "BtnGold"),
            // The craft asks before it spends: the lesson leads through the question too, or nothing is made.
            new TutorialStepSpec("Craft2Ask", "feature_tut_craft_2", CraftQuestionYes) { Box = (300, 110) },
            // The claim button comes once the machine has made the accessory.
            OnWindow("Craft3", "feature_tut_craft_3", accessories, "BtnClaim") with { WaitForMarker = true });
        AccessoryInventory = TutorialPlacer.Place<TutorialAccessoryInventory>(root, "Tutorial Accessory Inventory", TypeTutorials.TUT_MM_ACCESSORY_INVENTORY,
            OnWindow("Inventory1", "feature_tut_inventory_1", accessories, nameof(AccessoriesTab.Inventory)) with { Box = (150, 48), Side = TextBoxPosType.Bottom },
            new TutorialStepSpec("Inventory2", "feature_tut_inventory_2", () => ShownCell(accessories, "SectionAccessory")) { Side = TextBoxPosType.Right });
        AccessoryEquip = TutorialPlacer.Place<TutorialAccessoryEquip>(root, "Tutorial Accessory Equip", TypeTutorials.TUT_MM_ACCESSORY_EQUIP,
            OnWindow("Equip1", "feature_tut_equip_1", TypeWindowInMainMenu.PopupInfoItemInventory, "BtnEquip"));
        AccessoryCombine = TutorialPlacer.Place<TutorialAccessoryCombine>(root, "Tutorial Accessory Combine", TypeTutorials.TUT_MM_ACCESSORY_COMBINE,
            OnWindow("Combine1", "feature_tut_combine_1", accessories, nameof(AccessoriesTab.Combine)) with { Box = (150, 48), Side = TextBoxPosType.Bottom },
            new TutorialStepSpec("Combine2", "feature_tut_combine_2", () => ShownCell(accessories, "WrapAccessory", "Cell0")),
            new TutorialStepSpec("Combine3", "feature_tut_combine_3") { Box = (0, 0), Hand = false, AutoFinish = 3f });
        Collection = TutorialPlacer.Place<TutorialCollection>(root, "Tutorial Collection", TypeTutorials.NONE,
            OnButton("Collection1", "feature_tut_collection_1", "buttonCollections", TextBoxPosType.Right));
        // The collections button stays disabled until the accessories open; a tutorial on it could not be followed.
        Collection.isCanPlay = Battle.Modes.ModeManager.CanUnlockAccessory;
        GiftBonus = TutorialPlacer.Place<TutorialGiftBonus>(root, "Tutorial Gift Bonus", TypeTutorials.NONE,
            OnButton("GiftBonus1", "feature_tut_gift_bonus_1", ControlUIPanelRight.EventButton, TextBoxPosType.Left));
        PowerUp = TutorialPlacer.Place<TutorialPowerUp>(root, "Tutorial Power Up", TypeTutorials.NONE,
            OnWindow("PowerUp1", "feature_tut_power_up_1", TypeWindowInMainMenu.MapRequest, "PowerUp"));
        // The accessory tutorials lead into each other.
        ChainTo(Accessory, AccessoryCraft);
        ChainTo(AccessoryCraft, AccessoryInventory);
        ChainTo(AccessoryInventory, AccessoryEquip);
    }

    // A window or popup the menu opened first (an event sale, a notice) is answered before the lesson covers it.
    private static System.Collections.IEnumerator WhenMenuClear(TutorialController tutorial)
    {
        while (!TutorialFacts.MenuClear)
        {
            yield return null;
        }
        if (!EngineObject.IsEmpty(tutorial))
        {
            tutorial.Active();
        }
    }

    // The last step of one tutorial starts the next one, a frame later, once the first has ended.
    private void ChainTo(TutorialController from, TutorialController next)
    {
        var points = from.GameObject.GetComponentsInChildren<TutorialPoint>(includeInactive: true);
        points[^1].onUserClick.Add(() => StartRoutine(ActiveNextFrame(next)));
    }

    private static System.Collections.IEnumerator ActiveNextFrame(TutorialController next)
    {
        yield return null;
        next.ActiveIfThere();
    }
}
