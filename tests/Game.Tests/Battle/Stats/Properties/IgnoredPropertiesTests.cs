/*
 * Checks the report that names property kinds the battle doesn't read, first on made-up rows and
 * then on the shipped content.
 */
using DataBuild;
using Game.Battle.Combat.Stats;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Stats.Properties;

public sealed class IgnoredPropertiesTests
{
    private static AccessoriesData Rows(params (int Id, StatType Kind)[] rows)
    {
        var data = new AccessoriesData();
        foreach (var (id, kind) in rows)
        {
            data.listPropertiesData.Add(new PropertyData { id = id, statType = (int)kind });
        }
        return data;
    }

    [Fact]
    public void EachKindNoBattleRoadReadsIsNamedOnceWithItsRows()
    {
        // Row 9 is given before row 2 to show that ids come out sorted. Kinds are ordered by
        // number, 7 before 12, and the four kinds that are read add no line.
        var lines = IgnoredProperties.Lines(Rows(
            (9, StatType.MagicalDefense),
            (4, StatType.ThornWhip),
            (2, StatType.MagicalDefense),
            (5, StatType.Health),
            (6, StatType.PhysicalDamage),
            (7, StatType.PhysicalDefense),
            (8, StatType.LifeSteal)));
        Assert.Equal(
        [
            "ignored in battle: stat type 7 (MagicalDefense) on Properties rows 2, 9",
            "ignored in battle: stat type 12 (ThornWhip) on Properties row 4",
        ], lines);
    }

    /// <summary>
    /// A shipped row of a kind the battle ignores makes this fail, with its line in the output.
    /// </summary>
    [Fact]
    public void TheShippedPropertiesAreAllReadInBattle() =>
        Assert.Empty(IgnoredProperties.Lines(ContentFolder.Find()));
}
