/*
 * Pays out unfinished survival runs from the snapshot kept in the account and checks wallet, hero,
 * best time and posted time. The constructor registers scenes and resources and selects a fresh
 * hero, because the payout works on the current player. Each test fills the snapshot through
 * Pending, adjusts it where needed, then calls Pay, which returns the items to show. Calling Pay
 * again on the same snapshot is how the tests prove that nothing is granted twice.
 */
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>A run the game never finished, paid out from its snapshot: once, whole, and never lowering the hero.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalRecoveryTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly List<long> _posted = [];

    public SurvivalRecoveryTests()
    {
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
    }

    public void Dispose() => _game.Dispose();

    private static GameManager Manager => GameManager.Current;

    /// <summary>
    /// Writes into the account's own record and returns that same object, so a test can change it
    /// further before paying and read the result from it afterwards. The accessories are emptied
    /// here, which leaves a test only the rewards it asks for.
    /// </summary>
    private static UserDataQKSurvival Pending(int pet = 0, long soul = 0, long gold = 0, int seconds = 120, int best = 0)
    {
        var run = Manager.dataAccount!.dataQKSurvival;
        run.lastSessionNotFinish = true;
        run.lastSessionActivePetSupportId = pet;
        run.lastSessionCollectedSoul = soul;
        run.lastSessionCollectedGold = gold;
        run.lastSessionTimePlayed = seconds;
        run.timeBest = best;
        run.lastSessionHeroId = 0;
        run.lastSessionCollectedResourceAccessory = [];
        return run;
    }

    /// <summary>
    /// The callback that receives the run's time is the list's Add, so the posts can be counted
    /// without a server.
    /// </summary>
    private List<Item> Pay() => SurvivalRecovery.PayLastSession(Manager, _posted.Add);

    private static long Soul => Manager.Wallet.GetResourceSoul();

    [Theory]
    [InlineData(0, 0f, 100, 100)]
    [InlineData(1, 0.5f, 100, 150)]
    [InlineData(1, 0.5f, 0, 0)]
    public void TheSoulIsPaidWithThePetsShare(int pet, float share, long saved, long paid)
    {
        // The share is set on pet 1 whichever pet the run had. With that pet, 100 saved souls and
        // a share of 0.5 pay 100 + 50 = 150; with nothing saved, the share adds nothing.
        ObjectDataManager.Instance!.GetPetSuportData(1)!.bonusSoulEndGame = share;
        var before = Soul;
        Pending(pet: pet, soul: saved);

        Pay();

        Assert.Equal(before + paid, Soul);
    }

    [Fact]
    public void ALongerRunRaisesTheBestAndIsPostedAndThePayoutHappensOnce()
    {
        var run = Pending(gold: 70, seconds: 400, best: 300);
        var gold = Manager.Wallet.GetResourceGold();

        var shown = Pay();
        // The first payout clears lastSessionNotFinish, so this one returns no items and posts
        // nothing; the single 400 checked below covers both calls.
        var again = Pay();

        Assert.Equal(400, run.timeBest);
        Assert.Equal([400L], _posted);
        Assert.Equal(gold + 70, Manager.Wallet.GetResourceGold());
        Assert.Single(shown);
        Assert.Empty(again);
        Assert.False(run.lastSessionNotFinish);
    }

    [Fact]
    public void ARunThatCollectedNothingOnlyRecordsItsTime()
    {
        var run = Pending(seconds: 90, best: 200);

        var shown = Pay();

        Assert.Empty(shown);
        // 90 seconds is under the best of 200, so the best stays, yet the run's time is still
        // posted.
        Assert.Equal(200, run.timeBest);
        Assert.Equal([90L], _posted);
        Assert.False(run.lastSessionNotFinish);
    }

    [Theory]
    [InlineData(3, 10f, 5, 20f, 5, 20f)]
    [InlineData(5, 10f, 5, 20f, 5, 20f)]
    [InlineData(7, 0f, 5, 20f, 7, 0f)]
    public void TheHeroTakesTheSnapshotsLevelOnlyWhenItIsAhead(int level, float exp, int savedLevel, float savedExp, int levelAfter, float expAfter)
    {
        var hero = Manager.currentDataPlayer!;
        // Level is compared before experience. Level 3 takes the saved 5 and 20; an equal level 5
        // takes the higher experience, 20 over 10; level 7 keeps its own 0 although the saved 20
        // is larger.
        hero._lvPlayer = level;
        hero._expPlayer = (long)exp;
        var run = Pending();
        run.lastSessionTrackingExp = 40;
        run.lastSessionHeroLevel = savedLevel;
        run.lastSessionHeroExp = savedExp;

        var shown = Pay();

        Assert.Equal(levelAfter, hero._lvPlayer);
        Assert.Equal((long)expAfter, hero._expPlayer);
        // The 40 tracked during the run are shown in each case, even when the hero was ahead and
        // kept its own level.
        Assert.Contains(shown, i => i.type == TypeResources.Resources && i.id == (int)TypeResourcesValue.EXP && i.value == 40);
    }

    [Fact]
    public void AnItemOfAKindNoWalletHoldsIsLeftOutAndTheRestGrantedOnce()
    {
        var run = Pending();
        // Kind 99 is cast from a bare number and must be skipped without an error in the log,
        // while the two materials beside it are still granted.
        run.lastSessionCollectedResourceAccessory = new()
        {
            [(TypeResources)99] = new() { [1] = 3 },
            [TypeResources.Materials] = new() { [3] = 2 },
        };
        var held = Manager.Wallet.GetCountItemByIdItem(TypeResources.Materials, 3);

        var shown = Pay();
        Pay();

        // Two payouts ran, so a repeated grant would give held + 4 here.
        Assert.Equal(held + 2, Manager.Wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
        Assert.DoesNotContain(shown, i => (int)i.type == 99);
        Assert.Contains(shown, i => i.type == TypeResources.Materials);
        Assert.Empty(_game.Errors);
    }
}
