/*
 * Checks the trick-mode and Halloween tables twice over: damaged copies must fail the build, and
 * the real ones, loaded through ShippedData, must keep the rules the tests spell out. The tests
 * read lists from its registry and release it when done. The class belongs to the scene
 * collection, whose tests xUnit does not run in parallel with each other.
 */
using System.Globalization;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The shipped trick-mode wheels, round growth and potion drops, and the Halloween spin, as the game reads them.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickModeTableTests
{
    /// <summary>
    /// The first case puts a letter l where the digit 1 belongs, and the second gives a fraction to
    /// an id that must be whole. The colour 2196F has five digits, one short.
    /// </summary>
    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "trickmode/LuckySpin", "15,bonus", "l5,bonus", 3, "rate", "'l5'" },
        { "trickmode/Rounds", "\n3,", "\n3.5,", 5, "id", "'3.5'" },
        { "trickmode/PotionDrops", "0.1,0.25", "0.1,a", 2, "rateAttack", "'a'" },
        { "trickmode/Difficulties", "hard,2196F3,hard", "hard,2196F,hard", 3, "colorDifficult", "not a colour" },
        { "HalloweenSpin", "20,EventCoin,10,1", "20,EventCoin,10,one", 4, "increaseValue", "'one'" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem)
    {
        // A copy is made here and not in a field because the other tests work on the shipped data
        // and need none.
        using var content = DesignSources.Copy();

        DesignSources.AssertBuildRefuses(content, table, find, replace, line, column, problem);
    }

    [Fact]
    public void EveryLuckySlotIsABonusMultiplierOrBadLuck()
    {
        using var shipped = new ShippedData();

        var slots = shipped.Registry.spinTrickModeData!.data;

        // The comparison is exact, so after any change to the wheel the float rates must still add
        // up to 100.
        Assert.Equal(100f, slots.Sum(s => s.rate));
        // A bonus value is an x followed by a whole number of at least 2, such as x3. Other text
        // makes int.Parse throw, which fails the test too.
        Assert.All(slots, s => Assert.True(s.type == "unlucky"
            || (s.type == "bonus" && s.value[0] == 'x' && int.Parse(s.value[1..], CultureInfo.InvariantCulture) >= 2), $"{s.type} {s.value}"));
        Assert.Contains(slots, s => s.type == "unlucky");
    }

    [Fact]
    public void EnemiesGrowEveryRoundAndPotionsDropByRunningShares()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;

        var rounds = registry.statEnemyRoundData!.data;
        // Round ids must run from 0 without gaps, one for each enemy name, so adding an enemy
        // calls for a row here as well.
        Assert.Equal(Enumerable.Range(0, registry.listEnemiesName.Count), rounds.Select(r => r.id));
        Assert.All(rounds, r => Assert.True(r.atk >= 1 && r.def >= 0 && r.hp >= 1));
        var potions = registry.rateDropTrickMode!;
        Assert.Equal(0.1f, potions.rate);
        // These are running sums, not the weights in the table: 0.25, 0.2, 0.3, 0.15 and 0.1 add
        // up step by step to 1.
        Assert.Equal([0.25f, 0.45f, 0.75f, 0.9f, 1f], potions.data.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void BothDifficultyWheelsDrawRealDifficultiesInTheirColours()
    {
        using var shipped = new ShippedData();

        var maps = shipped.Registry.spinDifficultMapData!.data;
        var rewards = shipped.Registry.spinDifficultRewardData!.data;

        Assert.Equal(maps.Count, rewards.Count);
        // The range compares enum values and includes both ends, so it relies on the order in
        // which TypeLevelMap declares its members.
        Assert.All(maps.Select(m => m.type).Concat(rewards.Select(r => r.type)), t => Assert.InRange(t, TypeLevelMap.Normal, TypeLevelMap.Hell));
        Assert.Equal(("4CAF50", TypeLevelMap.Normal), (maps[0].color.ToHex(), maps[0].type));
        // This pins the seventh reward slot, so inserting or reordering rows above it can break
        // the test.
        Assert.Equal(TypeLevelMap.Hell, rewards[6].type);
    }

    [Fact]
    public void HalloweenPrizesAreAmountsThatGrowOrAnExistingCostume()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;

        foreach (var prize in registry.spinHalloweenData!.dataSpinHalloween)
        {
            if (prize.type == "Costume")
            {
                // A costume value is two whole numbers joined by an underscore, passed in that
                // order to GetSkinData, which must find the skin.
                var parts = prize.value.Split('_');
                Assert.NotNull(registry.GetSkinData(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)));
            }
            else
            {
                // Any other prize is a plain amount above 0, and its growth may be 0 but not
                // negative.
                Assert.True(int.Parse(prize.value, CultureInfo.InvariantCulture) > 0 && prize.increase >= 0, prize.value);
            }
        }
    }
}
