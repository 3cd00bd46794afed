/*
 * Fills a resource registry by calling one registration method after another, each owned by the
 * feature whose templates it adds. There are two ways in: RegisterTemplates does only the template
 * part, while RegisterAll does that part and then adds the event scenes. The class keeps no state
 * of its own, so what a run leaves behind lives in the registry and, for the mission scenes,
 * wherever their own class keeps them. A feature whose templates are built in code needs its call
 * in RegisterTemplates to be covered by both ways in.
 */
using Game.Data;
using Game.Foundation.Scenes;

namespace Game;

/// <summary>Every template the game builds in code, registered with the running host's resources.</summary>
public static class GameResources
{
    /// <summary>The templates, then the running host's scenes of the event pages among them.</summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        // Goes first, and its null check guards the whole method: a null registry throws here,
        // before any scene has been registered. An exception from any template call also ends the
        // method, and the two scene steps below are then skipped.
        RegisterTemplates(registry);
        // Takes no registry, so its effect lands outside the one passed in. That keeps it out of
        // RegisterTemplates, which must touch nothing else; moving it there would break the
        // promise that lets that method leave the main thread.
        Ui.Events.Missions.MissionEventScenes.RegisterScenes();
        // Uses the registry but is not part of RegisterTemplates, so a caller of the templates
        // alone gets what LimitedEventPanels registers and not these kinds.
        Ui.Events.LimitedEventScenes.RegisterKinds(registry);
    }

    /// <summary>The templates alone: the registry is all this touches, so it may run off the main thread.</summary>
    public static void RegisterTemplates(ResourceRegistry registry)
    {
        // Checked before the first registration, so a null argument fails with nothing half done.
        ArgumentNullException.ThrowIfNull(registry);
        ObjectDataManager.RegisterTemplate(registry);
        RemoteConfigServices.RegisterTemplate(registry);
        SoundManagerTemplate.Register(registry);
        SceneManagerTemplate.Register(registry);
        LanguageManager.RegisterTemplate(registry);
        // Partly qualified names such as this one resolve from the enclosing Game namespace: Net
        // here is Game.Net.
        Net.ServerManager.RegisterTemplate(registry);
        Campaign.MapLevelManager.RegisterTemplate(registry);
        Ui.Framework.Panels.PanelResources.RegisterAll(registry);
        Ui.Older.Popups.OlderPopups.RegisterAll(registry);
        Ui.Result.QKControlUIBonusLevelUpBuilder.Register(registry);
        Ui.Heroes.HeroPanels.RegisterAll(registry);
        Ui.Offers.OfferPopupsBuilder.RegisterAll(registry);
        Ui.Lobby.LobbyPanels.RegisterAll(registry);
        Ui.Lobby.Survival.SurvivalPanels.RegisterAll(registry);
        Ui.Lobby.ModeSelect.ModeSelectPanels.RegisterAll(registry);
        Ui.Older.Gate.GatePanels.RegisterAll(registry);
        Ui.Older.Modes.OlderModeWindows.RegisterAll(registry);
        Ui.Older.Settings.OlderSettingsWindows.RegisterAll(registry);
        Ui.Older.Survival.SurTrickWindows.RegisterAll(registry);
        Ui.Lobby.Raid.RaidPanels.RegisterAll(registry);
        Ui.Menu.Settings.SettingsPanels.RegisterAll(registry);
        Ui.Inventory.InventoryPanels.RegisterAll(registry);
        Ui.Shop.ShopPanels.RegisterAll(registry);
        Ui.Upgrade.UpgradePanels.RegisterAll(registry);
        Ui.Chest.ChestShopPanels.RegisterAll(registry);
        Ui.Events.Free.FreeEventPages.RegisterAll(registry);
        Ui.Ads.AdsPanels.RegisterAll(registry);
        Ui.AutoShop.AutoShopPanels.RegisterAll(registry);
        Ui.Older.Raid.OlderRaidWindows.RegisterAll(registry);
        Ui.Quests.QuestPanels.RegisterAll(registry);
        Ui.Rookie.RookiePanels.RegisterAll(registry);
        Ui.Older.LuckyWheel.LuckyWheelWindows.RegisterAll(registry);
        Ui.Older.Accessories.AccessoriesWindows.RegisterAll(registry);
        Ui.Arena.ArenaPanels.RegisterAll(registry);
        Ui.Vip.VipPanels.RegisterAll(registry);
        Ui.Spend.SpendWindows.RegisterAll(registry);
        Ui.Funds.FundWindows.RegisterAll(registry);
        Ui.Bonus.BonusPanels.RegisterAll(registry);
        Ui.SkillTree.SkillTreePanels.RegisterAll(registry);
        Ui.Skins.SkinPanels.RegisterAll(registry);
        Ui.Events.LimitedEventPanels.RegisterAll(registry);
        Ui.Events.Shared.PurchaseEventTabs.RegisterAll(registry);
        Ui.Events.Sale.SaleEventResources.RegisterAll(registry);
        Ui.Events.Halloween.ControlUIHalloweenBuilder.RegisterAll(registry);
        Tutorial.TutorialPanels.RegisterAll(registry);
        Ui.Older.Shop.OlderShopWindows.RegisterAll(registry);
        Ui.Ladder.LadderWindows.RegisterAll(registry);
        Ui.Older.Pvp.PvpWindows.RegisterAll(registry);
        Ui.Older.Social.OlderAccountWindows.RegisterAll(registry);
        Battle.Pickups.PickupTemplates.Register(registry);
        Battle.Pets.PetTemplates.Register(registry);
        Battle.Pets.Summons.SummonTemplates.Register(registry);
        Battle.Combat.Stats.Buffs.BuffTemplates.Register(registry);
        Battle.Combat.Stats.AccessoryTemplates.Register(registry);
        Battle.CombatText.CombatTexts.Register(registry);
        // The collision layer is chosen here and passed in, not left to the callee; BossTemplates
        // below gets the same EnemyAttack value.
        Battle.Enemies.StrikeTemplates.Register(registry, Battle.Arena.ArenaLayers.EnemyAttack);
        Battle.Bosses.Tentacle.TentacleBossTemplate.Register(registry);
        Battle.Bosses.Spider.SpiderBossTemplate.Register(registry);
        Battle.Bosses.Horse.HorseBossTemplate.Register(registry);
        // Takes two layers, Enemy first and EnemyAttack second; keep that order when editing the
        // call.
        Battle.Bosses.BossTemplates.Register(registry, Battle.Arena.ArenaLayers.Enemy, Battle.Arena.ArenaLayers.EnemyAttack);
        Battle.Projectiles.TossedObjectTemplate.Register(registry);
        Battle.Enemies.HurtEffects.Register(registry);
        // Registers a single entry directly, under the path that ControlUIBg holds. Build is
        // handed over without being called here, so this line itself builds no picture.
        registry.Register(Ui.Older.Widgets.ControlUIBg.PicturePath, Ui.Older.Widgets.MenuBackdropPicture.Build);
        Devtools.Cheats.CheatResources.RegisterAll(registry);
        Ui.Older.GiftCode.ControlUIGiftCodeBuilder.RegisterAll(registry);
        Ui.Events.Gacha.GachaEventsResources.RegisterAll(registry);
        // Only the template half of the mission events; their scenes come from RegisterScenes,
        // which RegisterAll calls afterwards.
        Ui.Events.Missions.MissionEventScenes.RegisterAll(registry);
        Ui.Events.Noel.ControlUIEventNoelBuilder.RegisterAll(registry);
        Ui.Older.BlackMarket.ControlUIBlackMarketBuilder.Register(registry);
        Ui.Older.Costume.ControlCostumeBuilder.Register(registry);
        Ui.Older.Collections.CollectionsBuilder.Register(registry);
        Ui.Older.Chest.ChestWindows.RegisterAll(registry);
    }
}
