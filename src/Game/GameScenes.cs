using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Menu.Settings;
using EngineScenes = Engine.Scenes.SceneManager;

namespace Game;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    // The game opens on start-up: services one a frame, then the tap that leads to the menu or the first battle.
    public const string First = LoadingMenuScene.Name;

    public static void RegisterAll()
    {
        Engine.Ui.UiSystem.Require().Theme = Ui.Framework.GameTheme.Theme;
        Ui.Icons.GameIcons.DefineAll(Engine.Ui.UiSystem.Require().Icons);
        EngineScenes.Register(TitleScene.Name, TitleScene.Build);
        EngineScenes.Register(LoadingScene.Name, LoadingScene.Build);
        EngineScenes.Register(LanguageSelectScene.Name, LanguageSelectScene.Build);
        EngineScenes.Register(Ui.Framework.Showcase.PanelsScene.Name, Ui.Framework.Showcase.PanelsScene.Build);
        EngineScenes.Register(LoadingMenuScene.Name, LoadingMenuScene.Build);
        Ui.Helpers.Showcase.HelpersScene.RegisterAll();
        EngineScenes.Register(Ui.MainMenu.QKMainMenuScene.Name, Ui.MainMenu.QKMainMenuScene.Build);
        Ui.Heroes.Showcase.HeroesScene.RegisterAll();
        Ui.Lobby.Showcase.LobbyScene.RegisterAll();
        EngineScenes.Register(Battle.Arena.TestArenaScene.Name, Battle.Arena.TestArenaScene.Build);
        EngineScenes.Register(Battle.Arena.TestArenaScene.ShowcaseName, Battle.Arena.TestArenaScene.BuildShowcase);
        EngineScenes.Register(Battle.Arena.TestArenaScene.WavesName, Battle.Arena.TestArenaScene.BuildWaves);
        Ui.Hud.Showcase.HudShowcaseScene.RegisterAll();
        EngineScenes.Register(Battle.Arena.TestArenaScene.WavesAutoName, Battle.Arena.TestArenaScene.BuildWavesAuto);
        EngineScenes.Register(Battle.Enemies.EnemyFightShowcase.PatternsName, Battle.Enemies.EnemyFightShowcase.BuildPatterns);
        EngineScenes.Register(Battle.Enemies.EnemyFightShowcase.PoisonName, Battle.Enemies.EnemyFightShowcase.BuildPoison);
        EngineScenes.Register(Battle.Enemies.EnemyFightShowcase.FrozenName, Battle.Enemies.EnemyFightShowcase.BuildFrozen);
        EngineScenes.Register(Battle.Enemies.EnemyFightShowcase.SilkName, Battle.Enemies.EnemyFightShowcase.BuildSilk);
        EngineScenes.Register(Battle.Enemies.EnemyFightShowcase.TrapsName, Battle.Enemies.EnemyFightShowcase.BuildTraps);
        EngineScenes.Register(Battle.Enemies.StrikeShowcase.SceneName, Battle.Enemies.StrikeShowcase.Build);
        EngineScenes.Register(Battle.Hazards.TrapShowcase.ArenaName, Battle.Hazards.TrapShowcase.BuildArena);
        EngineScenes.Register(Battle.Hazards.TrapShowcase.StageName, Battle.Hazards.TrapShowcase.BuildStage);
        EngineScenes.Register(Battle.Enemies.HoundShowcase.SceneName, Battle.Enemies.HoundShowcase.Build);
        EngineScenes.Register(Battle.Enemies.BombShowcase.SceneName, Battle.Enemies.BombShowcase.Build);
        EngineScenes.Register(Battle.Enemies.MapEnemiesShowcase.SwampName, Battle.Enemies.MapEnemiesShowcase.BuildSwamp);
        EngineScenes.Register(Battle.Enemies.MapEnemiesShowcase.IceName, Battle.Enemies.MapEnemiesShowcase.BuildIce);
        EngineScenes.Register(Battle.Enemies.MapEnemiesShowcase.CanyonName, Battle.Enemies.MapEnemiesShowcase.BuildCanyon);
        EngineScenes.Register(Battle.Enemies.MapStageShowcase.SwampName, Battle.Enemies.MapStageShowcase.BuildSwamp);
        EngineScenes.Register(Battle.Enemies.MapStageShowcase.IceName, Battle.Enemies.MapStageShowcase.BuildIce);
        EngineScenes.Register(Battle.Enemies.MapStageShowcase.CanyonName, Battle.Enemies.MapStageShowcase.BuildCanyon);
        EngineScenes.Register(Battle.Enemies.CastShowcase.SceneName, Battle.Enemies.CastShowcase.Build);
        EngineScenes.Register(Battle.Modes.GameplayPVEScene.Name, scene => Battle.Modes.GameplayPVEScene.Build(scene, () => Ui.Hud.CampaignHud.Build()));
        EngineScenes.Register(Battle.Modes.CampaignWaveShowcase.SceneName, Battle.Modes.CampaignWaveShowcase.Build);
        EngineScenes.Register(Battle.Modes.CampaignWaveShowcase.DropsSceneName, scene => Battle.Modes.CampaignWaveShowcase.BuildDrops(scene, () => Ui.Hud.CampaignHud.Build()));
        EngineScenes.Register(Battle.Combat.Stats.ItemShowcase.SceneName, Battle.Combat.Stats.ItemShowcase.Build);
        EngineScenes.Register(Battle.Heroes.Archer.ShooterShowcase.ArcherScene, Battle.Heroes.Archer.ShooterShowcase.BuildArcher);
        EngineScenes.Register(Battle.Heroes.Archer.ShooterShowcase.GunnerScene, Battle.Heroes.Archer.ShooterShowcase.BuildGunner);
        Battle.Heroes.Mage.HeroStageShowcase.RegisterAll();
        Battle.Heroes.Mage.HeroArenaShowcase.RegisterAll();
        EngineScenes.Register(Battle.Pets.Summons.SummonShowcase.SceneName, Battle.Pets.Summons.SummonShowcase.Build);
        EngineScenes.Register(Battle.Heroes.Skins.WardrobeShowcase.SceneName, Battle.Heroes.Skins.WardrobeShowcase.Build);
        Battle.Modes.CampaignWaveShowcase.RegisterMaps(() => Ui.Hud.CampaignHud.Build());
        EngineScenes.Register(Battle.Bosses.Tentacle.TentacleShowcase.LaserName, Battle.Bosses.Tentacle.TentacleShowcase.BuildLaser);
        EngineScenes.Register(Battle.Bosses.Tentacle.TentacleShowcase.BerserkName, Battle.Bosses.Tentacle.TentacleShowcase.BuildBerserk);
        EngineScenes.Register(Battle.Bosses.Spider.SpiderShowcase.SceneName, Battle.Bosses.Spider.SpiderShowcase.Build);
        EngineScenes.Register(Battle.Bosses.Horse.HorseShowcase.ChargeName, Battle.Bosses.Horse.HorseShowcase.BuildCharge);
        EngineScenes.Register(Battle.Bosses.Horse.HorseShowcase.RiderName, Battle.Bosses.Horse.HorseShowcase.BuildRider);
        EngineScenes.Register(Battle.Enemies.KindPartShowcase.SceneName, Battle.Enemies.KindPartShowcase.Build);
        Battle.Bosses.BossShowcase.RegisterAll();
        EngineScenes.Register(Battle.Heroes.Skins.RivalShowcase.SceneName, Battle.Heroes.Skins.RivalShowcase.Build);
        Battle.Maps.GroundArena.RegisterAll();
        EngineScenes.Register(Battle.Heroes.Archer.ShooterShowcase.SkyRocketScene, Battle.Heroes.Archer.ShooterShowcase.BuildSkyRocket);
        EngineScenes.Register(Battle.Heroes.Summoned.FireDragonShowcase.SceneName, Battle.Heroes.Summoned.FireDragonShowcase.Build);
        Battle.Heroes.Summoned.UltimateFigureShowcase.RegisterAll();
        EngineScenes.Register(Battle.Heroes.Hammer.HammerJumpShowcase.SceneName, Battle.Heroes.Hammer.HammerJumpShowcase.Build);
        EngineScenes.Register(Battle.Enemies.EnemyShotShowcase.SceneName, Battle.Enemies.EnemyShotShowcase.Build);
    }
}
