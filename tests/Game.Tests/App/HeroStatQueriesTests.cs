/*
 * Checks the stat queries GameManager answers for the selected hero and for a hero in another
 * slot, and the analytics line they leave. Start builds a headless game with an active scene and a
 * two-slot account, and the tests compare queries with one another rather than with fixed totals.
 * The current scene and manager are static state, so the class joins the scene collection, whose
 * tests xUnit runs one after another.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HeroStatQueriesTests
{
    private static (HeadlessGame Game, GameManager Manager) Start(TempFolder folder)
    {
        var game = HeadlessGame.Start(userData: folder);
        SceneLoader.Register("Stats", _ => { });
        SceneLoader.LoadScene("Stats");
        game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(game.Host.Resources);
        var selected = new DataPlayer { _lvPlayer = 4, activePetSupportId = 0, weaponId = 2, armorId = 3 };
        var profile = new DataCreatePlayer();
        profile.inventoryNew.accessories.Add(new ItemDistinc(TypeResources.Accessory, 1, 40, 2));
        var manager = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), selected).Manager;
        // 40 matches the inventory item added above, with id 1 and level 2; -1 is an empty place
        // and 77 matches no item held. Only the first place yields a pair, hence the [1, 2]
        // expected from the equipped accessories.
        manager.dataPlayerCreated!.listPlayerCreated[0].idAccessory = [40, -1, 77];
        manager.dataPlayerCreated.listPlayerCreated.Add(new DataCreatePlayerInfo(9, 1, "Bo") { dataPlayer = new DataPlayer { _lvPlayer = 4, activePetSupportId = 2 } });
        return (game, manager);
    }

    [Fact]
    public void TheSelectedHerosStatsUseItsSlotsAccessoriesAndMatchItsSnapshot()
    {
        using var folder = TempFolder.Create();
        var (game, manager) = Start(folder);
        using var _ = game;

        Assert.Equal([1, 2], manager.GetCurrentAccessoryIdAndLevelEquipped());
        Assert.Equal(manager.GetStatsByDataPlayerInGame(manager.GetDataPlayerInGamePlay()), manager.GetHeroStat());
        // The same record with an empty accessory list must give other stats. Without this, the
        // equality above would also hold if both queries ignored accessories.
        Assert.NotEqual(manager.GetHeroStat(), manager.GetHeroStat(0, manager.currentDataPlayer, []));
    }

    [Fact]
    public void AnotherSlotsStatsUseThatHerosOwnPet()
    {
        using var folder = TempFolder.Create();
        var (game, manager) = Start(folder);
        using var _ = game;
        var other = manager.Slots.GetDataPlayer(1)!;

        var withPet = manager.GetHeroStat(1, other, []);
        other.activePetSupportId = 0;
        var withoutPet = manager.GetHeroStat(1, other, []);

        // The selected hero wears no pet; the other hero's own pet adds health.
        Assert.True(withPet![HeroStatSummary.Health] > withoutPet![HeroStatSummary.Health]);
        Assert.Null(manager.GetHeroStat(1, null, []));
    }

    [Fact]
    public void AMenuSummaryIsReportedToAnalyticsWithItsParts()
    {
        using var folder = TempFolder.Create();
        var (game, manager) = Start(folder);
        using var _ = game;
        BaseTracking.Of(manager).Init();

        var stats = manager.GetHeroStat()!;
        manager.GetStatsByDataPlayerInGame(manager.GetDataPlayerInGamePlay());

        // Both queries have run by now, yet Assert.Single accepts one character_stat line, so just
        // one of them may report.
        var line = Assert.Single(AnalyticsLogFile.Read(game), l => l.Name == "character_stat");
        // With the name put in front, the first parameter is cells[1] and the ranges below count
        // from 1.
        var cells = line.Params.Select(p => p.Value).Prepend(line.Name).ToArray();
        Assert.All(line.Params, p => Assert.Equal(System.Text.Json.JsonValueKind.String, p.Type));
        Assert.Equal(["0", "4", $"{stats[HeroStatSummary.PhysicalDamage]}"], cells[1..4]);
        Assert.Equal([$"{stats[HeroStatSummary.PhysicalDefense]}", $"{stats[HeroStatSummary.Health]}"], cells[5..7]);
        Assert.Equal(["1", "1", "2", "3"], cells[9..]);
    }
}
