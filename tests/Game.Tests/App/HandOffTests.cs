/*
 * Checks what the menus hand over to a battle: the snapshot of a hero, the chosen stage, the
 * power-ups and the presets of a hero trial. The tests call DataSceneManager or GameManager
 * directly and read the fields a battle scene would find, without loading that scene.
 * DataSceneManager.Instance is shared state, so a later call in a test acts on what an earlier one
 * left there.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HandOffTests
{
    /// <summary>
    /// Builds a selected hero with a distinct value in most fields, so that a mix-up between two of
    /// them shows in the snapshot.
    /// </summary>
    private static PlayerRecordsFixture Records(HeadlessGame game)
    {
        var hero = new DataPlayer { _lvPlayer = 41, namePVP = "Ash", activePetSupportId = 2, weaponId = 3, armorId = 4, rebirthLevel = 1 };
        hero.itemWeapon.level = 7;
        // One skill is equipped and the other is not; the second must leave no trace in the
        // snapshot.
        hero.skillData.AddRange([new SkillDataPlayer { indexSkill = 2, level = 5, isEquip = true }, new SkillDataPlayer { indexSkill = 3, level = 1 }]);
        var profile = new DataCreatePlayer();
        profile.inventoryNew.accessories.Add(new ItemDistinc(TypeResources.Accessory, 12, 40, 6));
        var records = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), hero);
        // A slot names its accessories by inventory id, here 40. The snapshot is expected to give
        // 12 and 6 from that inventory item, and nothing for the -1.
        records.Manager.dataPlayerCreated!.listPlayerCreated[0].idAccessory = [40, -1];
        records.Manager.dataPlayerCreated.listPlayerCreated.Add(new DataCreatePlayerInfo(9, 4, "Bo") { dataPlayer = new DataPlayer { activePetSupportId = 5 } });
        return records;
    }

    [Fact]
    public void TheSelectedSlotsSnapshotCarriesItsHeroGearSkillsAndAccessories()
    {
        using var game = HeadlessGame.Start();
        var manager = Records(game).Manager;

        var snapshot = manager.GetDataPlayerInGamePlay();

        Assert.Equal((0, 41, 7, 35, "Ash", 2, 1), (snapshot.h, snapshot.l, snapshot.w, snapshot.ms, snapshot.n, snapshot.ps, snapshot.lr));
        Assert.Equal([200, 5], snapshot.sl);
        Assert.Equal([12, 6], snapshot.al);
        Assert.Equal([0, 4], snapshot.lh);
        // The argument is the slot's position in the list, 1, and not its id, 9; without it the
        // selected slot is used.
        Assert.Equal(5, manager.GetDataPlayerInGamePlay(1).ps);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3 })]
    [InlineData(false, new int[0])]
    public void ACampaignBattleGetsEveryPowerUpOnlyAfterTheVideo(bool watchedVideo, int[] powerUps)
    {
        using var game = HeadlessGame.Start();
        Records(game);
        var handOff = DataSceneManager.Instance;

        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Hard, 2, 5), watchedVideo, 1.5f, 2f, 0.1f);

        // Without the video the list is empty rather than null.
        Assert.Equal(powerUps, handOff.dataPowerUp);
        Assert.Equal((TypeLevelMap.Hard, 2, 5, 2, false), (handOff.typeLevelMap, handOff.mapId, handOff.stageId, handOff.currentMapId, handOff.isPlayingRaid));
        Assert.Equal(41, handOff.dataPlayer!.l);
        // The raid goes into the same object, so it has to turn on the flag that the campaign
        // battle left off.
        handOff.SaveDataRaid(TypeLevelMap.Normal, 2, 1, 1f, 1f, 0f);
        Assert.Equal((2, true), (handOff.currentMapId, handOff.isPlayingRaid));
    }

    [Fact]
    public void ChosenPowerUpsBecomeTheirIndices()
    {
        using var game = HeadlessGame.Start();
        // The positions of the true entries are kept, counted from zero: the second and fourth
        // give 1 and 3.
        DataSceneManager.Instance.SetPowerUps([false, true, false, true]);
        Assert.Equal([1, 3], DataSceneManager.Instance.dataPowerUp);
    }

    /// <summary>
    /// An id outside the presets is clamped: 99 stops at 5 and -3 at 0, while 2 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(99, 5, 5)]
    [InlineData(-3, 0, 0)]
    public void AHeroTrialTakesTheNearestPresetAndItsHero(int asked, int kept, int preset)
    {
        using var game = HeadlessGame.Start();
        var handOff = DataSceneManager.Instance;

        handOff.SaveDataHeroTrying(asked);

        // Map 0, stage 8 and Normal are the same for each of the three heroes asked for.
        Assert.Equal((kept, preset, 0, 8, TypeLevelMap.Normal), (handOff.heroId, handOff.dataPlayerObject!.heroId, handOff.mapId, handOff.stageId, handOff.typeLevelMap));
    }

    [Fact]
    public void InATrialTheFightersComeFromThePresets()
    {
        using var game = HeadlessGame.Start();
        GameManager.Current.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataHeroTrying(3);
        // With heroId at -1, the hero 3 expected below cannot come from this field; it has to come
        // from the preset taken by the call above.
        handOff.heroId = -1;

        handOff.SetDataPlayer();

        Assert.Equal((3, 9), (handOff.dataPlayer!.h, handOff.dataPlayer.l));
        Assert.Equal(handOff.dataEnemyObject.heroId, handOff.dataEnemy!.h);
    }
}
