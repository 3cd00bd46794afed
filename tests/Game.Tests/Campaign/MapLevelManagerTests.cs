/*
 * Exercises the campaign registry's rules for unlocking stages, recording wins, counting stars and
 * choosing difficulties. A test puts progress in place through the fixture's Win, which goes
 * through DoneLevelStateGame, and then asks the registry or reads the profile list behind it. Maps
 * and stages are numbered from zero here, so map 0 ends at stage 14. Some tests also set static
 * state such as the test flag, the play mode or the language, and the shared collection keeps them
 * from running alongside other scene tests.
 */
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class MapLevelManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every theory row also
    /// starts from an empty progress list.
    /// </summary>
    private readonly RegistryFixture _f = new();

    private Game.Campaign.MapLevelManager Registry => _f.Registry;

    [Fact]
    public void NormalStagesUnlockOneAfterAnotherAndAMapAfterTheLastBoss()
    {
        Assert.True(Registry.IsUnlocked(TypeLevelMap.Normal, 0, 0));
        Assert.False(Registry.IsUnlocked(TypeLevelMap.Normal, 0, 1));

        // The star count comes before the stages in Win, so this is one star on stage 0.
        _f.Win(TypeLevelMap.Normal, 0, 1, 0);
        Assert.True(Registry.IsUnlocked(TypeLevelMap.Normal, 0, 1));
        Assert.False(Registry.IsUnlocked(TypeLevelMap.Normal, 1, 0));

        // Stages 1 to 13 are still unwon here. Map 1 opens all the same, which shows that the next
        // map depends on the last stage and not on a complete map.
        _f.Win(TypeLevelMap.Normal, 0, 1, 14);
        Assert.True(Registry.IsUnlocked(TypeLevelMap.Normal, 1, 0));
    }

    /// <summary>
    /// The third row separates the two ways in: two stars on Normal are too few, but an earlier win
    /// on Hard keeps the stage open.
    /// </summary>
    public static TheoryData<int, bool, bool> HardUnlocks => new()
    {   // stars on Normal, won on Hard before, unlocked on Hard
        { 3, false, true },
        { 2, false, false },
        { 2, true, true },
        { 0, false, false },
    };

    [Theory, MemberData(nameof(HardUnlocks))]
    public void AHarderStageOpensWithThreeStarsOneDifficultyBelow(int normalStars, bool wonOnHard, bool unlocked)
    {
        // Zero stars stands for no record at all, so the win is left out instead of being stored
        // with no stars.
        if (normalStars > 0)
        {
            _f.Win(TypeLevelMap.Normal, 0, normalStars, 6);
        }
        if (wonOnHard)
        {
            _f.Win(TypeLevelMap.Hard, 0, 1, 6);
        }

        Assert.Equal(unlocked, Registry.IsUnlocked(TypeLevelMap.Hard, 0, 6));
        // Hard holds at most one star in these rows, so the difficulty above it stays closed
        // throughout.
        Assert.False(Registry.IsUnlocked(TypeLevelMap.Extreme, 0, 6));
    }

    [Fact]
    public void TheTestFlagUnlocksEverythingAndSilencesTheNotice()
    {
        // The profile has no wins, so whatever is unlocked below comes from this static flag.
        // Dispose of the fixture clears it again.
        UtilityGame.IS_TEST = true;

        Assert.All(UtilityGame.listTypeMap, level => Assert.True(Registry.IsUnlocked(level, 3, 9)));
        Assert.Equal("", Game.Campaign.MapLevelManager.NotiStateGameText(TypeLevelMap.Hell));
        Assert.Equal(TypeLevelMap.Hell, Registry.GetLevelMapMaxUnlock(2, 2));
    }

    [Theory]
    [InlineData(TypeLevelMap.Hard, "You must complete Normal first!")]
    [InlineData(TypeLevelMap.Hell, "You must complete Nightmare first!")]
    [InlineData(TypeLevelMap.Normal, "")]
    public void TheNoticeNamesTheDifficultyBelow(TypeLevelMap level, string text)
    {
        // The notice is localized text, so the language table and the current language must be in
        // place before it is requested. Normal has no difficulty below it and gives an empty text.
        LanguageManager.RegisterTemplate(_f.Game.Host.Resources);
        Localize.CurrentLanguage = LanguageType.English;

        Assert.Equal(text, Game.Campaign.MapLevelManager.NotiStateGameText(level));
    }

    [Fact]
    public void HardestUnlockedAndPassedDifficultiesFallBackToNoneAndNormal()
    {
        // Stage 5 is still locked because stage 4 has not been won, so the unlock query answers
        // None, while the pass query answers Normal even without a win.
        Assert.Equal(TypeLevelMap.None, Registry.GetLevelMapMaxUnlock(0, 5));
        Assert.Equal(TypeLevelMap.Normal, Registry.GetLevelMapMaxPass(0, 5));

        // Three stars on Normal open Hard. Two stars on Hard count as a pass but do not open
        // Extreme, so both queries end at Hard.
        _f.Win(TypeLevelMap.Normal, 0, 3, 5);
        _f.Win(TypeLevelMap.Hard, 0, 2, 5);

        Assert.Equal(TypeLevelMap.Hard, Registry.GetLevelMapMaxPass(0, 5));
        Assert.Equal(TypeLevelMap.Hard, Registry.GetLevelMapMaxUnlock(0, 5));
    }

    /// <summary>
    /// In the last row Nightmare has no stars, so Hell steps down to Nightmare. Extreme has two, so
    /// it steps down again to Extreme, where the three stars on Hard end the search.
    /// </summary>
    public static TheoryData<int, int, TypeLevelMap> AutoNext => new()
    {   // stars at Nightmare, stars at Extreme, auto-next difficulty from Hell
        { 3, 0, TypeLevelMap.Hell },
        { 2, 3, TypeLevelMap.Nightmare },
        { 0, 2, TypeLevelMap.Extreme },
    };

    [Theory, MemberData(nameof(AutoNext))]
    public void AutoNextStepsDownWhileTheDifficultyBelowLacksThreeStars(int nightmare, int extreme, TypeLevelMap expected)
    {
        _f.Win(TypeLevelMap.Hard, 1, 3, 4);
        if (extreme > 0)
        {
            _f.Win(TypeLevelMap.Extreme, 1, extreme, 4);
        }
        if (nightmare > 0)
        {
            _f.Win(TypeLevelMap.Nightmare, 1, nightmare, 4);
        }

        Assert.Equal(expected, Registry.GetTypeMapAutoNext(TypeLevelMap.Hell, 1, 4));
    }

    [Fact]
    public void TheProgressMarkerIsTheFirstNormalStageNotWon()
    {
        Registry.SetMapProcess();
        Assert.Equal((0, 0), (Registry.mapProcessing, Registry.stageProcessing));

        _f.Win(TypeLevelMap.Normal, 0, 2, [.. Enumerable.Range(0, 15)]);
        Registry.SetMapProcess();
        Assert.Equal((1, 0), (Registry.mapProcessing, Registry.stageProcessing));

        // Stage 2 is left out although stage 3 is won. The marker must stop at this gap instead of
        // following the furthest win.
        _f.Win(TypeLevelMap.Normal, 1, 2, 0, 1, 3);
        Registry.SetMapProcess();
        Assert.Equal((1, 2), (Registry.mapProcessing, Registry.stageProcessing));

        // After this loop no unwon stage is left in the four maps. The expected marker then has
        // the map number it held before, 1, with the last stage index, 14.
        for (var map = 1; map < 4; map++)
        {
            _f.Win(TypeLevelMap.Normal, map, 1, [.. Enumerable.Range(0, 15)]);
        }
        Registry.SetMapProcess();
        Assert.Equal((1, 14), (Registry.mapProcessing, Registry.stageProcessing));
    }

    [Fact]
    public void AFirstWinGrowsTheProfilesListAndIsReportedOnce()
    {
        Assert.True(Registry.DoneLevelStateGame(TypeLevelMap.Hard, 3, 4, 2, 95, 95, 300, 40));

        // The registry must work on the profile's own list, not a copy, or the win would be
        // missing when the profile is saved. Winning on map 3 grows the list to four entries so
        // that the index equals the map number.
        Assert.Same(_f.Profile.listDataMap, Registry.listDataMapLevel);
        Assert.Equal(4, _f.Profile.listDataMap.Count);
        // The number packs difficulty, map and stage, the last two counted from one: Hard is 2,
        // map 3 becomes 04 and stage 4 becomes 05, giving 20405. The play label joins map and
        // stage alone as 4005.
        Assert.Equal(20405, _f.Account.userTrackingData.stageMax);
        Assert.Equal(0, _f.Account.userTrackingData.stageNormalMax);
        Assert.Equal(["map 20405", "play Hard 4005 True", "stage 20405"], _f.Tracking.Calls);

        // Lowering the stored maximum makes a second report visible: if the repeated win raised it
        // again, the 1 would be gone.
        _f.Account.userTrackingData.stageMax = 1;
        Assert.False(Registry.DoneLevelStateGame(TypeLevelMap.Hard, 3, 4, 3, 80, 80, 320, 41));

        Assert.Equal(1, _f.Account.userTrackingData.stageMax);
        Assert.Equal("play Hard 4005 False", _f.Tracking.Calls[^1]);
        var record = Registry.GetDataStage(TypeLevelMap.Hard, 3, 4)!;
        // The second run was better in stars, time and gold, so the record now holds its values,
        // with the best time down from 95 to 80 seconds.
        Assert.Equal((3, 320, 41, 80), (record.star, record.goOb, record.exOb, record.bestTime.ToSeconds()));
    }

    [Fact]
    public void AWinOnNormalRaisesTheNormalMaximumToo()
    {
        _f.Win(TypeLevelMap.Normal, 1, 3, 2);

        Assert.Equal((10203, 10203), (_f.Account.userTrackingData.stageMax, _f.Account.userTrackingData.stageNormalMax));
    }

    [Fact]
    public void GoldBeyondTheIntRangeIsKeptAtItsEnd()
    {
        // Both amounts expose a plain cast to int, which would keep the low 32 bits and turn
        // long.MaxValue into -1 and 1L << 32 into 0.
        Registry.DoneLevelStateGame(TypeLevelMap.Normal, 0, 0, 3, 60, 60, long.MaxValue, 1);
        Registry.DoneLevelStateGame(TypeLevelMap.Normal, 0, 1, 3, 60, 60, 1L << 32, 1);

        Assert.Equal(int.MaxValue, Registry.GetDataStage(TypeLevelMap.Normal, 0, 0)!.goOb);
        Assert.Equal(int.MaxValue, Registry.GetDataStage(TypeLevelMap.Normal, 0, 1)!.goOb);
    }

    [Fact]
    public void MapStarsSumTheWonStagesWhateverOrderTheyWereWonIn()
    {
        // Hard gives 2 x 3 = 6 stars on map 0, Normal adds 2 for 8, and the star on map 2 makes 9.
        // Map 3 has no entry and must count as 0.
        _f.Win(TypeLevelMap.Hard, 0, 3, 5, 6);
        _f.Win(TypeLevelMap.Normal, 0, 2, 0);
        _f.Win(TypeLevelMap.Normal, 2, 1, 9);

        Assert.Equal(6, Registry.GetMapStar(0, TypeLevelMap.Hard));
        Assert.Equal(8, Registry.GetMapStar(0));
        Assert.Equal(9, Registry.GetMapStar());
        Assert.Equal(0, Registry.GetMapStar(3, TypeLevelMap.Normal));
    }

    [Fact]
    public void ARepeatedRecordOfOneStageCountsOnce()
    {
        _f.Win(TypeLevelMap.Normal, 0, 2, 3);
        // The duplicate is added by hand with more stars than the first record. A total of 2 shows
        // that the first one counts, neither the sum 5 nor the higher 3.
        _f.Profile.listDataMap[0].listDataState.Add(new MapDataState { mapLevel = 3, star = 3 });

        Assert.Equal(2, Registry.GetMapStar(0, TypeLevelMap.Normal));
    }

    [Fact]
    public void QueriesAboutMapsWithoutProgressCreateNothing()
    {
        Assert.False(Registry.IsCompletedStage(TypeLevelMap.Normal, 2, 0));
        Assert.False(Registry.IsCompletedMap(TypeLevelMap.Normal, 2));
        // None stands below the real difficulties and counts as completed even where the map has
        // no progress.
        Assert.True(Registry.IsCompletedMap(TypeLevelMap.None, 2));
        Assert.Null(Registry.GetmapDataState(TypeLevelMap.Normal, 2, 0));
        Assert.Equal(0, Registry.GetMapStar(2, 0, TypeLevelMap.Normal));

        // Reading must not grow the list, unlike a win, which adds the missing map entries.
        Assert.Empty(_f.Profile.listDataMap);
    }

    [Fact]
    public void DesignPositionsFindTheirProgressRecord()
    {
        _f.Win(TypeLevelMap.Extreme, 1, 2, 7);

        Assert.Equal(7, Registry.GetmapDataState(TypeLevelMap.Extreme, 1, 7)!.mapLevel);
        // Stage 15 is one past the last index and gives null, as does a difficulty without a win.
        Assert.Null(Registry.GetmapDataState(TypeLevelMap.Extreme, 1, 15));
        Assert.Null(Registry.GetmapDataState(TypeLevelMap.Hard, 1, 7));
    }

    [Fact]
    public void TheDailyResetClearsEverySweepCounterOfTheProfile()
    {
        _f.Win(TypeLevelMap.Normal, 0, 3, 0, 1);
        // Counters are set in two separate difficulty lists, so a reset that covered just the
        // Normal list would fail.
        _f.Profile.listDataMap[0].listDataState[1].UseSkip(4);
        _f.Profile.listDataMap[0].listDataEasy.Add(new MapDataState { skipState = 2 });

        Registry.ClearDataSkip();

        Assert.All(_f.Profile.listDataMap[0].listDataState.Concat(_f.Profile.listDataMap[0].listDataEasy), s => Assert.Equal(0, s.skipState));
    }

    [Theory]
    [InlineData(TypeMode.PVEMode, 10)]
    [InlineData(TypeMode.SurvivalMode, 1)]
    public void PowerUpsAllowedTenInTheCampaignAndOneElsewhere(TypeMode mode, int max)
    {
        ModeManager.currentModePlay = mode;

        Assert.Equal(max, Game.Campaign.MapLevelManager.MaxItemsPowerUp);
    }

    [Fact]
    public void TheAutoNextDifficultyStartsAtNormal()
    {
        Assert.Equal(TypeLevelMap.Normal, Registry.typeOriginAutoNext);

        // Setting the auto-next origin must also move the current difficulty, which is read back
        // through the other member.
        Registry.typeOriginAutoNext = TypeLevelMap.Nightmare;

        Assert.Equal(TypeLevelMap.Nightmare, Registry.typeLevelMap);
    }

    public void Dispose() => _f.Dispose();
}
