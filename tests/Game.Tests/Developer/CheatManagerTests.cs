/*
 * Calls CheatManager with the texts a tester could type and checks the player's records, the
 * wallet, the shifted clock and the switches. Each test starts its own DeveloperGame and reads the
 * starting value first, so expectations are differences and do not depend on what a new player
 * owns. Most entry points are static and act on the current player; the switches live on
 * CheatManager.Instance and report their changes through the shared toast.
 */
using Game.Battle.Modes.Training;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Developer;

/// <summary>The cheat manager's changes to the player's records, its clock shift and its switches.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatManagerTests
{
    // Entered text, the hero level it gives; a text that is not a whole number changes nothing.
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 0)]
    [InlineData("10", 9)]
    [InlineData("1000", 499)]
    [InlineData("ten", -1)]
    public void TheHeroLevelIsTheEntryLessOneWithinTheLevels(string entry, int level)
    {
        using var game = new DeveloperGame();
        var before = game.Manager.HeroLv!.level;

        var changed = CheatManager.CheatLevel(entry);

        Assert.Equal(level >= 0, changed);
        // A level of -1 in the data marks a refused entry, which must leave the level as it was.
        // Otherwise the entry less one is held within 0 and 499: "0" gives 0, and "1000" gives 499
        // instead of 999.
        Assert.Equal(level >= 0 ? level : before, game.Manager.HeroLv!.level);
    }

    // Entered text, the weapon level it gives (the equipment table's levels bound it; 0 gives 0, not -1).
    [Theory]
    [InlineData("0", 0)]
    [InlineData("5", 4)]
    [InlineData("100000", -2)]
    [InlineData("x5", -1)]
    public void AnEquipmentLevelIsTheEntryLessOneWithinTheTable(string entry, int level)
    {
        using var game = new DeveloperGame();
        var hero = game.Manager.currentDataPlayer!;
        var before = hero.itemWeapon.level;
        // Two limits apply, the last index of the equipment table and MAX_EQUIPMENT_LEVEL, and the
        // lower one wins.
        var highest = Math.Min(ObjectDataManager.Instance!.equipmentCollection!.ListEquipmentDataLevel.Count - 1, UtilityGame.MAX_EQUIPMENT_LEVEL);

        CheatManager.CheatATK(entry);

        // The negative values are markers: -1 expects no change and -2 expects the highest level,
        // which is worked out from the table and so cannot stand in the attribute.
        Assert.Equal(level switch { -1 => before, -2 => highest, _ => level }, hero.itemWeapon.level);
    }

    [Theory]
    [InlineData("500", 500)]
    [InlineData(" 25 ", 25)]
    [InlineData("1.5", 0)]
    [InlineData("lots", 0)]
    [InlineData("", 0)]
    public void ACurrencyEntryThatIsNoWholeNumberGrantsNothing(string entry, long added)
    {
        using var game = new DeveloperGame();
        var wallet = game.Manager.Wallet;
        var (gold, soul) = (wallet.GetResource(TypeResourcesValue.Gold), wallet.GetResource(TypeResourcesValue.Soul));

        CheatManager.SetGold(entry);
        CheatManager.SetGem(entry);

        // SetGem is checked against Soul, the resource it raises. Spaces around a number are
        // accepted, so " 25 " adds 25 to both, while "1.5" adds nothing.
        Assert.Equal((gold + added, soul + added), (wallet.GetResource(TypeResourcesValue.Gold), wallet.GetResource(TypeResourcesValue.Soul)));
    }

    [Fact]
    public void CurrencyGrantsNeedTestMode()
    {
        using var game = new DeveloperGame(testBuild: false);
        var gold = game.Manager.Wallet.GetResource(TypeResourcesValue.Gold);

        Assert.False(CheatManager.SetGold("500"));
        Assert.Equal(gold, game.Manager.Wallet.GetResource(TypeResourcesValue.Gold));
    }

    // An item text; the gold and the count of accessory 12 it adds.
    [Theory]
    [InlineData("Resources:Gold:500", 500, 0)]
    [InlineData("Resources:0:500", 500, 0)]
    [InlineData("Accessories:12:1", 0, 1)]
    [InlineData("Accessory:12:1", 0, 1)]
    [InlineData("Treasure:12:1", 0, 0)]
    [InlineData("Resources:Gold", 0, 0)]
    [InlineData("Resources:Gold:many", 0, 0)]
    [InlineData("", 0, 0)]
    public void AnItemTextGrantsThatOneReward(string text, long gold, int accessories)
    {
        using var game = new DeveloperGame();
        var wallet = game.Manager.Wallet;
        var goldBefore = wallet.GetResource(TypeResourcesValue.Gold);
        var before = Count(wallet, 12);

        // A resource may be given by name or by number, and both spellings of the accessory type
        // work. An unknown type, a missing part or a count that is no number grants nothing.
        CheatManager.OnCheatResources(text);

        Assert.Equal(goldBefore + gold, wallet.GetResource(TypeResourcesValue.Gold));
        Assert.Equal(before + accessories, Count(wallet, 12));
    }

    [Theory]
    [InlineData("multi:3:3", 3, 3)]
    [InlineData("multi:1:4", 1, 4)]
    [InlineData("multi:5:2", 5, 2)]
    public void MultiGrantsOneOfEveryAccessoryOfThoseRarities(string text, int low, int high)
    {
        using var game = new DeveloperGame();
        // Both bounds are inclusive, so "multi:3:3" takes rarity 3 alone. With the reversed
        // "multi:5:2" no rarity fits and the expected count is 0.
        var expected = ObjectDataManager.Instance!.accessoriesData!.listAccessoriesData.Count(r => r.rarity >= low && r.rarity <= high);
        var owned = game.Manager.Wallet.GetResourceAccessory().Count;
        // Guards against an empty pass: if the table had no accessory in a proper range, 0 would
        // equal 0 and prove nothing.
        Assert.True(low > high || expected > 0, "the table should hold accessories of those rarities");

        Assert.Equal(expected, CheatManager.OnCheatResources(text));

        Assert.Equal(owned + expected, game.Manager.Wallet.GetResourceAccessory().Count);
    }

    [Fact]
    public void TwoNewDaysShiftTheClockByTwoDaysAndEachRunsTheRollOver()
    {
        using var game = new DeveloperGame();
        var rollOvers = 0;
        game.Manager.Lifecycle.DayRollOver += () => rollOvers++;
        // The gap is static, so the test measures from its present value instead of assuming 0.
        var gap = UtilityGame.CheatTimeGap;

        CheatManager.CheatNewDay();
        CheatManager.CheatNewDay();
        Assert.False(CheatManager.UpdateTime("an hour"));
        Assert.True(CheatManager.UpdateTime("-3600"));

        Assert.Equal(gap + 2 * 86400 - 3600, UtilityGame.CheatTimeGap);
        // The accepted shift of -3600 runs the roll-over too, which makes three with the two new
        // days. The refused text "an hour" adds neither a shift nor a roll-over.
        Assert.Equal(3, rollOvers);
    }

    [Fact]
    public void ASwitchStaysOnWhenTestModeGoesOffAndEveryChangeIsToasted()
    {
        using var game = new DeveloperGame();
        var cheats = CheatManager.Instance!;

        cheats.SetActiveImmortalPlayer(true);
        Assert.Equal("Cheat: Immortal Player is True", QKToast.instance!.txtMessage.Text);
        // SetCheat flips test mode. The FPS counter goes and comes back with it, but the
        // immortality switch keeps its value.
        cheats.SetCheat();

        Assert.False(UtilityGame.IS_TEST);
        Assert.True(cheats.isImmortalPlayer);
        Assert.False(cheats.fpsCounter.GameObject.ActiveSelf);
        cheats.SetCheat();
        Assert.True(cheats.fpsCounter.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Counts wallet entries with this id, not the sum of their counts.
    /// </summary>
    private static int Count(ResourcesUtil wallet, int accessoryId) => wallet.GetResourceAccessory().Count(a => a.idItem == accessoryId);
}
