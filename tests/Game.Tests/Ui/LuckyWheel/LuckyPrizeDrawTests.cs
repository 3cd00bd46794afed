/*
 * Checks the prize wheel's draw rules on a hand-made table: weighted single draws, the luck
 * counter, the swap for an owned skin, the ten-draw and the displayed odds. Rows builds the table,
 * and ownership comes in as a predicate, so no save data is needed. Draws use seeded Random
 * objects, which makes each run repeatable.
 */
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.LuckyWheel;
using Xunit;

namespace Game.Tests.Ui.LuckyWheel;

public sealed class LuckyPrizeDrawTests
{
    // Eight slots and the replacement row: slot 0 special, slot 1 a skin, slot 2 a pet, the rest gold.
    private static List<LuckyPrizeItem> Rows(float luckyOnSlot3 = 0f)
    {
        var rows = new List<LuckyPrizeItem>();
        for (var i = 0; i < LuckyPrizeData.Slots + 1; i++)
        {
            var prize = i switch
            {
                1 => new ItemValueGrowup(TypeResources.Skin, 0, 1, 0),
                2 => new ItemValueGrowup(TypeResources.PetSupport, 1, 1, 0),
                _ => new ItemValueGrowup(TypeResources.Resources, 0, 100 * (i + 1), 0),
            };
            // Slot 3 has no base rate, so only its lucky bonus can make it come up; the other rows
            // weigh 10 each. Both prize sets hold the same prize, so the choice of set does not
            // change a result.
            rows.Add(new LuckyPrizeItem { rate = i == 3 ? 0f : 10f, lucky = i == 3 ? luckyOnSlot3 : 0f, isSpecial = i == 0, listResouces = [prize, prize] });
        }
        return rows;
    }

    private static bool NoneOwned(ItemValueGrowup prize) => false;

    private static bool SkinOwned(ItemValueGrowup prize) => prize.type == TypeResources.Skin;

    public static TheoryData<int, bool> Lucky => new()
    {   // lucky points, slot 3 can be drawn
        { 0, false },
        { 4, false },
        { 5, true },
        { 10, true },
    };

    /// <summary>
    /// The bonus counts whole steps of five: 4 points give none, 5 give 40 once, 10 give it twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lucky))]
    public void LuckyPointsGiveTheLuckyRowsTheirBonusOncePerFivePoints(int points, bool drawn)
    {
        var rows = Rows(luckyOnSlot3: 40f);
        var random = new Random(7);
        var hits = 0;
        for (var i = 0; i < 2000; i++)
        {
            if (LuckyPrizeDraw.GetRandomReward(rows, LuckyPrizeData.Slots, 0, points, NoneOwned, random) == 3)
            {
                hits++;
            }
        }

        Assert.Equal(drawn, hits > 0);
        if (points == 10)
        {
            // Twice the bonus (80 of 150): more than half the draws.
            Assert.InRange(hits, 900, 1300);
        }
    }

    [Fact]
    public void ASpecialHitResetsTheLuckAndAMissAddsFive()
    {
        var rows = Rows();
        Assert.Equal(0, LuckyPrizeDraw.LuckyAfter(rows[0], 35));
        Assert.Equal(40, LuckyPrizeDraw.LuckyAfter(rows[4], 35));
    }

    [Fact]
    public void AnOwnedSkinSlotKeepsItsIndexButGrantsTheLastRow()
    {
        var rows = Rows();
        // The wheel still stops at slot 1 while the prize comes from row 8, the one after the
        // slots. The pet in slot 2 is not covered by this predicate and keeps its own row.
        Assert.Equal(LuckyPrizeData.Slots, LuckyPrizeDraw.GrantedRow(rows, 1, 0, SkinOwned));
        Assert.Equal(1, LuckyPrizeDraw.GrantedRow(rows, 1, 0, NoneOwned));
        Assert.Equal(2, LuckyPrizeDraw.GrantedRow(rows, 2, 0, SkinOwned));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TenDrawsNeverRepeatTheSpecialTheSkinOrThePetAndMoveTheLuckEachTime(int seed)
    {
        var rows = Rows();
        var collected = new List<int>();

        var luck = LuckyPrizeDraw.DrawTen(rows, LuckyPrizeData.Slots, 1, 0, NoneOwned, new Random(seed), collected);

        Assert.Equal(LuckyPrizeDraw.TenDraws, collected.Count);
        Assert.True(collected.Count(r => r == 0) <= 1);
        Assert.True(collected.Count(r => r == 1) <= 1);
        Assert.True(collected.Count(r => r == 2) <= 1);
        // Replays the luck from 0 over the rows in the order drawn. The order matters because a
        // special resets it: a special on the fourth draw followed by six misses ends at 30, while
        // ten misses end at 50.
        var expected = 0;
        foreach (var row in collected)
        {
            expected = LuckyPrizeDraw.LuckyAfter(rows[row], expected);
        }
        Assert.Equal(expected, luck);
    }

    [Fact]
    public void TheOddsLeaveOutOwnedSkinsAndCountTheReplacementOnlyThen()
    {
        var rows = Rows();
        var none = LuckyWheelOdds.Gather(rows, LuckyPrizeData.Slots, 0, NoneOwned);
        var owned = LuckyWheelOdds.Gather(rows, LuckyPrizeData.Slots, 0, SkinOwned);

        // Seven slots of 10 give 70, since slot 3 adds 0; counting the replacement row here would
        // give 80. With the skin owned, its 10 drops out and the replacement's 10 comes in, so the
        // total stays 70.
        Assert.Equal(70f, none.Sum(g => g.Rate));
        Assert.Equal(70f, owned.Sum(g => g.Rate));
    }
}
