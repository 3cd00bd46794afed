/*
 * Checks that records survive the change into their compact backup forms and back. Most tests
 * build a compact form from a full record, pass it through JSON with ThroughJson, rebuild the full
 * record and compare the serialized texts, so every serialized field takes part. Where the compact
 * form drops something on purpose, the test first brings the original to the value expected after
 * the trip. Other tests pin the short key names, the moving of older gold and experience, and the
 * refusal of a whole package for one bad record.
 */
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class CompactFormTests
{
    [Fact]
    public void AFilledProfileComesBackWholeThroughItsCompactForm()
    {
        var profile = FilledRecords.Profile();
        var rebuilt = new DataCreatePlayer(ThroughJson(new ShortDataCreatePlayer(profile)));
        // Runs after the rebuilt profile is made, so the compact form is still built from the
        // untouched record and only the expected side is adjusted.
        ForgetOlderMapValues(profile.listDataMap);
        Assert.Equal(RecordJson.Serialize(profile), RecordJson.Serialize(rebuilt));
    }

    [Fact]
    public void AFilledHeroComesBackWholeThroughItsCompactForm()
    {
        var hero = FilledRecords.Hero(1);
        var rebuilt = new DataPlayer(ThroughJson(new ShortDataPlayer(hero)));
        ForgetOlderMapValues(hero.listDataMap);
        Assert.Equal(RecordJson.Serialize(hero), RecordJson.Serialize(rebuilt));
    }

    [Fact]
    public void AFilledAccountComesBackThroughItsCompactFormSaveWhatTheFormLeavesOut()
    {
        var account = FilledRecords.Account();
        var rebuilt = new DataAccount(ThroughJson(new ShortDataAccount(account)));
        // Not carried by the backup: the gray gacha's pack is chosen again from the schedule, the duel
        // history and notice are local, and purchases in flight are this device's, delivered again by its store.
        account.dataEventGrayGacha.idPack = 0;
        // Fields the backup leaves out come back with a fresh account's values, here an empty
        // list, so the original is set to the same before the texts are compared.
        account.pendingPurchases = [];
        account.duelMode.lastTimeBattle = [];
        account.duelMode.isNoti = false;
        Assert.Equal(RecordJson.Serialize(account), RecordJson.Serialize(rebuilt));
    }

    /// <summary>
    /// A missing rookie record must come back as null. Creating an empty one on the way would
    /// change the serialized account and fail the second check.
    /// </summary>
    [Fact]
    public void AFreshAccountKeepsItsAbsentRookieRecordAbsent()
    {
        var rebuilt = new DataAccount(ThroughJson(new ShortDataAccount(new DataAccount())));
        Assert.Null(rebuilt.dataRookieProcess);
        Assert.Equal(RecordJson.Serialize(new DataAccount()), RecordJson.Serialize(rebuilt));
    }

    [Fact]
    public void AnOlderBackupWithoutAnEventRecordLeavesTheFreshOneInPlace()
    {
        // Only the list of checked notices is in this JSON, so every event record is absent from
        // it. The constructor must then leave the records a new DataAccount has, where copying the
        // absent ones would leave nulls for later code to trip over.
        Assert.True(RecordJson.TryDeserialize<ShortDataAccount>("{\"ln\":[\"PVPMode\"]}", out var older, out _));
        var rebuilt = new DataAccount(older);
        Assert.NotNull(rebuilt.dataEventPuzzle);
        Assert.NotNull(rebuilt.dataEventGachaNew.listClaimedSpecialReward);
        Assert.Equal(["PVPMode"], rebuilt.listNotiChecked);
    }

    // A chest opened free before a chest of a lower id leaves that one no time: the backup keeps it never opened.
    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2, 0 })]
    [InlineData(new[] { 0 })]
    public void ABackupKeepsEveryChestsFreeTurnWhateverOrderTheyWereOpened(int[] opened)
    {
        var now = new DateTime(2026, 12, 31, 12, 0, 0, DateTimeKind.Utc);
        var profile = new DataCreatePlayer();
        foreach (var id in opened)
        {
            Game.Economy.Chest.ChestOpening.BookFreeTurn(profile, id, now);
        }
        var rebuilt = new DataCreatePlayer(ThroughJson(new ShortDataCreatePlayer(profile)));
        // Goes through every id up to the highest one opened, so the gaps are checked too: opening
        // 2 and 0 leaves chest 1 without a time, and opening only 1 leaves chest 0.
        for (var id = 0; id <= opened.Max(); id++)
        {
            var chest = new Game.Economy.CrateData { id = id, freeTime = 3600 };
            var later = now.AddMinutes(10);
            // Compares the two profiles with each other at one moment instead of with a fixed
            // number, so the test holds whatever the fee rules answer.
            Assert.Equal(Game.Economy.Chest.ChestFees.SecondsToFree(chest, profile, later), Game.Economy.Chest.ChestFees.SecondsToFree(chest, rebuilt, later));
        }
    }

    /// <summary>
    /// Each row pairs a compact form with the JSON keys it must write. Stored backups are read by
    /// these names, so renaming one would make older backups lose that value. The account is given
    /// a rookie record because a fresh one has none, and its key would have nothing to show.
    /// </summary>
    public static TheoryData<object, string[]> ShortKeys => new()
    {
        { new ShortDataAccount(new DataAccount { dataRookieProcess = new UserDataRookieProcess() }),
            ["ln", "ass", "dbm", "dms", "dp", "ec", "rs", "spu", "rp", "egn", "en", "egc", "e7d", "eak", "ac", "ebg"] },
        { new ShortDataCreatePlayer(new DataCreatePlayer { timeBackupData = new TimeInGame() }), ["mdl", "ds", "tbd", "snl", "tp", "to"] },
        { new ShortDataPlayer(new DataPlayer()), ["lm"] },
        { new ShortUserRentShop(new UserDataRentShop()), ["cbv", "cbp", "ciap", "bi", "ts"] },
        { new ShortUserDataEvent7ChallengeDays(new UserDataEvent7ChallengeDays()), ["a", "c", "bq", "v", "m", "lm", "lr", "t", "ced", "i"] },
        { new ShortUserDataAlmightyChest(new UserDataAlmightyChest()), ["tse", "noc", "t", "ic", "lic", "icr"] },
        { new ShortUserDataEventGachaNew(new UserDataEventGachaNew()), ["cri", "cst", "te", "lcsr"] },
        { new ShortUserDataEventAlmightyKey(new UserDataEventAlmightyKey()), ["ro", "ir", "ft", "te"] },
        { new ShortUserDataEventGrayGacha(new UserDataEventGrayGacha()), ["nr", "r", "ra", "te"] },
        { new ShortUserDataEventNoel(new UserDataEventNoel()), ["te", "ra", "cm", "qd", "mblr"] },
        { new ShortUserDataEventBuyTogether(new UserDataEventBuyTogether()), ["n", "ia", "ic", "te"] },
        { new ShortUserQuestData(new UserQuestData()), ["lrq", "qs"] },
        { new ShortUserQuestState(new UserQuestState()), ["id", "vl", "tg", "wc", "tq"] },
        { new ShortUserAchievementData(new UserAchievementData()), ["ac", "cd"] },
        { new ShortDataBlackMarketUser(new DataBlackMarketUser()), ["nr", "tlr", "iedc", "imdc", "isdc", "ihb"] },
        { new ShortShopPackageUser(new ShopPackageDataUser()), ["spd", "tr"] },
        { new ShortMapDataLevel(new MapDataLevel()), ["no", "ha", "ex", "ni", "he", "es"] },
        { new ShortMapDataState(new MapDataState()), ["ml", "st", "ct", "bt", "go", "_goOb", "ex", "_exOb", "ss", "ic"] },
        { CompactTime.ToShort(new TimeInGame(2026, 3, 5, 7, 8, 9)), ["d", "mo", "y", "mi", "h", "s"] },
        { new DataPlayerInGamePlay(), ["id", "h", "l", "w", "a", "r", "v", "el", "sn", "po", "lr", "ps", "e", "n", "sl", "al", "lh", "ls", "ms"] },
    };

    [Theory, MemberData(nameof(ShortKeys))]
    public void CompactFormsUseTheirShortKeys(object compact, string[] keys)
    {
        var json = RecordJson.Serialize(compact);
        // Finds the first place of each key at any depth, or -1 if it is missing. A nested record
        // can use the same short key, as "ac" is in both the account and the achievement data, so
        // a place found in a large form need not be the outer one. The order is therefore compared
        // only for forms other than the account and the profile.
        var positions = keys.Select(k => json.IndexOf("\"" + k + "\":", StringComparison.Ordinal)).ToList();
        Assert.All(positions, p => Assert.True(p >= 0, json));
        if (keys.Length > 1 && compact is not ShortDataAccount and not ShortDataCreatePlayer)
        {
            Assert.Equal(positions.OrderBy(p => p), positions);   // and in that order
        }
    }

    [Fact]
    public void OlderGoldAndExperienceMoveOverOnTheWayThrough()
    {
        var older = new MapDataState { gold = 40, exp = 7 };   // written before the newer fields existed
        // Goes through the two constructors without JSON: 40 and 7 must arrive in goOb and exOb,
        // with gold and exp left at 0 so the amounts are not held twice.
        var rebuilt = new MapDataState(new ShortMapDataState(older));
        Assert.Equal((40, 7, 0, 0), (rebuilt.goOb, rebuilt.exOb, rebuilt.gold, rebuilt.exp));
    }

    [Fact]
    public void ABackupPacksAndUnpacksEveryRecord()
    {
        var profile = FilledRecords.Profile();
        // Slots 0 to 5 are filled, and the last of them is compared in full below, along with the
        // profile and the loose values.
        var heroes = Enumerable.Range(0, 6).ToDictionary(i => i, i => new ShortDataPlayer(FilledRecords.Hero(i)));
        var others = new ShortDataOthers { ls = [3, 4], mo = 12.5f, ft = true, bip = [1] };
        var packed = BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(profile),
            new ShortDataAccount(FilledRecords.Account()), heroes, others));

        Assert.True(BackupPackage.TryUnpack(packed, out var content, out var error), error);
        Assert.Equal(RecordJson.Serialize(new ShortDataCreatePlayer(profile)), RecordJson.Serialize(content.Profile));
        Assert.Equal(6, content.Heroes.Count);
        Assert.Equal(RecordJson.Serialize(heroes[5]), RecordJson.Serialize(content.Heroes[5]));
        Assert.Equal(RecordJson.Serialize(others), RecordJson.Serialize(content.Others));
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("")]
    [InlineData("AgAAAB+LCAAAAAAAAgM7rAEAiD67lAIAAAA=")] // a whole member, but its two bytes are no UTF-8
    public void ABackupThatDoesNotUnpackIsRefusedWhole(string packed)
    {
        Assert.False(BackupPackage.TryUnpack(packed, out var content, out var error));
        Assert.Null(content);
        Assert.NotEmpty(error);
    }

    [Fact]
    public void ABackupWithOneBadRecordIsRefusedWhole()
    {
        // Serialized as a bare list without the listDataSaving wrapper, which the reader also
        // takes. The profile is good and the account is cut off, so the refusal must name the
        // account's key even though the profile was readable.
        var entries = new List<DataSaving>
        {
            new(PlayerRecordStorage.ProfileKey, RecordJson.Serialize(new ShortDataCreatePlayer(new DataCreatePlayer()))),
            new(PlayerRecordStorage.AccountKey, "{\"ln\":"),
        };
        var packed = StringCompressor.CompressString(RecordJson.Serialize(entries));
        Assert.False(BackupPackage.TryUnpack(packed, out _, out var error));
        Assert.StartsWith(PlayerRecordStorage.AccountKey, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes and reads the form as text, so a field the serializer skips or misnames is lost here,
    /// which copying through constructors alone would not reveal. A failed read ends the test with
    /// the reader's own error.
    /// </summary>
    private static T ThroughJson<T>(T compact)
        where T : class
    {
        Assert.True(RecordJson.TryDeserialize<T>(RecordJson.Serialize(compact), out var back, out var error), error);
        return back;
    }

    // The compact form carries the newer gold and experience only; the older fields read back as 0.
    private static void ForgetOlderMapValues(List<MapDataLevel> maps)
    {
        foreach (var map in maps)
        {
            // The six lists are the difficulties of one map; a list added to MapDataLevel needs
            // its place here too, or its older values will differ in the comparison.
            foreach (var list in new[] { map.listDataState, map.listDataStateHard, map.listDataStateExtems, map.listDataStateNightMate, map.listDataStateHell, map.listDataEasy })
            {
                foreach (var state in list)
                {
                    // Assigning goOb and exOb to themselves has to come before gold and exp are
                    // cleared: whatever reading them takes from the older fields is then stored
                    // while those still hold it.
                    state.goOb = state.goOb;
                    state.exOb = state.exOb;
                    state.gold = 0;
                    state.exp = 0;
                }
            }
        }
    }
}
