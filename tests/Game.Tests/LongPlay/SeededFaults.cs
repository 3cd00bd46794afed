using Game.App;
using Engine.Reactive;
using Game.Economy;
using Game.Data;
using Game.Save;
using Game.Foundation;

namespace Game.Tests.LongPlay;

/// <summary>The daily gift's rule made to misbehave in one way each, to show that a history catches that kind of fault.</summary>
internal static class SeededFaults
{
    public static LongPlayRules Of(string fault) => fault switch
    {
        nameof(PaysTwice) => new PaysTwice(),
        nameof(MarksBeforeGrant) => new MarksBeforeGrant(),
        nameof(RefusesAfterMidnight) => new RefusesAfterMidnight(),
        _ => throw new ArgumentOutOfRangeException(nameof(fault), fault, "no such seeded fault"),
    };

    /// <summary>
    /// The rule of <paramref name="period"/> refusing every claim on a server day after the first it paid on, as a
    /// period's mark that a new day never clears would; none for a period the game pays by itself.
    /// </summary>
    public static LongPlayRules? RefusingANewDay(Period period) =>
        period is Period.VipDailyReward or Period.NewerFundPayout ? null : new RefusesANewDay(period);

    private sealed class RefusesANewDay(Period period) : LongPlayRules
    {
        private DateTime? _paidOn;

        private static DateTime Today => ServerClock.ServerTime.Date;

        public override void BeginHistory() => _paidOn = null;

        // The claim itself unless it is this rule's on a later day; a paid one marks its day.
        private T Take<T>(Period of, Func<T> claim, Func<T, bool> paid, T refused)
        {
            if (of != period)
            {
                return claim();
            }
            if (_paidOn is { } day && Today > day)
            {
                return refused;
            }
            var result = claim();
            if (paid(result))
            {
                _paidOn ??= Today;
            }
            return result;
        }

        private static bool Yes(bool paid) => paid;

        public override Item? ClaimOnlineGift(int index, float roll) =>
            Take(Period.OnlineGift, () => base.ClaimOnlineGift(index, roll), static i => i is not null, null);

        public override bool ClaimVipGift(PremiumUserData level) => Take(Period.VipGift, () => base.ClaimVipGift(level), Yes, false);

        public override IReadOnlyList<Item> ClaimQuest(int id) => Take(Period.DailyQuest, () => base.ClaimQuest(id), static p => p.Count > 0, []);

        public override IReadOnlyList<Item>? ClaimRookieMission(RookieDayMissionData mission) =>
            Take(Period.RookieMission, () => base.ClaimRookieMission(mission), static p => p is not null, null);

        public override bool ClaimSpendingDay(int day) => Take(Period.SpendingDay, () => base.ClaimSpendingDay(day), Yes, false);

        public override bool ClaimGoldenWeekFree() => Take(Period.GoldenWeekCoins, base.ClaimGoldenWeekFree, Yes, false);

        public override bool ClaimLoginDay(EventLoginRewardData row) => Take(Period.NewerLogin, () => base.ClaimLoginDay(row), Yes, false);

        public override global::Game.Pvp.ArenaSeason.Prize? ArenaSeasonHeard(int session, int rank) =>
            Take(Period.ArenaSeasonPrize, () => base.ArenaSeasonHeard(session, rank), static p => p is not null, null);

        public override bool LadderSeasonHeard(global::Game.Save.DataPlayer hero, int season, long? points, int rank) =>
            Take(Period.LadderSeasonPrize, () => base.LadderSeasonHeard(hero, season, points, rank), Yes, false);

        public override bool BuyRaidChances(int mode, int count) => Take(Period.RaidChances, () => base.BuyRaidChances(mode, count), Yes, false);

        public override bool BuyLadderTurns(int count) => Take(Period.LadderTurns, () => base.BuyLadderTurns(count), Yes, false);
    }

    /// <summary>Pays the gift without counting the day, so the same day pays again.</summary>
    private sealed class PaysTwice : LongPlayRules
    {
        public override bool ClaimDaily(IReadOnlyList<Item> listed)
        {
            var game = GameManager.Current;
            var paid = game.Wallet.Exchange([], listed, DailyGiftClaim.Source, "", isSave: false).Success;
            game.SaveDataPlayerCreated();
            return paid;
        }
    }

    /// <summary>Writes the day as claimed at once, and grants the gift a second later, as after a popup.</summary>
    private sealed class MarksBeforeGrant : LongPlayRules
    {
        public override bool ClaimDaily(IReadOnlyList<Item> listed)
        {
            var game = GameManager.Current;
            if (game.IsCollectedDailyReward())
            {
                return false;
            }
            game.ClampDailyReward();
            game.SaveDataPlayerCreated(aSync: false);
            FrameStreams.Timer(1f).Subscribe(_ =>
            {
                game.Wallet.Exchange([], listed, DailyGiftClaim.Source, "", isSave: false);
                game.SaveDataPlayerCreated(aSync: false);
            });
            return true;
        }
    }

    /// <summary>Takes a gift claimed on any earlier day for today's.</summary>
    private sealed class RefusesAfterMidnight : LongPlayRules
    {
        public override bool ClaimDaily(IReadOnlyList<Item> listed) =>
            GameManager.Current.dataPlayerCreated!.dayCollectR == 0 && base.ClaimDaily(listed);
    }
}
