/*
 * Checks skill prices at both ends: as the build makes them from design sources, and as the
 * running game looks them up. A price takes two steps, since the skill's tree index gives a tier
 * and the level then picks a row of that tier's table. Each test gets its own copy of the sources
 * in _content, so it can spoil or change a cell without touching the real ones, and Dispose
 * releases the copy.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The prices of raising and resetting skills: each tree index's tier and the tiers' level rows.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkillPriceTableTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "skills/prices/SkillTiers", "\n5,2", "\n5,7", 7, "tier", "no price table" },
        { "skills/prices/SkillTiers", "\n5,2", "\n6,2", 7, "idSkill", "expected 5" },
        { "skills/prices/SkillTiers", "\n5,2", "\n5,two", 7, "tier", "'two'" },
        { "skills/prices/SkillTiers", "\n19,2", "", 0, "idSkill", "19 skills" }, // a tree index without a tier would be raised for free
        { "skills/prices/Tier1", "\n1000,10,5", "\n0,0,5", 3, "goldUpgrade", "gold or a soul price" },
        { "skills/prices/Tier0", "400,4,2", "400,4,-2", 3, "resetPrice", "negative" },
        { "skills/prices/Tier2", "\n0,0,200", "", 0, "", "20 levels, 21 expected" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void BuiltAssetHoldsWhatTheRowsSay()
    {
        // Skill 8 moves from tier 2 to tier 0, so its price at level 1 below must come from Tier0:
        // 400, 4 and 2.
        DesignSources.Replace(_content, "skills/prices/SkillTiers", "\n8,2", "\n8,0");

        var asset = DataBuilder.Build(_content.Path).Single(a => a.RecordType == typeof(SkillPrice));
        Assert.True(Json.TryDeserialize<SkillPrice>(asset.Text, out var price, out var error), error);

        Assert.Equal([0, 1, 1, 1, 2, 2, 3, 1, 0, 2], price.listSkillTiers.Take(10));
        Assert.Equal(4, price.listTierLevels.Count);
        Assert.Equal((400, 4, 2), Prices(price.GetTier(8, 1)));
    }

    /// <summary>
    /// Skill 6 is in tier 3. A tier has 21 rows, for levels 0 to 20, so level 21 lies outside the
    /// table, as do skill 20 and negative numbers.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Tiers => new()
    {
        // skill index, level, gold, soul, reset
        { 0, 0, 200, 2, 0 },
        { 7, 3, 2000, 20, 15 },
        { 6, 19, 50000, 500, 475 },
        { 6, 20, 0, 0, 500 }, // at the cap only a reset has a price
        { 6, 21, 0, 0, 0 },
        { 20, 0, 0, 0, 0 },
        { -1, 0, 0, 0, 0 },
        { 1, -1, 0, 0, 0 },
    };

    [Theory, MemberData(nameof(Tiers))]
    public void ShippedPricesComeFromTheSkillsTierAndLookUpsOutsideTheTablesCostNothing(int skillIndex, int level, int gold, int soul, int reset)
    {
        using var shipped = new ShippedData();

        var tier = shipped.Registry.GetTier(skillIndex, level);

        Assert.Equal((gold, soul, reset), Prices(tier));
        // Each failed lookup gives a new Tier, so changing one result cannot alter another.
        Assert.NotSame(shipped.Registry.GetTier(20, 0), shipped.Registry.GetTier(20, 0));
        Assert.Same(shipped.Registry.skillPrice, LoadResourceController.Instance.LoadSkillPrice());
    }

    public void Dispose() => _content.Dispose();

    private static (int, int, int) Prices(Tier tier) => (tier.goldUpgrade, tier.soulUpgrade, tier.resetPrice);
}
