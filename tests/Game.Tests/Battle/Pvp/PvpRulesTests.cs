/*
 * Pins the arena's arithmetic through plain calls to PvpDrain and PvpSettlement, with no scene or
 * running game. The drain tests feed numbers in and compare what comes back. The settlement tests
 * build a fresh DataPlayer and pass it to Settle with the small design from Design(). Settle works
 * in two ways at once: it returns an outcome for display and it changes the hero it was given, so
 * several tests check both sides.
 */
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>The arena's numbers: who drains by which rule, how much a step takes, who wins on time, what a result moves.</summary>
public sealed class PvpRulesTests
{
    public static TheoryData<float, float, bool> Strength => new()
    {
        // player points, rival points, the player is the stronger
        { 5000f, 4000f, true },
        { 4000f, 4000f, true },
        { 3999f, 4000f, false },
    };

    [Theory, MemberData(nameof(Strength))]
    public void TheStrongerByPointsTakesRuleRowZeroAndATieIsThePlayers(float player, float rival, bool playerStronger) =>
        Assert.Equal(playerStronger, PvpDrain.PlayerIsStronger(player, rival));

    /// <summary>
    /// With 1000, 10 and 3 the sum is 1000 + 10 × 40 + 3 × 20 = 1460. The expected value is left as
    /// three terms so that a changed weight shows which part moved.
    /// </summary>
    [Fact]
    public void PointsWeighDamageFortyTimesAndDefenceTwentyTimes() => Assert.Equal(1000f + 400f + 60f, PvpDrain.Points(1000f, 10f, 3f));

    public static TheoryData<float, float, bool, float> Steps => new()
    {
        // health fraction, hit points, invincible, the fraction the step takes (first 0.05, floor 0.1)
        { 1f, 500f, false, 0.05f },
        { 0.13f, 65f, false, 0.03f },
        { 0.1f, 50f, false, 0f },
        { 0.05f, 25f, false, 0f },
        { 0.5f, 1f, false, 0f },
        { 0.5f, 0.5f, false, 0f },
        { 0.9f, 450f, true, 0f },
    };

    /// <summary>
    /// At fraction 0.13 only 0.03 lies above the 0.1 floor, so the step of 0.05 is cut to 0.03. At
    /// or below the floor it is zero. One hit point or less also gives zero, even at fraction 0.5.
    /// The subtraction is not exact in floats, hence the comparison to five decimals.
    /// </summary>
    [Theory, MemberData(nameof(Steps))]
    public void ADrainStepStopsAtTheFloorSparesOneHitPointAndAnInvincibleHero(float fraction, float hp, bool invincible, float taken) =>
        Assert.Equal(taken, PvpDrain.StepFraction(fraction, hp, invincible, first: 0.05f, floor: 0.1f), 5);

    /// <summary>
    /// The comparison is strict for the player: at 0.42 against 0.42 the rival wins. That is the
    /// reverse of the tie in points, which goes to the player.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, true)]
    [InlineData(0.3f, 0.5f, false)]
    [InlineData(0.42f, 0.42f, false)]
    public void AtTimeTheLargerFractionWinsAndEqualFractionsLoseForThePlayer(float player, float rival, bool playerWins) =>
        Assert.Equal(playerWins, PvpDrain.PlayerWinsOnTime(player, rival));

    /// <summary>
    /// Small round numbers keep the expected rows easy to work out by hand. The streak reward is 10
    /// + 5 × the counted streak, and the count stops at 10.
    /// </summary>
    private static ManagerPVPData Design() => new()
    {
        eloWin = 20,
        eloLose = 10,
        baseNumberWinStreak = 10,
        stepWinStreak = 5,
        maxWinStreak = 10,
        resourcesWinStreak = 1,
    };

    /// <summary>
    /// A first win gives 10 + 5 × 1 = 15 but is not paid. A streak of 14 becomes 15, counts as 10
    /// and gives 60. With 9990 already earned only 10 remain up to 10000, so 20 is cut to 10; at
    /// 10000 the reward is 0 yet still flagged as paid.
    /// </summary>
    public static TheoryData<int, int, bool, int, int, bool> Streaks => new()
    {
        // streak before, streak soul so far, win, counted streak, reward, paid
        { 0, 0, true, 1, 15, false },
        { 1, 0, true, 2, 20, true },
        { 14, 0, true, 10, 60, true },
        { 1, 9990, true, 2, 10, true },
        { 1, 10000, true, 2, 0, true },
        { 5, 0, false, 0, 10, false },
    };

    [Theory, MemberData(nameof(Streaks))]
    public void TheStreakRewardPaysFromTheSecondWinCappedAndCutToTheSeasonsRest(int streak, int soulStreak, bool win, int counted, int reward, bool paid)
    {
        var hero = new DataPlayer { battleStreak = streak, _soulStreak = soulStreak };

        var outcome = PvpSettlement.Settle(hero, Design(), win, ratioBetLose: 0f, goldBet: 0, soulBet: 0, goldHeld: 0, soulHeld: 0);

        Assert.Equal((counted, reward, paid), (outcome.NumWinStreak, outcome.RewardStreak, outcome.PaysStreak));
        // The cap applies only to the counted streak. The stored one keeps growing, so 14 becomes
        // 15 while the outcome reports 10, and a loss resets it to 0.
        Assert.Equal(win ? streak + 1 : 0, hero.battleStreak);
    }

    /// <summary>
    /// The change reported is the design's figure, not the distance really moved: from 5 a loss
    /// stores 0 but still reports 10.
    /// </summary>
    public static TheoryData<int, bool, int, int> Elos => new()
    {
        // week elo before, win, elo shown and stored, elo change
        { 1000, true, 1020, 20 },
        { 1000, false, 990, 10 },
        { 5, false, 0, 10 },
        { 0, false, 0, 10 },
    };

    [Theory, MemberData(nameof(Elos))]
    public void EloMovesByTheDesignAndIsShownAsStoredNeverBelowZero(int before, bool win, int shown, int change)
    {
        var hero = new DataPlayer { eloWeek = before, eloLifeTime = before };

        var outcome = PvpSettlement.Settle(hero, Design(), win, 0f, 0, 0, 0, 0);

        Assert.Equal((shown, change), (outcome.CurrentElo, outcome.RewardElo));
        Assert.Equal((shown, shown), (hero.eloWeek, hero.eloLifeTime));
    }

    /// <summary>
    /// The share is rounded down: 333 × 0.75 = 249.75 loses 249, and 7 × 0.75 = 5.25 loses 5. The
    /// cut to what is held comes on top, so a share of 500 against 120 gold takes 120.
    /// </summary>
    public static TheoryData<bool, float, int, int, long, long, long, long> Bets => new()
    {
        // win, lost share, gold bet, soul bet, gold held, soul held, gold lost, soul lost
        { false, 0.5f, 1000, 20, 50000, 500, 500, 10 },
        { false, 0.5f, 1000, 20, 120, 3, 120, 3 },
        { false, 0.5f, 0, 0, 50000, 500, 0, 0 },
        { false, 0.75f, 333, 7, 50000, 500, 249, 5 },
        { true, 0.5f, 1000, 20, 50000, 500, 0, 0 },
    };

    [Theory, MemberData(nameof(Bets))]
    public void ALostBetSpendsItsShareButNeverMoreThanIsHeldAndAWinSpendsNothing(bool win, float ratio, int goldBet, int soulBet, long goldHeld, long soulHeld, long goldLost, long soulLost)
    {
        var outcome = PvpSettlement.Settle(new DataPlayer(), Design(), win, ratio, goldBet, soulBet, goldHeld, soulHeld);

        Assert.Equal((goldLost, soulLost), (outcome.GoldLost, outcome.SoulLost));
    }

    [Fact]
    public void AResultCountsTheBattleOnceOnTheHerosRecord()
    {
        var hero = new DataPlayer { battleWin = 2, battleLose = 1, isPlayingBattlePVP = true };

        var outcome = PvpSettlement.Settle(hero, Design(), isWin: true, 0f, 0, 0, 0, 0);

        Assert.Equal((3, 1, 1, 1, 1, false), (hero.battleWin, hero.battleLose, hero.totalPvpBattleCount, hero.totalWinBattleCount, hero.numArenaBattleInSeason, hero.isPlayingBattlePVP));
        // The rating already includes this battle: 3 wins out of 4 battles.
        Assert.Equal(0.75f, outcome.WinRating);
    }
}
