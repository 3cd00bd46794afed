/*
 * Checks the pure calculations behind the ladder screens, with no game or server running.
 * LadderPlaces.GetPlayerRank fills a dictionary with 0-based places, and LadderRules turns places,
 * wins, losses, levels and seasons into the values shown.
 */
using Game.Net;
using Game.Ui.Ladder;
using Xunit;

namespace Game.Tests.Ui.Ladder;

/// <summary>The ladder screens' arithmetic: places on the board, the win bar, countdowns, looks and the reward's dates.</summary>
public sealed class LadderRulesTests
{
    public static TheoryData<int, string> Places => new()
    {
        // 0-based place, as the board shows it
        { 10053, "10K+" },
        { 1499, "1K+" },
        { 998, "999" },
        { 350, "351" },
        { 0, "1" },
    };

    /// <summary>
    /// Places are 0-based while PlaceText counts from one, hence the added 1: place 350 is passed
    /// as 351 and shown as "351", and place 1499 becomes 1500 and reads "1K+".
    /// </summary>
    [Theory, MemberData(nameof(Places))]
    public void APlaceReadsAsTheBoardShowsIt(int place, string shown) => Assert.Equal(shown, LadderRules.PlaceText(place + 1));

    [Fact]
    public void APlayerBelowTheBottomRowIsEstimatedAndOneListedIsFound()
    {
        var board = new DataLeaderBoardTabResult();
        board.bpl.dtl = new LadderDataJsonLadder { rk = 3, poh = 40000 };
        board.wll.dtl = new LadderDataJsonLadder { rk = 2 };
        // Only the last of the 999 rows carries the player's id, so the place found must be index
        // 998.
        for (var i = 0; i < 999; i++)
        {
            board.wll.dt.Add(new LadderDataJsonLadder { id = i == 998 ? "me" : "other" });
        }
        board.bpcl.dtl = new LadderDataJsonLadder { poch = 400 };
        var my = new DataLadderOfPlayer { poh = 5000, poch = 100 };
        var places = new Dictionary<LeaderBoardTab, int>();

        LadderPlaces.GetPlayerRank(board, my, currentRank: 2, "me", places);

        Assert.Equal(10000 + 3 + 50, places[LeaderBoardTab.BattlePoint]);
        Assert.Equal(998, places[LeaderBoardTab.Win]);
        Assert.Equal(350, places[LeaderBoardTab.BattlePointChange]);
    }

    [Fact]
    public void ATabThatListsNeitherThePlayerNorARankAboveHasNoPlace()
    {
        var places = new Dictionary<LeaderBoardTab, int>();
        LadderPlaces.GetPlayerRank(new DataLeaderBoardTabResult(), new DataLadderOfPlayer(), 0, "me", places);
        // A tab without a place gets no key at all, so readers must test for the key and not for a
        // zero or negative value.
        Assert.Empty(places);
    }

    [Theory]
    // wins, bar scale, colour
    [InlineData(0, 0f, LadderRules.BarColor.RankDown)]
    [InlineData(10, 0.2f, LadderRules.BarColor.RankIdle)]
    [InlineData(39, 0.78f, LadderRules.BarColor.RankIdle)]
    [InlineData(40, 0.8f, LadderRules.BarColor.RankUp)]
    [InlineData(60, 1f, LadderRules.BarColor.RankUp)]
    public void TheWinBarFillsToFiftyAndChangesColourAtTenAndForty(int wins, float scale, LadderRules.BarColor color)
    {
        // The scale is wins divided by 50, capped at 1: 39 wins give 0.78 and 60 still give 1. The
        // colour limits belong to the higher band, so exactly 10 is already RankIdle and exactly
        // 40 is RankUp.
        Assert.Equal(scale, LadderRules.BarScale(wins), 3);
        Assert.Equal(color, LadderRules.BarColorOf(wins));
    }

    /// <summary>
    /// Empty and null differ: no losses give an empty text, which clears the label, while null
    /// tells the caller to leave it as it is.
    /// </summary>
    [Theory]
    [InlineData(2, "XX")]
    [InlineData(1, "X")]
    [InlineData(0, "")]
    [InlineData(3, null)]
    public void LossesShowAsMarksAndAnyOtherCountLeavesTheLabel(int losses, string? marks) => Assert.Equal(marks, LadderRules.LossMarks(losses));

    /// <summary>
    /// Codes of zero and below name no look and give -1 for both designs.
    /// </summary>
    [Theory]
    [InlineData(23, 2, 2)]
    [InlineData(0, -1, -1)]
    [InlineData(-5, -1, -1)]
    public void TheLookCodeGivesWeaponAndArmourDesigns(int ms, int weapon, int armor) => Assert.Equal((weapon, armor), LadderRules.MixOf(ms));

    [Theory]
    [InlineData(10, "Max")]
    [InlineData(9, "+9")]
    [InlineData(0, null)]
    public void AnAccessoryLevelShowsPlusOrMaxAndNothingBelowOne(int level, string? badge) => Assert.Equal(badge, LadderRules.AccessoryLevel(level));

    [Theory]
    // season now, last season, days back of the first shown day
    [InlineData(10, 9, -2)]
    [InlineData(10, 8, -5)]
    public void TheRewardWindowShowsTheDaysBeforeTheNewSeason(int current, int last, int daysBack)
    {
        // With this start the window ends on 9 June in both rows. It opens on 8 June when the last
        // season was 9 and on 5 June when it was 8, so one season further back moves the first day
        // by three.
        var start = new DateTime(2026, 6, 10, 0, 0, 0, DateTimeKind.Utc);
        var (first, end) = LadderRules.RewardPeriod(start, current, last);
        Assert.Equal(start.AddDays(daysBack), first);
        Assert.Equal(start.AddDays(-1), end);
        // The slash in a date format follows the culture, so the invariant one is used to get
        // "08/06" on any machine.
        Assert.Equal("(" + start.AddDays(daysBack).ToString("dd/MM", System.Globalization.CultureInfo.InvariantCulture) + " - 09/06)",
            LadderRules.RewardPeriodText(start, current, last));
    }
}
