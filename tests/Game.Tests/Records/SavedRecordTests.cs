/*
 * Checks how player records go through the record store into Prefs and the file behind it: fresh
 * loads, the move from old keys to new ones, bad texts set aside, failed saves and size limits.
 * Most tests start a HeadlessGame, put raw text under a key with Prefs.SetString, then load
 * through UtilityGame and look at what Prefs, the store's events and the log hold. Where survival
 * on disk matters, a TempFolder outlives the first game and a second game starts on it.
 * GameManager.Instance and Prefs are static, so the store is reached only while a game is running.
 */
using Engine.Diagnostics;
using Engine.Serialization;
using Engine.Storage;
using Game.App;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Records;

[Collection(SceneCollection.Name)]
public sealed class SavedRecordTests
{
    /// <summary>A record that cannot be written: turning it into text fails half way.</summary>
    public sealed class BrokenRecord
    {
        public int before = 1;
        /// <summary>
        /// A delegate has no JSON form, so this field makes the save throw after the plain number
        /// before it.
        /// </summary>
        public Action broken = () => { };
    }

    [Fact]
    public void AFirstRunGetsFreshRecordsAndWritesNothing()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.Start(userData: folder))
        {
            Assert.Empty(UtilityGame.LoadDataCreatePlayer().ownedPetSupport);
            Assert.Equal(0, UtilityGame.LoadDataAccount().playGiftData.currentGift);
            Assert.Equal("", UtilityGame.LoadDataPlayer(0).namePlayer);
            // Loading a missing record must not mark the store as changed, or a mere look at an
            // empty slot would create a file. The folder is checked again after the game is
            // disposed, to cover a write at shutdown.
            Assert.False(Prefs.Store.HasUnsavedChanges);
        }
        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void AHeroUnderTheOldKeyMovesToTheNewKeyOnce()
    {
        using var game = HeadlessGame.Start();
        // Only the old key is filled, so the load has to find the hero there, write it under the
        // new key and delete the old entry.
        Prefs.SetString("dataPlayer3", """{"namePlayer":"Ash","_lvPlayer":12}""");

        var moved = UtilityGame.LoadDataPlayer(3);

        Assert.Equal(("Ash", 12), (moved.namePlayer, moved._lvPlayer));
        Assert.False(Prefs.HasKey("dataPlayer3"));
        Assert.Equal(12, Json.Deserialize<DataPlayer>(Prefs.GetString("dataPlayerObscured3"))!._lvPlayer);
        // A different level under the new key shows where the second load reads from: 13 comes
        // from this text, while 12 would mean the moved hero was being served again.
        Prefs.SetString("dataPlayerObscured3", """{"namePlayer":"Ash","_lvPlayer":13}""");
        Assert.Equal(13, UtilityGame.LoadDataPlayer(3)._lvPlayer);
    }

    [Fact]
    public void TheNewKeyWinsAndLeavesTheOldOneAlone()
    {
        using var game = HeadlessGame.Start();
        // With both keys present there is nothing to move: the old text must neither win nor be
        // deleted.
        Prefs.SetString("dataPlayer2", """{"namePlayer":"Old"}""");
        Prefs.SetString("dataPlayerObscured2", """{"namePlayer":"New"}""");

        Assert.Equal("New", UtilityGame.LoadDataPlayer(2).namePlayer);
        Assert.Equal("""{"namePlayer":"Old"}""", Prefs.GetString("dataPlayer2"));
    }

    [Fact]
    public void ARemovedHeroLoadsFresh()
    {
        using var game = HeadlessGame.Start();
        // The slot is filled first, so that the empty name at the end proves the removal and not
        // merely an unused slot.
        UtilityGame.SaveSlotData(3, new DataPlayer { namePlayer = "Ash" });

        UtilityGame.RemoveDataPlayer(3);

        Assert.Equal("", UtilityGame.LoadDataPlayer(3).namePlayer);
    }

    [Fact]
    public void ACorruptRecordAtStartIsKeptAsideReportedAndTheGameStartsWithTheRest()
    {
        using var folder = TempFolder.Create();
        using (HeadlessGame.Start(userData: folder))
        {
            UtilityGame.SaveUserData(new DataCreatePlayer { dayCollectR = 4 });
            // Two kinds of bad text: this one is cut off in the middle, while the hero's is valid
            // JSON but an array where an object is expected. The profile saved above is good and
            // must come through unharmed.
            Prefs.SetString("dataAccountObscured", """{"playGiftData":""");
            Prefs.SetString("dataPlayerObscured1", "[1,2]");
        }
        var warnings = new List<string>();
        void Collect(LogEntry e)
        {
            if (e.Level == LogLevel.Warning && e.Channel == "save")
            {
                warnings.Add(e.Message);
            }
        }
        // Subscribed before the second start so that warnings written during start-up count too.
        // The event is static, so the handler is removed in the finally block even when an
        // assertion fails.
        Log.Written += Collect;
        try
        {
            using var game = HeadlessGame.Start(userData: folder);
            var told = new List<UnreadableRecord>();
            GameManager.Instance!.Records.Store.Unreadable += told.Add;

            var profile = UtilityGame.LoadDataCreatePlayer();
            var account = UtilityGame.LoadDataAccount();
            var hero = UtilityGame.LoadDataPlayer(1);

            Assert.Equal(4, profile.dayCollectR);
            Assert.Equal(0, account.playGiftData.currentGift);
            Assert.Equal("", hero.namePlayer);
            // Both reports arrive in load order, account before hero. The profile, which reads
            // well, is not among them.
            Assert.Equal(["dataAccountObscured", "dataPlayerObscured1"], told.Select(t => t.Key));
            Assert.Equal(told, GameManager.Instance!.Records.Store.UnreadableRecords);
            Assert.Equal("""{"playGiftData":""", Prefs.GetString("dataAccountObscured_corrupt"));
            Assert.Equal("""{"playGiftData":""", Prefs.GetString("dataAccountObscured")); // loading never overwrites it
            // The backup key comes from the report itself, so a listener can find the kept text
            // without knowing how the key is built.
            Assert.Equal("[1,2]", Prefs.GetString(told[1].BackupKey));
            Assert.Equal(2, warnings.Count);

            // A good save replaces the bad text under the main key. The next run then reads
            // currentGift 2, while the backup still holds the broken text.
            UtilityGame.SaveDataAccount(new DataAccount { playGiftData = new UserPlayGiftData { currentGift = 2 } });
        }
        finally
        {
            Log.Written -= Collect;
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal(2, UtilityGame.LoadDataAccount().playGiftData.currentGift);
        Assert.Equal("""{"playGiftData":""", Prefs.GetString("dataAccountObscured_corrupt"));
        // The list belongs to the run: the account now reads well, and this test does not load
        // slot 1 again.
        Assert.Empty(GameManager.Instance!.Records.Store.UnreadableRecords);
    }

    [Fact]
    public void ASecondDifferentBadTextGetsItsOwnBackupKey()
    {
        using var game = HeadlessGame.Start();
        Prefs.SetString("dataAccountObscured", "{first");
        UtilityGame.LoadDataAccount();
        UtilityGame.LoadDataAccount(); // the same text again keeps the one backup
        // Backups are told apart by their text. Three loads of two different texts give two
        // backups, under "_corrupt" and "_corrupt2", and the first is not overwritten by the
        // second.
        Prefs.SetString("dataAccountObscured", "{second");
        UtilityGame.LoadDataAccount();

        Assert.Equal("{first", Prefs.GetString("dataAccountObscured_corrupt"));
        Assert.Equal("{second", Prefs.GetString("dataAccountObscured_corrupt2"));
        Assert.False(Prefs.HasKey("dataAccountObscured_corrupt3"));
    }

    [Fact]
    public void ASaveIsOnDiskWholeAndAFailedOneLeavesTheOldText()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.Start(userData: folder))
        {
            UtilityGame.SaveSlotData(5, new DataPlayer { namePlayer = "Ash" });
            // Same key as the good save above, so a save that replaced the text before serializing
            // had finished would lose Ash.
            Assert.Throws<NotSupportedException>(() => GameManager.Instance!.Records.Store.Save("dataPlayerObscured5", new BrokenRecord()));

            Assert.Equal(["prefs.json"], folder.FileNames()); // written by rename: no temporary file left
            // Read while the game is still running, which shows that the save itself wrote the
            // file and did not leave it to shutdown.
            Assert.Contains("Ash", File.ReadAllText(folder.File("prefs.json")), StringComparison.Ordinal);
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal("Ash", UtilityGame.LoadDataPlayer(5).namePlayer);
    }

    public static TheoryData<string> Blocks => ["data folder through a file", "read-only file"];

    [Theory, MemberData(nameof(Blocks))]
    public void AFailedSaveAnswersFalseTellsTheGameOnceAndKeepsTheRecordForTheNextSave(string block)
    {
        using var folder = TempFolder.Create();
        // In the first case the data folder's path leads through "blocked", which is a plain file,
        // so the folder cannot be created. In the second the folder is fine and its prefs file
        // refuses writing.
        var data = block == "read-only file" ? folder.Path : Path.Combine(folder.File("blocked"), "data");
        if (block == "read-only file")
        {
            using (HeadlessGame.Start(userData: data))
            {
                // The earlier run is needed to create the prefs file that is then made read-only.
                // It holds isRenamed false, so a later true can only come from the failed save.
                UtilityGame.SaveDataAccount(new DataAccount { isRenamed = false });
            }
            File.SetAttributes(folder.File(Prefs.FileName), FileAttributes.ReadOnly);
        }
        else
        {
            File.WriteAllText(folder.File("blocked"), "");
        }
        // Either way the folder holds one file by now, "blocked" or the prefs file. Its bytes are
        // the baseline for showing that failed saves change nothing on disk.
        var before = File.ReadAllBytes(folder.FileNames().Select(folder.File).First());
        using (var game = HeadlessGame.Start(userData: data))
        {
            var told = new List<string>();
            GameManager.Instance!.Records.Store.SaveFailed += told.Add;

            Assert.False(GameManager.Instance!.Records.Store.Save(UtilityGame.DataAccountObscured, new DataAccount { isRenamed = true }));
            Assert.False(GameManager.Instance!.Records.Store.Save(UtilityGame.DataPlayerObscured + "0", new DataPlayer { namePlayer = "Ash" }));

            // Two saves failed but the event fired once, with the same text that SaveProblem keeps
            // until a save succeeds.
            Assert.Equal([GameManager.Instance!.Records.Store.SaveProblem!], told);
            Assert.Single(game.Errors); // the store's reason, once
            game.Errors.Clear();
            Assert.True(UtilityGame.LoadDataAccount().isRenamed); // still there for the rest of the run
            Assert.Equal(before, File.ReadAllBytes(folder.FileNames().Select(folder.File).First()));

            if (block == "read-only file")
            {
                File.SetAttributes(folder.File(Prefs.FileName), FileAttributes.Normal);
            }
            else
            {
                File.Delete(folder.File("blocked"));
            }
            // Saving a third record, once the block is lifted, also has to carry out the two that
            // failed. The next run finds both the account and hero 0 on disk.
            Assert.True(GameManager.Instance!.Records.Store.Save(UtilityGame.DataPlayerObscured + "1", new DataPlayer()));
            Assert.Null(GameManager.Instance!.Records.Store.SaveProblem);
        }
        using var again = HeadlessGame.Start(userData: data);
        Assert.True(UtilityGame.LoadDataAccount().isRenamed);
        Assert.Equal("Ash", UtilityGame.LoadDataPlayer(0).namePlayer);
    }

    [Fact]
    public void ABadTextThatCouldNotBeWrittenAsideIsNotCalledKept()
    {
        using var folder = TempFolder.Create();
        File.WriteAllText(folder.File("blocked"), "");
        var warnings = new List<string>();
        void Collect(LogEntry e)
        {
            if (e.Level == LogLevel.Warning && e.Channel == "save")
            {
                warnings.Add(e.Message);
            }
        }
        // The data path runs through a plain file, so the backup can be set in Prefs but cannot
        // reach the disk. The warning has to say so instead of promising a kept copy.
        using var game = HeadlessGame.Start(userData: Path.Combine(folder.File("blocked"), "data"));
        Log.Written += Collect;
        try
        {
            Prefs.SetString(UtilityGame.DataAccountObscured, "{broken");
            UtilityGame.LoadDataAccount();
        }
        finally
        {
            Log.Written -= Collect;
        }
        game.Errors.Clear();
        Assert.Contains(warnings, w => w.Contains("in memory only", StringComparison.Ordinal));
        Assert.DoesNotContain(warnings, w => w.Contains("is kept under", StringComparison.Ordinal));
    }

    [Fact]
    public void ARecordOverTheSizeLimitIsRefusedBothWaysAndTheSavedOneStays()
    {
        using var game = HeadlessGame.Start();
        var records = GameManager.Instance!.Records.Store;
        Assert.True(records.Save(UtilityGame.DataAccountObscured, new DataAccount { listNotiChecked = ["a"] }));

        // One entry over the limit. The save answers false and logs an error instead of throwing,
        // and the earlier list ["a"] stays readable.
        var many = new DataAccount { listNotiChecked = [.. Enumerable.Repeat("", RecordJson.MaxEntries + 1)] };
        Assert.False(records.Save(UtilityGame.DataAccountObscured, many));
        Assert.Contains("entries", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.Equal(["a"], UtilityGame.LoadDataAccount().listNotiChecked);

        // Leading spaces are legal JSON, so this text is refused for its length alone:
        // MaxTextLength + 2 characters.
        Prefs.SetString(UtilityGame.DataAccountObscured, new string(' ', RecordJson.MaxTextLength) + "{}");
        var read = records.Read<DataAccount>(UtilityGame.DataAccountObscured);
        Assert.Equal(RecordLoadStatus.Corrupt, read.Status);
        Assert.Contains("limit", read.Error, StringComparison.Ordinal);
    }
}
