/*
 * Fills the scene loader with pairs of a scene name and a build method, so that a scene can be
 * asked for by name alone. RegisterAll first gives the UI system its theme and icons, then goes
 * through the scenes: some are registered here name by name, others by a RegisterAll of their own
 * class that is called from here. Builders are handed over as delegates, so none of the Build
 * methods named here runs during registration. First holds the opening scene's name, which this
 * class puts in the loader only when RegisterAll runs.
 */
using Engine.Scenes;
using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Menu.Settings;

namespace Game;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    // The game opens on start-up: services one a frame, then the tap that leads to the menu or the first battle.
    public const string First = LoadingMenuScene.Name;

    /// <summary>
    /// Needs a UI system to be in place, since the first two statements go through
    /// UiSystem.Require, and has to run before a scene is asked for by name. Nothing is caught
    /// here: an exception in one call ends the method, and the scenes listed below it stay
    /// unregistered. A new scene needs its own line here or a place in one of the RegisterAll
    /// methods called from here.
    /// </summary>
    public static void RegisterAll()
    {
        // Set ahead of the registrations, so the theme is already in place whenever a builder runs
        // later.
        Engine.Ui.UiSystem.Require().Theme = Ui.Framework.GameTheme.Theme;
        Ui.Icons.GameIcons.DefineAll(Engine.Ui.UiSystem.Require().Icons);
        // Build is passed as a method group, without parentheses: the loader receives the method
        // to call with a scene, not a finished scene.
        SceneLoader.Register(TitleScene.Name, TitleScene.Build);
        SceneLoader.Register(LoadingScene.Name, LoadingScene.Build);
        SceneLoader.Register(LanguageSelectScene.Name, LanguageSelectScene.Build);
        SceneLoader.Register(Ui.Framework.Showcase.PanelsScene.Name, Ui.Framework.Showcase.PanelsScene.Build);
        // No name is passed, because the class brings its own names and builders; a change to its
        // set of scenes is made there and leaves this line alone.
        Ui.Older.Showcase.OlderWindowsScene.RegisterAll();
        Ui.Ladder.LadderScenes.RegisterAll();
        // The entry that First points to. Both use the same Name constant, so a changed name stays
        // in step, but without this line the opening name would get no builder here.
        SceneLoader.Register(LoadingMenuScene.Name, LoadingMenuScene.Build);
        Ui.Helpers.Showcase.HelpersScene.RegisterAll();
        SceneLoader.Register(Ui.MainMenu.QKMainMenuScene.Name, Ui.MainMenu.QKMainMenuScene.Build);
        Ui.Heroes.Showcase.HeroesScene.RegisterAll();
        Services.Store.LocalStoreScene.RegisterAll();
        Ui.Lobby.Showcase.LobbyScene.RegisterAll();
        SettingsScenes.RegisterAll();
        Ui.GamesService.GamesServiceScenes.RegisterAll();
        Tutorial.TutorialScenes.RegisterAll();
        // One class supplies four entries, each pairing a name constant with its own builder; the
        // fourth, WavesAutoName, follows the HUD showcase. The compiler can't catch a name paired
        // with the wrong builder, as they all fit the same delegate type.
        SceneLoader.Register(Battle.Arena.TestArenaScene.Name, Battle.Arena.TestArenaScene.Build);
        SceneLoader.Register(Battle.Arena.TestArenaScene.ShowcaseName, Battle.Arena.TestArenaScene.BuildShowcase);
        SceneLoader.Register(Battle.Arena.TestArenaScene.WavesName, Battle.Arena.TestArenaScene.BuildWaves);
        Ui.Hud.Showcase.HudShowcaseScene.RegisterAll();
        SceneLoader.Register(Battle.Arena.TestArenaScene.WavesAutoName, Battle.Arena.TestArenaScene.BuildWavesAuto);
        SceneLoader.Register(Battle.Enemies.EnemyFightShowcase.PatternsName, Battle.Enemies.EnemyFightShowcase.BuildPatterns);
        SceneLoader.Register(Battle.Enemies.EnemyFightShowcase.PoisonName, Battle.Enemies.EnemyFightShowcase.BuildPoison);
        SceneLoader.Register(Battle.Enemies.EnemyFightShowcase.FrozenName, Battle.Enemies.EnemyFightShowcase.BuildFrozen);
        SceneLoader.Register(Battle.Enemies.EnemyFightShowcase.SilkName, Battle.Enemies.EnemyFightShowcase.BuildSilk);
        SceneLoader.Register(Battle.Enemies.EnemyFightShowcase.TrapsName, Battle.Enemies.EnemyFightShowcase.BuildTraps);
        SceneLoader.Register(Battle.Enemies.StrikeShowcase.SceneName, Battle.Enemies.StrikeShowcase.Build);
        SceneLoader.Register(Battle.Hazards.TrapShowcase.ArenaName, Battle.Hazards.TrapShowcase.BuildArena);
        SceneLoader.Register(Battle.Hazards.TrapShowcase.StageName, Battle.Hazards.TrapShowcase.BuildStage);
        SceneLoader.Register(Battle.Enemies.HoundShowcase.SceneName, Battle.Enemies.HoundShowcase.Build);
        SceneLoader.Register(Battle.Enemies.BombShowcase.SceneName, Battle.Enemies.BombShowcase.Build);
        SceneLoader.Register(Battle.Enemies.MapEnemiesShowcase.SwampName, Battle.Enemies.MapEnemiesShowcase.BuildSwamp);
        SceneLoader.Register(Battle.Enemies.MapEnemiesShowcase.IceName, Battle.Enemies.MapEnemiesShowcase.BuildIce);
        SceneLoader.Register(Battle.Enemies.MapEnemiesShowcase.CanyonName, Battle.Enemies.MapEnemiesShowcase.BuildCanyon);
        SceneLoader.Register(Battle.Enemies.MapStageShowcase.SwampName, Battle.Enemies.MapStageShowcase.BuildSwamp);
        SceneLoader.Register(Battle.Enemies.MapStageShowcase.IceName, Battle.Enemies.MapStageShowcase.BuildIce);
        SceneLoader.Register(Battle.Enemies.MapStageShowcase.CanyonName, Battle.Enemies.MapStageShowcase.BuildCanyon);
        SceneLoader.Register(Battle.Enemies.CastShowcase.SceneName, Battle.Enemies.CastShowcase.Build);
        // A lambda is needed because this Build takes a second argument, a factory for the
        // campaign HUD, which a bare method group could not supply. The inner lambda puts off
        // CampaignHud.Build until the factory is invoked, and each invocation calls it again, so
        // no HUD is made while registering.
        SceneLoader.Register(Battle.Modes.GameplayPVEScene.Name, scene => Battle.Modes.GameplayPVEScene.Build(scene, () => Ui.Hud.CampaignHud.Build()));
        SceneLoader.Register(Battle.Modes.CampaignWaveShowcase.SceneName, Battle.Modes.CampaignWaveShowcase.Build);
        SceneLoader.Register(Battle.Modes.CampaignWaveShowcase.DropsSceneName, scene => Battle.Modes.CampaignWaveShowcase.BuildDrops(scene, () => Ui.Hud.CampaignHud.Build()));
        SceneLoader.Register(Battle.Combat.Stats.ItemShowcase.SceneName, Battle.Combat.Stats.ItemShowcase.Build);
        SceneLoader.Register(Battle.Heroes.Archer.ShooterShowcase.ArcherScene, Battle.Heroes.Archer.ShooterShowcase.BuildArcher);
        SceneLoader.Register(Battle.Heroes.Archer.ShooterShowcase.GunnerScene, Battle.Heroes.Archer.ShooterShowcase.BuildGunner);
        Battle.Heroes.Mage.HeroStageShowcase.RegisterAll();
        Battle.Heroes.Mage.HeroArenaShowcase.RegisterAll();
        SceneLoader.Register(Battle.Pets.Summons.SummonShowcase.SceneName, Battle.Pets.Summons.SummonShowcase.Build);
        SceneLoader.Register(Battle.Heroes.Skins.WardrobeShowcase.SceneName, Battle.Heroes.Skins.WardrobeShowcase.Build);
        // Hands over a HUD factory as the two lambdas above do, but straight to the class and
        // without a scene name; here too CampaignHud.Build waits until the factory is invoked.
        Battle.Modes.CampaignWaveShowcase.RegisterMaps(() => Ui.Hud.CampaignHud.Build());
        SceneLoader.Register(Battle.Bosses.Tentacle.TentacleShowcase.LaserName, Battle.Bosses.Tentacle.TentacleShowcase.BuildLaser);
        SceneLoader.Register(Battle.Bosses.Tentacle.TentacleShowcase.BerserkName, Battle.Bosses.Tentacle.TentacleShowcase.BuildBerserk);
        SceneLoader.Register(Battle.Bosses.Spider.SpiderShowcase.SceneName, Battle.Bosses.Spider.SpiderShowcase.Build);
        SceneLoader.Register(Battle.Bosses.Horse.HorseShowcase.ChargeName, Battle.Bosses.Horse.HorseShowcase.BuildCharge);
        SceneLoader.Register(Battle.Bosses.Horse.HorseShowcase.RiderName, Battle.Bosses.Horse.HorseShowcase.BuildRider);
        SceneLoader.Register(Battle.Enemies.KindPartShowcase.SceneName, Battle.Enemies.KindPartShowcase.Build);
        Battle.Bosses.BossShowcase.RegisterAll();
        SceneLoader.Register(Battle.Heroes.Skins.RivalShowcase.SceneName, Battle.Heroes.Skins.RivalShowcase.Build);
        Battle.Maps.GroundArena.RegisterAll();
        // A third entry from ShooterShowcase, apart from its archer and gunner scenes above, so a
        // change to that class's builders has to be checked in both places.
        SceneLoader.Register(Battle.Heroes.Archer.ShooterShowcase.SkyRocketScene, Battle.Heroes.Archer.ShooterShowcase.BuildSkyRocket);
        SceneLoader.Register(Battle.Heroes.Summoned.FireDragonShowcase.SceneName, Battle.Heroes.Summoned.FireDragonShowcase.Build);
        Battle.Heroes.Summoned.UltimateFigureShowcase.RegisterAll();
        SceneLoader.Register(Battle.Heroes.Hammer.HammerJumpShowcase.SceneName, Battle.Heroes.Hammer.HammerJumpShowcase.Build);
        SceneLoader.Register(Battle.Enemies.EnemyShotShowcase.SceneName, Battle.Enemies.EnemyShotShowcase.Build);
        Ui.Older.Showcase.OlderWidgetsScene.RegisterAll();
        Ui.Lobby.Survival.SurvivalScenes.RegisterAll();
        Ui.Inventory.InventoryScenes.RegisterAll();
        Ui.Lobby.ModeSelect.ModeSelectScenes.RegisterAll();
        Ui.Quests.QuestScenes.RegisterAll();
        Ui.Rookie.RookieScenes.RegisterAll();
        Ui.Older.LuckyWheel.LuckyWheelScenes.RegisterAll();
        Ui.Arena.ArenaScenes.RegisterAll();
        Ui.Older.Gate.GateScenes.RegisterAll();
        Battle.Modes.Pvp.PvpScenes.RegisterAll();
        Battle.Modes.Pvp.AutoScenes.RegisterAll();
        Ui.Older.MainMenu.OlderMainMenuScene.RegisterAll();
        Ui.Events.LimitedEventScenes.RegisterAll();
        Ui.Lobby.Raid.RaidScenes.RegisterAll();
        Ui.Hud.Trick.TrickScenes.RegisterAll();
        Ui.Shop.ShopScenes.RegisterAll();
        Ui.Older.Survival.SurTrickScenes.RegisterAll();
        Ui.Hud.Training.TrainingScenes.RegisterAll();
        Ui.Upgrade.UpgradeScenes.RegisterAll();
        Ui.Chest.ChestShopScenes.RegisterAll();
        Ui.Ads.AdsScenes.RegisterAll();
        Ui.Result.Auto.AutoPlayScenes.RegisterAll();
        Ui.AutoShop.AutoShopScenes.RegisterAll();
        Ui.Older.Raid.OlderRaidScenes.RegisterAll();
        Ui.Select.SelectCharacterScenes.RegisterAll();
        Ui.Older.Sweep.SweepScenes.RegisterAll();
        Ui.Vip.VipScenes.RegisterAll();
        Ui.Spend.SpendScenes.RegisterAll();
        Ui.Funds.FundScenes.RegisterAll();
        Ui.Bonus.BonusScenes.RegisterAll();
        Ui.SkillTree.SkillTreeScenes.RegisterAll();
        Ui.Offers.OfferScenes.RegisterAll();
        Ui.Skins.SkinScenes.RegisterAll();
        Ui.Heroes.Preview.HeroCardScenes.RegisterAll();
        Ui.Older.Shop.OlderShopScenes.RegisterAll();
        Ui.Older.GiftCode.GiftCodeScenes.RegisterAll();
    }
}
