/*
 * Compares a campaign battle with a given boost against a plain one. The boost is written into the
 * rent shop data before the stage loads, and the differences in gold and experience must match the
 * boost's multiplier.
 */
using Game.Battle.Combat.Stats;
using Game.Foundation;
using Game.Ui.AutoShop;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>A rented boost running when a campaign stage loads raises its gold and experience; without one nothing changes.</summary>
[Collection(SceneCollection.Name)]
public sealed class BoostBattleTests
{
    /// <summary>
    /// The flag chooses which of the two multipliers applies while the boost is running.
    /// </summary>
    public static TheoryData<string, bool> Boosts => new()
    {
        { "none", false },
        { "video", false },
        { "money", true },
        { "ended", false },
    };

    [Theory]
    [MemberData(nameof(Boosts))]
    public void StageOneOnePaysTheBoostsBonusOnGoldAndExperience(string boost, bool iap)
    {
        var (gold, exp, earnBoost) = Fight(boost, iap);
        // The unboosted fight is the baseline, so whatever the hero earns by itself cancels out.
        var (plainGold, plainExp, _) = Fight("none", false);

        var running = boost is "video" or "money";
        // The constants are whole multipliers; less 1 they give the added share, so 1.5 would mean
        // 50 more on a drop of 100.
        var bonus = !running ? 0f : (iap ? RentBoost.BOOST_IAP : RentBoost.BOOST_NORMAL) - 1f;
        Assert.Equal(running, earnBoost);
        // A drop of 100 gold and 100 experience each gain the bonus on top of what the hero already earns.
        Assert.Equal(plainGold + 100f * bonus, gold, 3);
        // Experience is counted in whole points, so rounding may shift the difference by one.
        Assert.InRange(exp - plainExp, (int)(100f * bonus) - 1, (int)(100f * bonus) + 1);
    }

    private static (float Gold, int Exp, bool EarnBoost) Fight(string boost, bool iap)
    {
        using var game = new PveGame(before: manager =>
        {
            var rent = manager.dataAccount!.dataRentShop;
            rent.isBoostIAP = iap;
            var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
            // An empty stamp means nothing rented, a past one has run out, and an hour ahead
            // outlasts the set-up.
            rent.timeStack = boost switch
            {
                "none" => "",
                "ended" => EndTimes.Format(now.AddSeconds(-5)),
                _ => EndTimes.Format(now.AddHours(1)),
            };
        });
        var hero = game.Mode.mController!;
        var stat = (StatPlayerController)hero.stat!;
        var before = game.Mode.expTracking;
        game.Mode.AddExpToPlayer(100, true);
        return (stat.addGoldDrop!.GetFinal(100), game.Mode.expTracking - before, game.Mode.isEarnBoost);
    }
}
