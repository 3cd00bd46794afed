/*
 * Checks that UserTrackingData adds earned and spent amounts to the right running totals. Totals
 * lays the eight fields out in a fixed order, and the rows of Counted refer to them by position.
 */
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class UserTrackingDataTests
{
    /// <summary>
    /// The order matters: each earned total is followed by its spent one, and the indexes in
    /// Counted depend on it. Soul, for example, counts in the gem totals at 2 and 3.
    /// </summary>
    private static long[] Totals(UserTrackingData t) =>
        [t.goldEarned, t.goldSpent, t.gemEarned, t.gemSpent, t.skipEarned, t.skipSpent, t.staminaEarned, t.staminaSpent];

    public static TheoryData<TypeResources, int, int, int> Counted => new()
    {   // kind, id, index of the earned total (the spent one follows), -1 when nothing counts
        { TypeResources.Resources, (int)TypeResourcesValue.Gold, 0, 1 },
        { TypeResources.Resources, (int)TypeResourcesValue.Soul, 2, 3 },
        { TypeResources.Resources, (int)TypeResourcesValue.Skip, 4, 5 },
        { TypeResources.Resources, (int)TypeResourcesValue.Stamina, 6, 7 },
        { TypeResources.Resources, (int)TypeResourcesValue.EXP, -1, -1 },
        { TypeResources.Resources, 99, -1, -1 },
        { TypeResources.Materials, (int)TypeResourcesValue.Gold, -1, -1 },
    };

    [Theory, MemberData(nameof(Counted))]
    public void EarnedAndSpentAmountsLandInTheirCurrencysTotals(TypeResources kind, int id, int earned, int spent)
    {
        var tracking = new UserTrackingData();

        // The amounts differ so that swapped earned and spent totals would show.
        tracking.AddMoneyAchieve(kind, id, 30);
        tracking.AddMoneySpend(kind, id, 4);

        var expected = new long[8];
        if (earned >= 0)
        {
            expected[earned] = 30;
            expected[spent] = 4;
        }
        // Comparing all eight also proves that the other totals stayed at 0.
        Assert.Equal(expected, Totals(tracking));
    }

    [Fact]
    public void TotalsStopAtTheLimitInsteadOfWrapping()
    {
        var tracking = new UserTrackingData { goldEarned = long.MaxValue - 1 };

        // Plain addition would pass long.MaxValue by 4 and wrap to a negative total.
        tracking.AddMoneyAchieve(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5);

        Assert.Equal(long.MaxValue, tracking.goldEarned);
    }
}
