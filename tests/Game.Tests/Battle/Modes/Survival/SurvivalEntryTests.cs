/*
 * Checks the two paid steps that SurvivalEntry offers, starting a run and claiming the idle chest,
 * each as a whole: either everything changes or nothing does. The tests set the account record and
 * wallet directly, make one call, and compare the counters, currencies and chest time afterwards.
 * The last test closes the game and opens another on the same user data folder, to see that the
 * claim was saved.
 */
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>The survival lobbies' paid steps: a refused run counts no play and takes nothing, a refused chest stays full.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalEntryTests
{
    private const int PlaysADay = 3;

    /// <summary>
    /// Each refused row fails on one point only: 3 plays of 3 made, no ticket, or 4 stamina against
    /// a price of 5.
    /// </summary>
    public static TheoryData<string, int, long, long, int, bool> Runs => new()
    {   // case, plays made today, tickets, stamina held, stamina price; played
        { "a ticket's run", 0, 1, 20, 0, true },
        { "the day's plays used", PlaysADay, 1, 20, 0, false },
        { "short of tickets", 0, 0, 20, 0, false },
        { "short of stamina", 0, 1, 4, 5, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARunIsCountedOnlyWhenAllOfItsPriceIsPaid(string run, int played, long tickets, long stamina, int staminaPrice, bool plays)
    {
        using var game = new LobbyGame();
        var record = GameManager.Current.dataAccount!.dataQKSurvival;
        record.countPlay = played;
        LobbyGame.SetResource(TypeResourcesValue.SurvivalTicket, tickets);
        LobbyGame.SetResource(TypeResourcesValue.Stamina, stamina);
        var ticket = new Item(TypeResources.Resources, (int)TypeResourcesValue.SurvivalTicket, 1);

        var result = new SurvivalEntry(GameManager.Current, PlaysADay).Play(ticket, staminaPrice);

        Assert.Equal(plays, result.Success);
        var wallet = LobbyGame.Manager.Wallet;
        // A paid run turns 0 plays and 1 ticket into 1 play and 0 tickets. Stamina is expected
        // unchanged in every row, because the one row that succeeds has a stamina price of 0; a
        // successful row with a price would need this line changed.
        Assert.True((played + (plays ? 1 : 0), tickets - (plays ? 1 : 0), stamina) == (record.countPlay, wallet.GetResourceSurvivalTicket(), wallet.GetResourceStamina()), run);
    }

    /// <summary>
    /// The number 999 is cast to a kind that the grant refuses, which makes the claim fail after
    /// the chest has been set up as usual.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.Resources, true)]
    [InlineData((TypeResources)999, false)]
    public void TheIdleChestStartsAgainOnlyOnceItsRewardsAreGranted(TypeResources kind, bool granted)
    {
        using var game = new LobbyGame();
        var record = GameManager.Current.dataAccount!.dataQKSurvival;
        var filledSince = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        record.timeMilestoneIdle = [new TimeInGame(filledSince)];
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();
        // The time of the claim is passed in, so the test does not depend on the system clock.
        var now = filledSince.AddHours(3);

        var result = new SurvivalEntry(GameManager.Current, PlaysADay).ClaimIdle([new Item(kind, (int)TypeResourcesValue.Gold, 700)], now);

        Assert.Equal(granted, result.Success);
        // A granted claim moves the start of filling from 8:00 to 11:00. A refused one leaves it
        // at 8:00, so the three hours already gathered are kept.
        Assert.Equal(granted ? now : filledSince, Assert.Single(record.timeMilestoneIdle).DateTime);
        Assert.Equal(gold + (granted ? 700 : 0), LobbyGame.Manager.Wallet.GetResourceGold());
    }

    // The claim is saved once, as one step: a restart finds both the gold and the chest filling afresh.
    [Fact]
    public void AClaimedIdleChestIsFoundClaimedWholeAfterARestart()
    {
        // The folder is declared before both games and so is disposed last, after the second game
        // has closed.
        using var folder = TempFolder.Create();
        var filledSince = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        var now = filledSince.AddHours(3);
        long gold;
        // The block closes the first game before the second opens the same folder, so the second
        // can only know what was saved.
        using (var game = new LobbyGame(userData: folder.Path))
        {
            GameManager.Current.dataAccount!.dataQKSurvival.timeMilestoneIdle = [new TimeInGame(filledSince)];
            // The amount before the claim is kept outside the block, as the check after the
            // restart needs it.
            gold = LobbyGame.Manager.Wallet.GetResourceGold();

            Assert.True(new SurvivalEntry(GameManager.Current, PlaysADay).ClaimIdle([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 700)], now).Success);
            game.Game.RunFrames(1);
        }

        using var again = new LobbyGame(userData: folder.Path);
        Assert.Equal(gold + 700, LobbyGame.Manager.Wallet.GetResourceGold());
        Assert.Equal(now, Assert.Single(GameManager.Current.dataAccount!.dataQKSurvival.timeMilestoneIdle).DateTime);
    }
}
