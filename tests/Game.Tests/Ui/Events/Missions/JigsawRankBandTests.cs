/*
 * Checks the rules in RankBands that turn a finisher's place into a label and a reward, and a
 * finish stamp into a readable time. Places come in as zero-based positions while bands are
 * written in one-based ranks, so position p belongs to rank p + 1. The band from -1 to -1 is the
 * open end: it has a label and a row reward but is not paid by position.
 */
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Ui.Events.Missions;

/// <summary>How a finisher's place maps to a band's label and reward, and how a finishing time reads.</summary>
[Collection(SceneCollection.Name)]
public sealed class JigsawRankBandTests
{
    /// <summary>
    /// The gold values differ, so the sum alone names the band that was found.
    /// </summary>
    private static readonly List<PrizeRankWeekData> _bands =
    [
        Band(1, 1, 1), Band(2, 2, 2), Band(3, 3, 3), Band(4, 10, 4), Band(11, 11, 11), Band(12, 500, 12), Band(-1, -1, 99),
    ];

    private static PrizeRankWeekData Band(int min, int max, long gold) =>
        new(min, max) { listPrizeResources = [new Item(TypeResources.Resources, 0, gold)] };

    [Theory]
    [InlineData(1, 1, "")]
    [InlineData(3, 3, "")]
    [InlineData(4, 10, "4-10")]
    [InlineData(11, 11, "11")]
    [InlineData(-1, -1, "500+")]
    public void ABandReadsAsAMedalARangeARankOrTheOpenEnd(int min, int max, string label)
    {
        Assert.Equal(label, RankBands.Label(_bands, min, max));
        // An empty label and a medal go together: ranks 1 to 3 have the picture and need no text.
        Assert.Equal(label.Length == 0, RankBands.IsMedal(min));
    }

    [Theory]
    [InlineData("position 0 is the gold medal", 0, 1)]
    [InlineData("position 4 is rank 5, in 4-10", 4, 4)]
    [InlineData("rank 500 is the last numbered band", 499, 12)]
    [InlineData("beyond every numbered band pays nothing", 500, 0)]
    [InlineData("no position pays nothing", -1, 0)]
    public void APositionPaysTheBandHoldingItsRank(string what, int position, long gold)
    {
        // Position 500 is rank 501, past the last numbered band, and gives an empty reward whose
        // sum is 0.
        var reward = RankBands.RewardOf(_bands, position);

        Assert.True(gold == reward.Sum(static i => i.value), what);
    }

    [Fact]
    public void OverlappingBandsPayTheLaterOne()
    {
        List<PrizeRankWeekData> bands = [Band(1, 10, 5), Band(1, 1, 7)];

        // Rank 1 lies in both bands and the later one wins; rank 4 lies in the first alone.
        // RowReward goes by a band's own bounds, so it also finds the open end.
        Assert.Equal(7, Assert.Single(RankBands.RewardOf(bands, 0)).value);
        Assert.Equal(5, Assert.Single(RankBands.RewardOf(bands, 3)).value);
        Assert.Equal(7, Assert.Single(RankBands.RowReward(bands, 1, 1)).value);
        Assert.Equal(99, Assert.Single(RankBands.RowReward(_bands, -1, -1)).value);
    }

    /// <summary>
    /// A day and one hour become 25 hours in the short form, which drops the seconds. An empty
    /// finish gives no elapsed text and a dash for the hours.
    /// </summary>
    [Theory]
    [InlineData("20260101000000", "20260102010101", "1d 01:01:01", "25h 01m")]
    [InlineData("20260101000000", "20260102020500", "1d 02:05:00", "26h 05m")]
    [InlineData("20260101000000", "", "", "-")]
    public void AFinishReadsAsTheTimeSinceTheEventBegan(string start, string finish, string elapsed, string hours)
    {
        using var game = Localization.PvpScreenTextsTests.Start(LanguageType.English);

        Assert.Equal(elapsed, RankBands.Elapsed(start, finish));
        Assert.Equal(hours, RankBands.Hours(start, finish));
    }

    /// <summary>
    /// The argument is a row index and the result a zero-based position: row 3 begins at rank 4, so
    /// position 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 10)]
    [InlineData(8, 200)]
    [InlineData(12, 500)]
    public void ABandRowShowsTheBestPlacedPlayerWithinIt(int row, int position) => Assert.Equal(position, RankBands.IndexRank(row));
}
