/*
 * Covers the hero slots of a profile: reading the selected one, selecting one to start a game, and
 * removing one. The tests work through Manager.Slots on a fixture that begins with one slot. Where
 * saving matters, the first game is closed and a second one started on the same folder, so that
 * the result comes from disk.
 */
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class SlotRecordsTests
{
    [Fact]
    public void AnUnreadableSelectedSlotAnswersAStandInLogsTheFaultAndLeavesTheProfileAlone()
    {
        using var game = HeadlessGame.Start();
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
        // The profile has one slot, so position 5 points at nothing.
        records.Manager.selectedSlotIndex = 5;

        var slot = records.Manager.Slots.GetDataCreatePlayerInfo();

        Assert.Equal((99, 99), (slot.indexCreate, slot.idPlayer));
        Assert.Single(game.Errors, e => e.Channel == "save");
        game.Errors.Clear();
        Assert.DoesNotContain(records.Manager.dataPlayerCreated!.listPlayerCreated, s => s.indexCreate == 99);
    }

    [Fact]
    public void SelectingASlotWithoutAHeroRecordMakesOneWithTheHerosOwnGearAndSavesIt()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.Start(userData: folder))
        {
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
            var slot = records.Manager.Slots.CreateHero(3, "Rin");
            // Selection goes by position in the list, here the second slot, while the saved hero
            // is found by slot id, SlotId + 1 below.
            records.Manager.Slots.SelectPlayerStartGame(1);

            Assert.Equal((slot.indexCreate, 3), (records.Manager.selectedSlotId, records.Manager.selectedHeroId));
            // Weapon and armour take the hero's id, 3, and the ring stays at 0.
            Assert.Equal((3, 3, 0), (slot.dataPlayer!.itemWeapon.id, slot.dataPlayer.itemArmor.id, slot.dataPlayer.itemRing.id));
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal("Rin", UtilityGame.LoadDataPlayer(PlayerRecordsFixture.SlotId + 1).namePlayer);
    }

    [Fact]
    public void SelectingASlotDropsRepeatedStagesKeepingTheFirstAndSavesTheProfile()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.Start(userData: folder))
        {
            var profile = new DataCreatePlayer();
            var map = new MapDataLevel();
            map.listDataState.AddRange([new MapDataState { mapLevel = 1, star = 3 }, new MapDataState { mapLevel = 2 }, new MapDataState { mapLevel = 1, star = 1 }]);
            profile.listDataMap.Add(map);
            var records = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), new DataPlayer());
            records.Manager.Slots.SelectPlayerStartGame(0);
            // Lets the game run on before it closes, and the second game then has just the folder
            // to read from.
            game.RunFrames(14);
        }
        using var again = HeadlessGame.Start(userData: folder);
        var stages = UtilityGame.LoadDataCreatePlayer().listDataMap[0].listDataState;
        // Stage 1 was listed with 3 stars and again with 1, and the first entry stays. Stage 2 was
        // given no stars and reads 0.
        Assert.Equal([(1, 3), (2, 0)], stages.Select(s => (s.mapLevel, s.star)));
    }

    [Fact]
    public void RemovingASlotDeletesItsSavedHero()
    {
        using var game = HeadlessGame.Start();
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
        // Saves a hero first, as Missing would prove nothing about the removal if no record had
        // been there.
        records.Manager.Records.SavePlayer(PlayerRecordsFixture.SlotId, new DataPlayer { namePlayer = "Ash" });

        records.Manager.Slots.RemovePlayer(PlayerRecordsFixture.SlotId);

        Assert.Empty(records.Manager.dataPlayerCreated!.listPlayerCreated);
        Assert.Equal(RecordLoadStatus.Missing, records.Manager.Records.LoadPlayer(PlayerRecordsFixture.SlotId).Status);
    }
}
