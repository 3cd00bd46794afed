/*
 * Builds one filled profile over the design tables, then times three manager calls against it.
 * Setup also captures the profile's current power, skins, pet, accessories and skills as an
 * already pushed record, which the change test receives on every call. The three benchmarks share
 * that one manager, so whatever a call changes in it carries over to the next.
 */
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Tests.Save;
using TestSupport;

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
        _game = MenuBench.StartWithDesignTables();
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        var hero = FilledRecords.Hero(0);
        hero.namePVP = "Ash";
        profile.isLoggedGoogle = true;
        _manager = MenuBench.FullProfile(_game, profile, hero, new MemoryPreferenceStore());
        // Set 100 seconds behind the server clock, so the stamina check starts with elapsed time
        // to account for.
        profile.timeSaveStamina = new TimeInGame(ServerClock.Now.AddSeconds(-100));
        var snapshot = _manager.GetDataPlayerInGamePlay();
        var slot = _manager.dataPlayerCreated!.listPlayerCreated[0];
        // Read from the same manager, hero and first slot, after the name is set, so these values
        // match the profile as setup leaves it.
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
