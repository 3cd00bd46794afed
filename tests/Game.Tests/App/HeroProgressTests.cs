/*
 * Checks how a hero's level, experience and rebirth move through the records, the analytics and
 * the disk. Start builds a game with a selected hero and a second slot whose hero has id 3, and
 * the tests then call UpdateLevelPlayer or Rebirth on the manager. A level lives in both the hero
 * record and the slot's own copy, so both are checked. For what is saved, the game is disposed of
 * before a second one reads the folder.
 */
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;
using Game.Tests.Analytics;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HeroProgressTests
{
    private const int OtherSlotId = 8;

    /// <summary>
    /// Returns the game along with the records because the caller has to dispose of it, and for the
    /// saving tests the moment of disposal matters. Without a hero of its own, a test gets one at
    /// level 4 with 10 experience.
    /// </summary>
    private static (HeadlessGame Game, PlayerRecordsFixture Records) Start(TempFolder folder, DataPlayer? selected = null)
    {
        var game = HeadlessGame.Start(userData: folder);
        SceneLoader.Register("Menu", _ => { });
        SceneLoader.LoadScene("Menu");
        game.RunFrames(1);
        // A level-up frees the bag slots its level gives, read from the design data.
        ObjectDataManager.RegisterTemplate(game.Host.Resources);
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), selected ?? new DataPlayer { _lvPlayer = 4, _expPlayer = 10 });
        // The expected analytics lines name this hero, as character=0 and af_hero_id=0.
        records.Manager.selectedHeroId = 0;
        records.Manager.dataPlayerCreated!.listPlayerCreated.Add(new DataCreatePlayerInfo(OtherSlotId, 3, "Bo") { dataPlayer = new DataPlayer { _lvPlayer = 9 } });
        BaseTracking.Of(records.Manager).Init();
        return (game, records);
    }

    // The level-up as analytics, attribution and the social network hear it.
    private static string[] LevelEvents(HeadlessGame game) =>
        [.. AnalyticsLogFile.Read(game).Where(l => l.Kind != "property" && l.Name.Contains("level", StringComparison.Ordinal)).Select(l => $"{l.Client} {l.Name} {l.Text}".TrimEnd())];

    /// <summary>
    /// Experience of 9.7 is stored as 9. Stored levels count from zero and reported ones from one,
    /// so 6 is reported as 7. The third row changes the experience but not the level and reports
    /// nothing; in the last row id 5 matches no slot, so both heroes stay as they were.
    /// </summary>
    [Theory]
    [InlineData("the selected hero levels up", 6, 0, 6, 9, 9, 0, "7")]
    [InlineData("a negative id means the selected hero", 6, -1, 6, 9, 9, 0, "7")]
    [InlineData("the selected hero keeps its level", 4, 0, 4, 9, 9, 0, "")]
    [InlineData("another slot's hero", 12, 3, 4, 10, 12, 9, "13")]
    [InlineData("a hero no slot holds", 12, 5, 4, 10, 9, 0, "")]
    public void ALevelChangeGoesToTheHeroOfTheIdAndOnlyAChangeIsReported(string why, int level, int heroId,
        int selectedLevel, long selectedExp, int otherLevel, long otherExp, string reported)
    {
        using var folder = TempFolder.Create();
        var (game, records) = Start(folder);
        using var _ = game;
        var manager = records.Manager;

        manager.UpdateLevelPlayer(level, 9.7f, heroId);

        // The argument is the position in the slot list, not the slot's id of 8 or the hero's id
        // of 3.
        var other = manager.Slots.GetDataPlayer(1)!;
        Assert.True((selectedLevel, selectedExp, otherLevel, otherExp) == (manager.currentDataPlayer!._lvPlayer, manager.currentDataPlayer._expPlayer, other._lvPlayer, other._expPlayer), why);
        // User properties are filtered out, and only entries with \"level\" in their name remain,
        // so unrelated tracking does not disturb the comparison.
        var events = LevelEvents(game);
        if (reported.Length == 0)
        {
            Assert.Empty(events);
        }
        else
        {
            // One level-up is heard by three clients, each under its own event name, and the order
            // is checked as well.
            Assert.Equal([$"analytics level_up level={reported} character=0", $"attribution af_level_achieved af_level={reported} af_hero_id=0", "social fb_level_achieved"], events);
        }
    }

    [Fact]
    public void AnotherSlotsNewLevelIsSavedWithItsRecord()
    {
        using var folder = TempFolder.Create();
        var (game, records) = Start(folder);
        using (game)
        {
            // Hero id 3 leads to the second slot, so a save of the selected hero alone would lose
            // this change.
            records.Manager.UpdateLevelPlayer(12, 30f, 3);
            game.RunFrames(1);
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal((12, 30L), (UtilityGame.LoadDataPlayer(OtherSlotId)._lvPlayer, UtilityGame.LoadDataPlayer(OtherSlotId)._expPlayer));
    }

    // The hero list and the next start read the slot's own copy of the level, not the hero record.
    [Theory]
    [InlineData("a battle's level-up", 12, 12)]
    [InlineData("a level past the highest", 1000, 499)]
    [InlineData("a rebirth", -1, 0)]
    public void TheSelectedHerosNewLevelReachesItsSlotAndTheSavedProfile(string why, int level, int expected)
    {
        using var folder = TempFolder.Create();
        // The hero starts with everything at its highest, because the rebirth row would otherwise
        // be refused.
        var (game, records) = Start(folder, Maxed(UtilityGame.MAX_HERO_LEVEL));
        using (game)
        {
            var manager = records.Manager;
            var slot = manager.dataPlayerCreated!.listPlayerCreated[0];
            // 7 is neither the hero's starting level nor any of the expected results, so a slot
            // that was not updated cannot pass.
            slot._lvPlayer = 7;
            // A scene started after the records, as in the game, carries the experience notice that saves them.
            SceneLoader.Register("Next", _ => { });
            SceneLoader.LoadScene("Next");
            game.RunFrames(1);
            // A negative level marks the rebirth row and is not passed to UpdateLevelPlayer. Of
            // the other rows, 12 is stored as it is and 1000 is cut to 499.
            if (level < 0)
            {
                Assert.True(manager.Rebirth(), why);
            }
            else
            {
                manager.UpdateLevelPlayer(level, 5f, -1);
            }
            Assert.True(expected == slot._lvPlayer, why);
            // The profile is saved by a debounced write, so the test runs past its delay before
            // closing the game.
            game.RunFrames(DebouncedWrite.DelayFrames + 2);
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.True(expected == UtilityGame.LoadDataCreatePlayer().GetSlot(PlayerRecordsFixture.SlotId)!._lvPlayer, why);
    }

    /// <summary>
    /// Builds a hero with all four pieces of gear at their highest. The hero's level is left to the
    /// caller, so that it can fall short by one; the 70 experience and rebirth count of 1 show what
    /// a rebirth resets and what it raises.
    /// </summary>
    private static DataPlayer Maxed(int heroLevel)
    {
        var hero = new DataPlayer { _lvPlayer = heroLevel, _expPlayer = 70, rebirthLevel = 1 };
        foreach (var item in new[] { hero.itemWeapon, hero.itemArmor, hero.itemRing, hero.itemVong })
        {
            item.level = UtilityGame.MAX_EQUIPMENT_LEVEL;
        }
        return hero;
    }

    [Theory]
    [InlineData(499, false, true)]
    [InlineData(498, false, false)]
    [InlineData(498, true, true)]
    public void ARebirthNeedsEverythingAtItsHighestOutsideTestBuilds(int heroLevel, bool testBuild, bool reborn)
    {
        using var folder = TempFolder.Create();
        var (game, records) = Start(folder, Maxed(heroLevel));
        using var _ = game;
        var manager = records.Manager;
        UtilityGame.IS_TEST = testBuild;
        // The notice starts switched on, so the test can tell whether the rebirth turned it off or
        // a refusal left it alone.
        GamePrefs.Store.SetInt(RecordKeys.NotificationRebirthAble, UtilityGame.TRUE);

        // CanRebirth goes by the levels even in a test build. At 498 it says no while Rebirth
        // itself still goes through there, so the two can differ.
        Assert.Equal(heroLevel == 499, manager.CanRebirth);
        Assert.Equal(reborn, manager.Rebirth());

        var hero = manager.currentDataPlayer!;
        var gear = new[] { hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level };
        // A rebirth takes level and experience to 0 and the count from 1 to 2; a refusal leaves
        // 499 or 498, 70 and 1.
        Assert.Equal(reborn ? (0, 0L, 2) : (heroLevel, 70L, 1), (hero._lvPlayer, hero._expPlayer, hero.rebirthLevel));
        Assert.All(gear, level => Assert.Equal(reborn ? 0 : UtilityGame.MAX_EQUIPMENT_LEVEL, level));
        Assert.Equal(reborn, manager.HeroLv!.UnlockAll);
        Assert.Equal(reborn ? UtilityGame.FALSE : UtilityGame.TRUE, GamePrefs.Store.GetInt(RecordKeys.NotificationRebirthAble));
    }

    [Fact]
    public void TheLevelHolderIsKeptUntilTheHeroChanges()
    {
        using var folder = TempFolder.Create();
        var (game, records) = Start(folder);
        using var _ = game;
        var manager = records.Manager;
        var first = manager.HeroLv;

        Assert.Same(first, manager.HeroLv);
        // The holder is made once and then reused, so code that switches heroes has to call this
        // or it keeps reading the old hero's holder.
        manager.ChangeCharacter();
        Assert.NotSame(first, manager.HeroLv);
        // The stored level is 4 and the shown one is 5, because the display counts from one.
        Assert.Equal(5, manager.HeroLv!.UILevel);
    }
}
