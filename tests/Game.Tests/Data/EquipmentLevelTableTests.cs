using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The shipped equipment levels: one row per level, stats that only grow, a price for every level below the cap.</summary>
[Collection(SceneCollection.Name)]
public sealed class EquipmentLevelTableTests
{
    [Fact]
    public void EveryEquipmentLevelHasARowWhoseStatsGrowAndOnlyTheCapIsFree()
    {
        using var shipped = new ShippedData();

        var levels = shipped.Registry.equipmentCollection!.ListEquipmentDataLevel;

        Assert.Equal(UtilityGame.MAX_EQUIPMENT_LEVEL + 1, levels.Count);
        for (var level = 1; level < levels.Count; level++)
        {
            var (before, now) = (levels[level - 1], levels[level]);
            Assert.True(now.attack > before.attack && now.defend > before.defend && now.hp > before.hp && now.critical > before.critical, $"level {level}");
        }
        // One currency a level: gold on most, soul on every tenth.
        Assert.All(levels.Take(UtilityGame.MAX_EQUIPMENT_LEVEL), l => Assert.True(l.priceGold > 0 ^ l.priceSoul > 0));
        Assert.Contains(levels, l => l.priceSoul > 0);
        Assert.Equal((0, 0), (levels[^1].priceGold, levels[^1].priceSoul));
    }

    [Fact]
    public void BuildRefusesABadCellNamingItsLineAndCell()
    {
        using var content = DesignSources.Copy();

        DesignSources.AssertBuildRefuses(content, "EquipmentLevels", "0,6,1.2,50", "0,6,x,50", 2, "cell 3", "'x'");
    }
}
