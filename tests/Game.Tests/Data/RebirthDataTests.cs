/*
 * Tests the rebirth levels and god passives through two sources of data. Built runs the real build
 * on a temporary copy of the design sources, for the refusals and the rules the shipped numbers
 * must keep. Fixture loads two small tables straight into a RebirthData, so that the look-ups can
 * be checked on gaps, zeros and out-of-range arguments that the shipped tables need not contain.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The rebirth levels and god passives: what the build reads, what it refuses, and the look-ups' fallbacks.</summary>
[Collection(SceneCollection.Name)]
public sealed class RebirthDataTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "rebirth/RebirthLevels", "2,rebirth_tier_2", "two,rebirth_tier_2", 3, "level", "'two'" },
        { "rebirth/RebirthLevels", "Gold:4000000,2,1,1,0", "Gold:4000000,2,1,x,0", 3, "skill_2", "'x'" },
        { "rebirth/RebirthLevels", "Gold:4000000,2,1,1,0", "Gold:4000000,2,1,-1,0", 3, "skill_2", "below 0" },
        { "rebirth/RebirthLevels", "Resources:Soul:3000", "Resources:Soul:lots", 4, "price", "'lots'" },
        { "rebirth/GodPassives", "3,god_passive_dash_cooldown,0.2", "3,god_passive_dash_cooldown,fast", 4, "value_1", "'fast'" },
        { "rebirth/GodPassives", "4,god_passive_god_damage", "7,god_passive_god_damage", 5, "skill_id", "no god passive" },
        { "rebirth/GodPassives", "4,god_passive_god_damage,0.1,0.2,0.3", "4,god_passive_god_damage,,,", 5, "value_1", "no value" },
        // The unlock rows that name the modes' stages are refused the same way.
        { "Unlocks", "4,0,14,10", "4,0,fourteen,10", 4, "stageRequired", "'fourteen'" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void ShippedTableHasFiveTiersAndFourPassivesThatGrowWithTheTier()
    {
        var rebirth = Built();

        Assert.Equal(5, rebirth.levelMax);
        Assert.Equal([1, 2, 3, 4, 5], rebirth.rebirthLevelData.Select(r => r.level));
        Assert.Equal([GodPassiveId.StatBonus, GodPassiveId.SkillDamage, GodPassiveId.DashCooldown, GodPassiveId.GodDamage], rebirth.listGodPassive.Select(p => p.id));
        // Columns skill_0 to skill_3 become keys 1 to 4, the same numbers as the passive ids, so a
        // passive's id can be used to look up its level.
        Assert.All(rebirth.rebirthLevelData, r => Assert.Equal([1, 2, 3, 4], r.listSkill.Select(s => s.key)));
        Assert.All(rebirth.rebirthLevelData, r => Assert.NotNull(r.price));
        foreach (var passive in rebirth.listGodPassive)
        {
            var levels = rebirth.rebirthLevelData.Select(r => r.GetSkillLevel((int)passive.id)).ToList();
            // Comparing the levels with their sorted copy shows that they never drop from one tier
            // to the next; equal neighbours pass.
            Assert.Equal(levels.Order(), levels);
            // Level n takes the nth value, so the highest level may not exceed the number of
            // values.
            Assert.True(levels.Max() <= passive.value.Count, $"{passive.id} reaches a level it has no value for");
        }
    }

    public static TheoryData<string, int, int> LevelRows => new()
    {   // what is asked, the rebirth level asked, the level of the row answered
        { "a level in the table", 2, 2 },
        { "a level above the highest", 6, 1 },
        { "level 0, which has no row", 0, 1 },
        { "a negative level", -3, 1 },
    };

    /// <summary>
    /// The fixture has levels 1 to 3, so asking for 6 gives row 1, not the nearest row, 3.
    /// </summary>
    [Theory, MemberData(nameof(LevelRows))]
    public void ALevelTheTableLacksFallsBackToTheFirstRow(string asked, int level, int answered) =>
        Assert.True(answered == Fixture().GetRebirthLeveData(level).level, asked);

    [Fact]
    public void LookUpsFallBackAndHoldTheirIndexWithinTheValues()
    {
        var rebirth = Fixture();

        // There is no passive 7, so the first passive in the table is returned instead of null.
        Assert.Equal(GodPassiveId.StatBonus, rebirth.GetGodPassive((GodPassiveId)7).id);
        var many = rebirth.GetGodPassive(GodPassiveId.DashCooldown);
        Assert.Equal(19, many.value.Count);
        // Levels count from 1 and are held within the list: 0 gives the first value, 5 the fifth,
        // 0.05, and 25 the last of the 19.
        Assert.Equal(0.01f, many.GetValue(0));
        Assert.Equal(0.19f, many.GetValue(25));
        Assert.Equal(0.05f, many.GetValue(5));
        // An empty cell between two values is skipped: the later value moves up.
        Assert.Equal([0.1f, 0.3f], rebirth.GetGodPassive(GodPassiveId.SkillDamage).value);
        // Level 2's dash cell is 0: the dash passive does not act there.
        Assert.Equal(0, rebirth.GetRebirthLeveData(2).GetSkillLevel((int)GodPassiveId.DashCooldown));
        Assert.Equal(0, rebirth.GetGodPassiveLevel(2, (int)GodPassiveId.DashCooldown));
        // An unknown skill key gives level 0 rather than an error.
        Assert.Equal(0, rebirth.GetRebirthLeveData(1).GetSkillLevel(9));
        // Rebirth level 0 means no passive at all. The row look-up would fall back to row 1, where
        // the stat bonus is already 1, so this method must not rely on that fallback.
        Assert.Equal(0, rebirth.GetGodPassiveLevel(0, (int)GodPassiveId.StatBonus));
    }

    [Fact]
    public void APassiveUnlocksOnlyWhereARowGrantsItAtLevelOne()
    {
        var rebirth = Fixture();

        // The answer is the rebirth level whose row holds exactly 1 for the passive. The dash
        // cells read 0, 0, 1 down the rows, giving 3; the god damage cells read 0, 2, 2, so no row
        // matches and the answer is 0.
        Assert.Equal(1, rebirth.GetUnlockedSkillLevel((int)GodPassiveId.StatBonus));
        Assert.Equal(3, rebirth.GetUnlockedSkillLevel((int)GodPassiveId.DashCooldown));
        // Granted only at level 2, never at 1.
        Assert.Equal(0, rebirth.GetUnlockedSkillLevel((int)GodPassiveId.GodDamage));
    }

    public void Dispose() => _content.Dispose();

    private static RebirthData Fixture()
    {
        var rebirth = new RebirthData();
        // Row 2 leaves its price empty, which loads without an error.
        rebirth.LoadRebirthLevels(TableText.Of("rebirth/RebirthLevels",
            "level,title,price,skill_0,skill_1,skill_2,skill_3",
            "1,t1,Resources:Gold:10,1,1,0,0",
            "2,t2,,2,1,0,2",
            "3,t3,Resources:Soul:5,3,2,1,2"));
        // Gives 0.01, 0.02 and so on, one for each value column, so a value shows which column it
        // came from.
        var values = string.Join(',', Enumerable.Range(1, RebirthData.ValueColumns).Select(n => "0." + n.ToString("D2", System.Globalization.CultureInfo.InvariantCulture)));
        // The trailing commas pad each row to the full number of value columns: one value needs
        // ValueColumns - 1 of them, and the three cells of passive 2 need ValueColumns - 3.
        rebirth.LoadGodPassives(TableText.Of("rebirth/GodPassives",
            "skill_id,description," + string.Join(',', Enumerable.Range(1, RebirthData.ValueColumns).Select(n => "value_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture))),
            "1,d1,0.05" + new string(',', RebirthData.ValueColumns - 1),
            "2,d2,0.1,,0.3" + new string(',', RebirthData.ValueColumns - 3),
            "3,d3," + values,
            "4,d4,0.2" + new string(',', RebirthData.ValueColumns - 1)));
        return rebirth;
    }

    private RebirthData Built()
    {
        var asset = DataBuilder.Build(_content.Path).Single(a => a.RecordType == typeof(RebirthData));
        // The deserialiser's own error becomes the failure message.
        Assert.True(Json.TryDeserialize<RebirthData>(asset.Text, out var data, out var error), error);
        return data;
    }
}
