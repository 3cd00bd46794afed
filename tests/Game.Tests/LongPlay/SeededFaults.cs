using Game.App;
using Engine.Reactive;
using Game.Economy;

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
