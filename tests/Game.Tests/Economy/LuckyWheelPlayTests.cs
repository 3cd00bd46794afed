/*
 * Plays LuckyWheelPlay against a running GameManager and compares the wallet, the luck and the
 * event rolls before and after each step. A test first opens an EventHubGame, because Wallet reads
 * GameManager.Current, then sets the balance it needs, builds the play from Data and records its
 * starting values. Prizes are identical in each slot, so the totals do not depend on which slot
 * the draw picks. The game is disposed when the test ends.
 */
using Game.App;
using Game.Economy;
using Game.Economy.LuckyWheel;
using Game.Foundation;
using Game.Tests.Ui.Events;
using Game.Ui.Older.LuckyWheel;
using Xunit;
using TypeLuckyPrize = Game.Ui.Older.LuckyWheel.ControlUILuckyPrizeWheel.TypeLuckyPrize;

namespace Game.Tests.Economy;

/// <summary>A lucky wheel's paid steps: coins and prizes in one step, the luck and the event rolls moved only when paid, and the refresh.</summary>
[Collection(SceneCollection.Name)]
public sealed class LuckyWheelPlayTests
{
    /// <summary>
    /// Set one below the cost of ten single draws, so a ten-draw charged at the single price would
    /// leave 10 of 20 coins instead of 11 and fail.
    /// </summary>
    private const int TenPrice = 9;

    // Eight gold slots and the replacement row, in two sets; materials instead when the bag is to be too full.
    private static LuckyPrizeData Data(bool materials = false)
    {
        var rows = new List<LuckyPrizeItem>();
        for (var i = 0; i < LuckyPrizeData.Slots + 1; i++)
        {
            // Gold goes to a balance, while a material needs room in the bag, which is what the
            // full-bag cases rely on.
            var prize = materials ? new ItemValueGrowup(TypeResources.Materials, 1, 1, 0) : new ItemValueGrowup(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 0);
            rows.Add(new LuckyPrizeItem { rate = 10f, listResouces = [prize, prize, prize] });
        }
        // Both sets point at the same list, so choosing Peasant or Royal does not alter the
        // prizes.
        return new LuckyPrizeData { coinMultiCost = TenPrice, listPeasantPrize = rows, listRoyalPrize = rows };
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows the game opened by the running test.
    /// </summary>
    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    /// <summary>
    /// Empties the balance before adding, so the wallet ends with exactly the given amount whatever
    /// the game started with. It needs an open game.
    /// </summary>
    private static void Coins(long held)
    {
        Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.CoinNormal, Wallet.GetResource(TypeResourcesValue.CoinNormal), "test", "");
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.CoinNormal, held, "test", "");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void ADrawPaysItsCoinsGrantsItsPrizesAndMovesTheLuckAndTheRolls(int draws)
    {
        using var game = new EventHubGame();
        Coins(20);
        var play = new LuckyWheelPlay(GameManager.Current, Data(), TypeLuckyPrize.Peasant);
        // Read after the coins are set and the play is built, since the checks below compare
        // differences and not fixed totals.
        var (gold, luck, rolls) = (Wallet.GetResourceGold(), play.LuckyPoint, GameManager.Current.dataAccount!.dataEventWheel.roll);
        var collected = new List<int>();

        var paid = draws == 1 ? play.DrawOne(LuckyPrizeData.Slots, out _, out _) : play.DrawTen(LuckyPrizeData.Slots, collected);

        Assert.True(paid.Success, paid.Error);
        Assert.Equal(20 - (draws == 1 ? 1 : TenPrice), Wallet.GetResource(TypeResourcesValue.CoinNormal));
        // Ten draws must bring 1,000 gold, ten times the luck step and ten rolls; a single draw
        // brings 100, one step and one roll.
        Assert.Equal(gold + (100 * draws), Wallet.GetResourceGold());
        Assert.Equal(luck + (LuckyPrizeDraw.LuckyPerMiss * draws), play.LuckyPoint);
        Assert.Equal(rolls + draws, GameManager.Current.dataAccount.dataEventWheel.roll);
    }

    /// <summary>
    /// The first two rows are one coin short, 0 of 1 and 8 of 9. The last two hold 20 coins, enough
    /// for either price, so the full bag alone must stop them.
    /// </summary>
    public static TheoryData<string, long, int, bool> Refusals => new()
    {   // what, coins held, draws, a bag too full for the prizes
        { "short of the coin for one", 0, 1, false },
        { "short of the coins for ten", TenPrice - 1, 10, false },
        { "the prize does not fit the bag", 20, 1, true },
        { "the ten prizes do not fit the bag", 20, 10, true },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ARefusedDrawSpendsNothingAndMovesNeitherTheLuckNorTheRolls(string what, long coins, int draws, bool fullBag)
    {
        using var game = new EventHubGame();
        Coins(coins);
        if (fullBag)
        {
            // Filling the bag matters together with the materials table chosen below; both depend
            // on the same flag.
            Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }
        var play = new LuckyWheelPlay(GameManager.Current, Data(materials: fullBag), TypeLuckyPrize.Peasant);
        var (luck, rolls) = (play.LuckyPoint, GameManager.Current.dataAccount!.dataEventWheel.roll);
        var collected = new List<int>();

        var paid = draws == 1 ? play.DrawOne(LuckyPrizeData.Slots, out _, out _) : play.DrawTen(LuckyPrizeData.Slots, collected);

        Assert.False(paid.Success, what);
        Assert.Empty(collected);
        Assert.Equal(coins, Wallet.GetResource(TypeResourcesValue.CoinNormal));
        // Luck and rolls are compared as a pair, so a refusal that moved either of them fails.
        Assert.Equal((luck, rolls), (play.LuckyPoint, GameManager.Current.dataAccount.dataEventWheel.roll));
    }

    /// <summary>
    /// The rows cover a free refresh with no souls, a price that takes the last soul, and a balance
    /// one soul short.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(30, 30, true)]
    [InlineData(30, 29, false)]
    public void ARefreshPaysItsSoulsForAnotherSetOrChangesNothing(int price, long souls, bool changes)
    {
        using var game = new EventHubGame();
        Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, Wallet.GetResourceSoul(), "test", "");
        Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, souls, "test", "");
        var play = new LuckyWheelPlay(GameManager.Current, Data(), TypeLuckyPrize.Royal);
        // The set is remembered so that a paid refresh can be shown to land on a different one,
        // not merely to succeed.
        var set = play.Set;

        Assert.Equal(changes, play.Refresh(price).Success);

        Assert.Equal(changes, play.Set != set);
        Assert.Equal(changes ? souls - price : souls, Wallet.GetResourceSoul());
    }
}
