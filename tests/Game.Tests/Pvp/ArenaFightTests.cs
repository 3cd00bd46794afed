/*
 * Pays for arena steps through ArenaFight on a headless LobbyGame and compares the wallet and hero
 * record before and after. Each test sets its resources first, makes one call, then checks both
 * the Success flag and the whole resulting state, so a refusal that still took something fails.
 */
using Game.App;
using Game.Economy;
using Game.Pvp;
using Game.Tests.Ui.Lobby;
using Xunit;

namespace Game.Tests.Pvp;

/// <summary>The arena fight's paid steps both menus take: nothing is taken or lost when one part cannot be paid.</summary>
[Collection(SceneCollection.Name)]
public sealed class ArenaFightTests
{
    /// <summary>
    /// The row with 10 stamina and 0 tickets covers the half-payable case: the stamina alone would
    /// do, yet all 10 must remain.
    /// </summary>
    public static TheoryData<long, long, bool> Entries => new()
    {   // stamina held, tickets held; paid
        { 10, 2, true },
        { 10, 0, false },
        { 4, 2, false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void AnEntryIsPaidWholeOrNotAtAll(long stamina, long tickets, bool paid)
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Stamina, stamina);
        LobbyGame.SetResource(TypeResourcesValue.ArenaTicket, tickets);
        var fight = new ArenaFight(GameManager.Current, GameManager.Current.currentDataPlayer!);

        Assert.Equal(paid, fight.PayEntry(5, 1).Success);

        var wallet = LobbyGame.Manager.Wallet;
        Assert.Equal(paid ? (stamina - 5, tickets - 1) : (stamina, tickets), (wallet.GetResourceStamina(), wallet.GetResource(TypeResourcesValue.ArenaTicket)));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(10, false)]
    public void AFindNextCostsItsEloOnlyOnceTheSoulIsPaid(long soul, bool paid)
    {
        using var game = new LobbyGame();
        LobbyGame.SetResource(TypeResourcesValue.Soul, soul);
        var hero = GameManager.Current.currentDataPlayer!;
        (hero.eloLifeTime, hero.eloWeek, hero.battleStreak, hero.numFindNextToday) = (100, 100, 3, 1);

        // With 30 soul the price of 20 leaves 10, both elos drop by 2 to 98, the streak returns to
        // 0 and the day's count goes from 1 to 2. With 10 soul all five values stay.
        Assert.Equal(paid, new ArenaFight(GameManager.Current, hero).FindNext(20, 2).Success);

        Assert.Equal(paid ? (soul - 20, 98, 98, 0, 2) : (soul, 100, 100, 3, 1),
            (LobbyGame.Manager.Wallet.GetResourceSoul(), hero.eloLifeTime, hero.eloWeek, hero.battleStreak, hero.numFindNextToday));
    }
}
