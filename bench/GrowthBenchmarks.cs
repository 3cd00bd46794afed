using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;
using EngineScenes = Engine.Scenes.SceneManager;

namespace Bench;

/// <summary>
/// The menu's between-battle checks over the shipped design tables: the stamina catch-up, the profile
/// push's change test and a bot opponent, for a hero with every skill learned and four accessories.
/// </summary>
[MemoryDiagnoser]
public class GrowthBenchmarks
{
    private HeadlessGame _game = null!;
    private GameManager _manager = null!;
    private DataChange _pushed = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        EngineScenes.Register("Menu", _ => { });
        EngineScenes.LoadScene("Menu");
        _game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(_game.Host.Resources);
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        var hero = FilledRecords.Hero(0);
        hero.namePVP = "Ash";
        profile.isLoggedGoogle = true;
        _manager = new PlayerRecordsFixture(_game.Host, profile, FilledRecords.Account(), hero, new MemoryPreferenceStore()).Manager;
        var slot = _manager.dataPlayerCreated!.listPlayerCreated[0];
        slot.idAccessory = [.. profile.inventoryNew.accessories.Take(4).Select(a => a.idOnInventory)];
        profile.timeSaveStamina = new TimeInGame(ServerClock.Now.AddSeconds(-100));
        var snapshot = _manager.GetDataPlayerInGamePlay();
        _pushed = new DataChange
        {
            oldPower = _manager.GetBattlePoint(snapshot),
            namePVP = hero.namePVP,
            lastSkin = slot.activeSkinId,
            weaponSkin = slot._lvWeaponMix,
            armorSkin = slot._lvArmorMix,
            petSp = hero.activePetSupportId,
            lastAccessories = _manager.GetCurrentAccessoryIdAndLevelEquipped(),
            lastSkills = snapshot.sl,
        };
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int CheckStamina() => _manager.CheckStamina().Second;

    [Benchmark]
    public bool IsChange() => _manager.controlUpdatePlayerData.IsChange(_pushed);

    [Benchmark]
    public int BuildBot() => _manager.GetBotFindMatching("Bot").lv;
}
