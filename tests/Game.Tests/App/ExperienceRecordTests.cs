/*
 * Follows experience from the level update into the selected slot, the hero record and the stored
 * text. One test drives the update by hand in two scenes over a memory store, the other lets a
 * battle's periodic save do it and reopens the preference file. The hero record is written within
 * a frame but the profile waits for a debounced write, so frames are run before each is read.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>Experience announced on a scene's bus reaches the selected slot's records and the disk.</summary>
[Collection(SceneCollection.Name)]
public sealed class ExperienceRecordTests
{
    [Fact]
    public void EveryScenesBusCarriesTheExperienceIntoTheSlotAndItsSavedRecords()
    {
        using var game = HeadlessGame.Start();
        var hero = new DataPlayer { _lvPlayer = 3 };
        var store = new MemoryPreferenceStore();
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), hero, store);
        var manager = records.Manager;
        var slot = manager.dataPlayerCreated!.listPlayerCreated[0];
        SceneLoader.Register("First", _ => { });
        SceneLoader.Register("Second", _ => { });

        // A second scene matters: a listener bound to the first scene's bus alone would pass the
        // first round and fail here.
        foreach (var (scene, exp) in new[] { ("First", 120.75f), ("Second", 310.5f) })
        {
            SceneLoader.LoadScene(scene);
            game.RunFrames(1);
            // Counted after the scene has loaded, so a write made by the load is not taken for the
            // hero's.
            var writes = records.Writes;

            manager.UpdateLevelPlayer(3, exp, -1);
            game.RunFrames(1);

            // The slot keeps the fraction and the hero record drops it: 120.75 stays 120.75 here
            // and becomes 120 in the record.
            Assert.Equal(exp, slot._expPlayer);
            Assert.Equal((long)exp, hero._expPlayer);
            Assert.Equal(writes + 1, records.Writes);   // the hero record in the frame it changed
            Assert.Equal((long)exp, Saved<DataPlayer>(store.GetString(PlayerRecordStorage.PlayerKey(PlayerRecordsFixture.SlotId)))._expPlayer);
            game.RunFrames(DebouncedWrite.DelayFrames + 1);
            Assert.Equal(exp, Saved<DataCreatePlayer>(store.GetString(PlayerRecordStorage.ProfileKey)).listPlayerCreated[0]._expPlayer);
        }
    }

    [Fact]
    public void AGameKilledMidBattleKeepsTheExperienceThePeriodicSaveAnnounced()
    {
        using var pve = new PveGame(before: manager =>
        {
            manager.Slots.CreateHero(0, "Sword");
            manager.Slots.SelectPlayerStartGame(0);
        });
        var hero = pve.Mode.mController!;
        pve.Mode.AddExpToPlayer(37f, growExp: true);
        var announced = (hero.Level.Lv, hero.Level.ExpCurrent);
        // With zero experience the comparisons below could also hold for a record that was never
        // updated.
        Assert.True(announced.ExpCurrent > 0f);

        // Long enough for the battle's own periodic save to come due; the test never asks for a
        // save itself.
        pve.RunSeconds(ManagerModeBase.SaveEverySeconds);
        Assert.Equal(announced, (hero.Level.Lv, hero.Level.ExpCurrent));
        pve.Game.RunFrames(DebouncedWrite.DelayFrames + 2);

        // What the disk holds now is all a next start would have.
        var disk = new PreferenceStore(Prefs.Store.FilePath);
        var slotId = GameManager.Current.selectedSlotId;
        var saved = Saved<DataPlayer>(disk.GetString(PlayerRecordStorage.PlayerKey(slotId)));
        Assert.Equal((announced.Lv, (long)announced.ExpCurrent), (saved._lvPlayer, saved._expPlayer));
        var slot = Saved<DataCreatePlayer>(disk.GetString(PlayerRecordStorage.ProfileKey)).GetSlot(slotId)!;
        Assert.Equal(announced.ExpCurrent, slot._expPlayer);
    }

    /// <summary>
    /// A record that cannot be read fails the test with the reader's own error instead of passing
    /// on a null.
    /// </summary>
    private static T Saved<T>(string text)
        where T : class =>
        RecordJson.TryDeserialize<T>(text, out var record, out var error) ? record : throw new InvalidOperationException(error);
}
