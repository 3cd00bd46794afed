/*
 * Checks how HeroLevel turns experience into levels, how it and EnemyLevel limit a level, and how
 * ResourceCollection adds, updates and reports amounts. The hero tests share a helper that builds
 * a table with the same cost in every row, so expected values can be worked out by hand.
 */
using Game.Battle.Combat;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class LevelTests
{
    /// <summary>
    /// The level is set to 0 before a caller can subscribe, so that notice is not counted by any
    /// test.
    /// </summary>
    private static HeroLevel Level(int rows, float nextExp)
    {
        var table = Enumerable.Range(0, rows).Select(_ => new DataLevel { NextExp = nextExp, HpMax = 100f }).ToList();
        var level = new HeroLevel(table);
        level.SetLevel(0);
        return level;
    }

    /// <summary>
    /// A level is gained when experience exceeds the cost, not when it equals it. With a cost of
    /// 100, 350 goes to 250, 150 and then 50, which is three levels. At 499 it is held at 100 - 1 =
    /// 99.
    /// </summary>
    public static TheoryData<string, int, long, int, float> Gains => new()
    {
        // what, start level, experience added, level after, experience after
        { "equal experience stays on the level", 0, 100, 0, 100f },
        { "one more gives a level with 1 over", 0, 101, 1, 1f },
        { "enough for three levels gives three", 0, 350, 3, 50f },
        { "at the top the experience stops one short", 499, 10000, 499, 99f },
    };

    [Theory, MemberData(nameof(Gains))]
    public void ExperienceRaisesLevelsAndCarriesOver(string what, int start, long added, int levelAfter, float expAfter)
    {
        using var game = TestSupport.HeadlessGame.Start();
        var level = Level(500, 100f);
        level.SetLevel(start);
        var rises = 0;
        level.OnLevelChange += (_, e) => rises += e.NewLevel > e.OldLevel ? 1 : 0;
        level.ModifyExp(added);
        Assert.True(level.Lv == levelAfter, $"{what}: level {level.Lv}");
        Assert.True(MathF.Abs(level.ExpCurrent - expAfter) < 0.001f, $"{what}: experience {level.ExpCurrent}");
        // Each level gained raises its own event, so 350 experience gives three rises and not one
        // jump.
        Assert.Equal(levelAfter - start, rises);
    }

    /// <summary>
    /// The upper limit is 499 even though the table here has 10 rows, so the clamp does not depend
    /// on the table's size.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(10000, 499)]
    public void SetLevelClampsAndAlwaysNotifies(int target, int expected)
    {
        var level = Level(10, 100f);
        var notices = 0;
        level.OnLevelChange += (_, _) => notices++;
        level.SetLevel(target);
        level.SetLevel(target);
        Assert.Equal(expected, level.Lv);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void ALevelPastTheTableNeedsTheLargestAmount()
    {
        // Rows 0 to 2 exist, so level 5 has no cost to look up.
        var level = Level(3, 100f);
        level.SetLevel(5);
        Assert.Equal(int.MaxValue, level.ExpRequired);
    }

    /// <summary>
    /// 99.9 of 100 is 0.999, which is cut to 0.99; rounding to the nearest hundredth would show a
    /// full bar before the level is earned.
    /// </summary>
    [Theory]
    [InlineData(33f, 0.33f)]
    [InlineData(99.9f, 0.99f)]
    public void ThePercentIsRoundedDown(float exp, float percent)
    {
        var level = Level(10, 100f);
        level.ExpCurrent = exp;
        Assert.Equal(percent, level.GetPercentExp(), 4);
    }

    [Fact]
    public void AnEnemyLevelStopsAtAHundred()
    {
        var level = new EnemyLevel();
        level.SetLevel(300);
        Assert.Equal(100, level.Lv);
    }

    [Fact]
    public void AResourceAddedTwiceKeepsTheFirstAmountAndOnlyKnownIdsUpdate()
    {
        var resources = new ResourceCollection();
        var told = new List<(int, int)>();
        resources.OnResourceChange += (_, e) => told.Add((e.IdResources, e.Value));
        Assert.True(resources.AddResource(3, 10));
        Assert.False(resources.AddResource(3, 99));
        Assert.False(resources.UpdateResource(4, 5));
        Assert.True(resources.UpdateResource(3, 7));
        Assert.Equal(7, resources.GetResource(0, 3));
        Assert.Equal(0, resources.GetResource(0, 4));
        // Neither the adds nor the refused update is reported, which leaves the one successful
        // update.
        Assert.Equal([(3, 7)], told);
    }
}
