/*
 * Checks when the game's records reach the disk and what a host's lifetime means for the game's
 * global state. Most tests start a headless host, act inside a small scene and then, where saving
 * matters, dispose of it and start a second host on the same folder to see what was kept. The
 * first host has to be gone before the second starts, because a host's shutdown also writes
 * pending saves and ends the running game. Drawer serves the replay test, which compares random
 * draws under one seed.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Storage;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>Draws a number from the game's random every frame.</summary>
public sealed class Drawer : Behaviour
{
    public List<int> Draws { get; } = [];

    protected override void Update() => Draws.Add(RandNumber.Random(0, 1_000_000));
}

[Collection(SceneCollection.Name)]
public sealed class GameManagerTests
{
    /// <summary>
    /// Starts a host and runs one frame, so the scene \"Play\" is in place when the caller gets it.
    /// The caller owns the game and disposes of it.
    /// </summary>
    private static HeadlessGame StartInScene(string? userData = null, int? seed = null, bool drawing = false)
    {
        var game = HeadlessGame.Start(userData: userData, seed: seed);
        SceneLoader.Register("Play", _ =>
        {
            if (drawing)
            {
                new GameObject("Drawer").AddComponent<Drawer>();
            }
        });
        SceneLoader.LoadScene("Play");
        game.RunFrames(1);
        return game;
    }

    [Fact]
    public void AGrantWritesTheHeroTheProfileAndTheAccountTogetherAtTheEndOfTheFrame()
    {
        using var folder = TempFolder.Create();
        using (var game = StartInScene(folder))
        {
            // The fixture puts loaded records into the running game and counts the writes made
            // from here on.
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
            var grant = new ItemGroup();
            grant.allItem.AddRange([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 50), new Item(TypeResources.PowerUp, 3, 2)]);

            Assert.True(records.Manager.Wallet.ReceiveItem(grant, "test", "grant").Success);
            // Receiving the items changes the records in memory at once, but no file may exist
            // until the frame has ended.
            Assert.False(File.Exists(folder.File(Prefs.FileName)));
            game.RunFrames(1);
            // Three records changed, yet one write is counted, so a crash cannot fall between the
            // hero's, the profile's and the account's.
            Assert.Equal(1, records.Writes);
            game.RunFrames(12);

            // Nothing of the grant was left for a later write.
            Assert.Equal(1, records.Writes);
        }
        using var again = HeadlessGame.Start(userData: folder);
        var storage = GameManager.Instance!.Records;
        // The profile holds the balance of 150, while the account counts just the 50 gold that the
        // grant brought.
        Assert.Equal(150, storage.LoadProfile().Record!.dataResources[(int)TypeResourcesValue.Gold]);
        Assert.Equal(50, storage.LoadAccount().Record!.userTrackingData.goldEarned);
        Assert.Equal(2, storage.LoadPlayer(PlayerRecordsFixture.SlotId).Record!.dataPowerUp.Single(p => p.id == 3).total);
    }

    [Fact]
    public void AHeroMarkedForSavingIsWrittenEvenWhenAnotherSlotIsChosenLaterInTheFrame()
    {
        using var folder = TempFolder.Create();
        using (var game = StartInScene(folder))
        {
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer { namePlayer = "Ash" });
            var manager = records.Manager;
            manager.dataPlayerCreated!.listPlayerCreated.Add(new DataCreatePlayerInfo(8, 1, "Bo") { dataPlayer = new DataPlayer { namePlayer = "Bo" } });

            // The first request is for Ash, the second for Bo after the selection moves to slot 8.
            // A saver that looked up the selected slot only at the end of the frame would write Bo
            // and lose Ash.
            manager.Saver.SaveDataPlayer();
            (manager.selectedSlotIndex, manager.selectedSlotId) = (1, 8);
            manager.Saver.SaveDataPlayer();
            game.RunFrames(1);

            Assert.Equal(1, records.Writes);
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal("Ash", UtilityGame.LoadDataPlayer(PlayerRecordsFixture.SlotId).namePlayer);
        Assert.Equal("Bo", UtilityGame.LoadDataPlayer(8).namePlayer);
    }

    [Fact]
    public void ASaveAskedForInTheLastFrameIsWrittenWhenTheHostShutsDown()
    {
        using var folder = TempFolder.Create();
        using (var game = StartInScene(folder))
        {
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount { isRenamed = true }, new DataPlayer());
            // No frame runs after this request, so the write has to come from disposing of the
            // host at the end of the block.
            records.Manager.Saver.SaveDataAccount();
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.True(UtilityGame.LoadDataAccount().isRenamed);
    }

    [Fact]
    public void RecordsThatAreNotLoadedAreNotWritten()
    {
        using var folder = TempFolder.Create();
        using (var game = StartInScene(folder))
        {
            // No fixture is built here, so the test puts no profile or hero into the manager
            // before asking for the saves.
            var saver = GameManager.Instance!.Saver;
            saver.SaveDataPlayerCreated();
            saver.SaveDataPlayer();
            game.RunFrames(1);
        }
        // Not even an empty preference file may appear, since blank records on disk could be taken
        // for real ones at the next start.
        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void ARunReplayedWithItsLoggedSeedDrawsTheSameNumbersFrameByFrame()
    {
        int seed;
        List<int> first;
        using (var game = StartInScene(drawing: true))
        {
            game.RunFrames(10);
            // The host was started without a seed and reports the one it chose, which is what a
            // replay is given.
            seed = game.Host.Seed;
            // The draws are copied into a new list while the scene is alive, because the Drawer is
            // looked up in the running game.
            first = [.. ObjectLifetime.FindObjectOfType<Drawer>()!.Draws];
        }
        using var replay = StartInScene(seed: seed, drawing: true);
        replay.RunFrames(10);

        // Ten frames give ten draws, so the frame run by StartInScene adds none. The count also
        // keeps two empty lists from passing as equal.
        Assert.Equal(10, first.Count);
        Assert.Equal(first, ObjectLifetime.FindObjectOfType<Drawer>()!.Draws);
    }

    [Fact]
    public void AHostRunsOneGame()
    {
        using var game = StartInScene();
        var running = GameManager.Instance!;

        // A second start on the same host throws, and the game already running must stay in place.
        Assert.Throws<InvalidOperationException>(() => GameManager.Start(game.Host, new MemoryPreferenceStore()));
        Assert.Same(running, GameManager.Instance);
    }

    [Fact]
    public void EachHostStartsANewGame()
    {
        GameManager first;
        using (var game = StartInScene())
        {
            first = GameManager.Instance!;
            // These statics outlive a host unless something resets them. Each is set to a value
            // other than the one expected after the next start.
            Loading.sceneName = NameScene.mainMenu;
            SoundManager.bgmAudio = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("vi-VN");
            LanguageManager.OpenSelectLanguagePopup = _ => { };
        }
        // Disposing of the host already clears the running game, before another host starts.
        Assert.Null(GameManager.Instance);

        using var again = StartInScene();
        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal(NameScene.loadingMenu, Loading.sceneName);
        Assert.Null(SoundManager.bgmAudio);
        Assert.Null(DeviceLanguage.Override);
        Assert.Null(LanguageManager.OpenSelectLanguagePopup);
    }
}
