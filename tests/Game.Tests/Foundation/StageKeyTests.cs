/*
 * Checks that the forms of a StageKey (full id, ranking key, label and row index) all stand for
 * the same stage, and that Next and Previous follow play order within one difficulty. A sweep over
 * difficulties, maps and stages compares the forms with one another, and a short table pins them
 * to known values. Map and stage count from 0 in the key and from 1 in the full id and label.
 */
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class StageKeyTests
{
    /// <summary>
    /// Gives one case per difficulty and map; the test loops over the stages itself, which keeps
    /// the number of cases small.
    /// </summary>
    public static TheoryData<TypeLevelMap, int> EveryDifficultyAndMap()
    {
        var data = new TheoryData<TypeLevelMap, int>();
        foreach (var difficulty in GameConstants.listTypeMap)
        {
            for (var map = 0; map < 10; map++)
            {
                data.Add(difficulty, map);
            }
        }
        return data;
    }

    // Each form read back gives the same stage, and the forms agree with one another stage by stage.
    [Theory]
    [MemberData(nameof(EveryDifficultyAndMap))]
    public void EveryFormOfAStageNamesTheSameStage(TypeLevelMap difficulty, int map)
    {
        for (var stage = 0; stage < GameConstants.MAX_STAGE_IN_MAP; stage++)
        {
            var key = new StageKey(difficulty, map, stage);
            Assert.Equal(key, StageKey.FromFullId(key.FullId));
            Assert.Equal(key, StageKey.FromRowIndex(difficulty, key.RowIndex));
            Assert.Equal(key.FullId, StageIds.GetStageId(difficulty, map, stage));
            // The ranking key and the full id carry the same three numbers in fields of their own.
            Assert.Equal(key.RankingKey, (int)difficulty * 1_000_000 + (key.FullId % 10000 / 100 - 1) * 1_000 + key.FullId % 100 - 1);
            // The label joins two texts and does not add: map 0, stage 14 is "100" followed by
            // "15", so "10015" and not "115".
            Assert.Equal(((map + 1) * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + (stage + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), key.Label);
            // Stages in play order have consecutive rows, across the end of a map too.
            Assert.Equal(key.RowIndex + 1, key.Next.RowIndex);
            Assert.Equal(key.Difficulty, key.Next.Difficulty);
            Assert.Equal(key, key.Next.Previous);
        }
    }

    /// <summary>
    /// For Hard, map 2, stage 14 the ranking key is 3 * 1000000 + 2 * 1000 + 14, using the enum
    /// value and counts from 0. The full id starts with 2, one less than the enum value. The row is
    /// 2 * 15 + 14 = 44, with 15 stages to a map.
    /// </summary>
    [Theory]
    [InlineData(TypeLevelMap.Normal, 0, 0, 10101, 2_000_000, "1001", 0)]
    [InlineData(TypeLevelMap.Normal, 0, 14, 10115, 2_000_014, "10015", 14)]
    [InlineData(TypeLevelMap.Normal, 1, 0, 10201, 2_001_000, "2001", 15)]
    [InlineData(TypeLevelMap.Hard, 2, 14, 20315, 3_002_014, "30015", 44)]
    [InlineData(TypeLevelMap.Hell, 9, 14, 51015, 6_009_014, "100015", 149)]
    public void TheFormsOfKnownStages(TypeLevelMap difficulty, int map, int stage, int fullId, int ranking, string label, int row)
    {
        var key = new StageKey(difficulty, map, stage);
        Assert.Equal((fullId, ranking, label, row), (key.FullId, key.RankingKey, key.Label, key.RowIndex));
    }

    [Fact]
    public void TheLastStageOfAMapLeadsToTheFirstOfTheNextAndTheFirstStageHasNoneBefore()
    {
        Assert.Equal(new StageKey(TypeLevelMap.Hard, 3, 0), new StageKey(TypeLevelMap.Hard, 2, 14).Next);
        Assert.Equal(new StageKey(TypeLevelMap.Hard, 2, 14), new StageKey(TypeLevelMap.Hard, 3, 0).Previous);
        // Previous stops at the first stage of a difficulty and gives null instead of stepping
        // into another one.
        Assert.Null(new StageKey(TypeLevelMap.Normal, 0, 0).Previous);
    }

    /// <summary>
    /// A key can be built with any difficulty, so callers must ask HasKnownDifficulty. The values 1
    /// and 7 lie just outside the played range, which runs from Normal at 2 to Hell at 6.
    /// </summary>
    [Theory]
    [InlineData(TypeLevelMap.Normal, true)]
    [InlineData(TypeLevelMap.Hell, true)]
    [InlineData(TypeLevelMap.None, false)]
    [InlineData((TypeLevelMap)1, false)]
    [InlineData((TypeLevelMap)7, false)]
    public void OnlyThePlayedDifficultiesAreKnown(TypeLevelMap difficulty, bool known) =>
        Assert.Equal(known, new StageKey(difficulty, 0, 0).HasKnownDifficulty);
}
