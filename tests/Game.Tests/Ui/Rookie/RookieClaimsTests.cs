/*
 * Checks that a claim in the rookie event either goes through whole or changes nothing. The
 * refusal theory maps each case name to a delegate, and preparing that delegate also puts the game
 * into the blocking state. A State snapshot is taken between that preparation and the claim, and
 * must read the same afterwards. The last test covers the paid path: coins added once, the mission
 * marked, and a repeat refused. The record, the wallet and the bags are reached through the static
 * RookieGame.Manager, so a RookieGame must exist before any helper is used.
 */
using Game.App;
using Game.Economy;
using Game.Events.Rookie;
using Game.Foundation;
using Game.Save;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.Ui.Rookie;

/// <summary>The event's claims refused whole: nothing paid, nothing marked, whichever claim and whatever stands in its way.</summary>
[Collection(SceneCollection.Name)]
public sealed class RookieClaimsTests
{
    private static UserDataRookieProcess Record => RookieGame.Manager.dataAccount!.dataRookieProcess!;

    private static IEnumerable<RookieDayMissionData> Missions => Record.dataRookieDay.SelectMany(static d => d.listMission);

    public static TheoryData<string> Refusals => new()
    {
        "a claimed mission",
        "an unfinished mission",
        "a chest short of coins",
        "an opened chest",
        "a chest into a full bag",
        "the last chest short of coins",
        "the last chest without that choice",
        "the last chest into a full bag",
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedClaimPaysAndMarksNothing(string what)
    {
        using var device = new RookieGame();
        var claims = new RookieClaims(RookieGame.Manager);
        var chests = RookieDesign.Chests(GameManager.Current);
        var profile = RookieGame.Manager.dataPlayerCreated!;
        // Choosing an arm already runs its set-up, because Short, After and Full act before they
        // return the claim. Only the returned delegate waits until after the snapshot, so coins
        // set or bags filled here are not mistaken for an effect of the refusal.
        Func<bool> refused = what switch
        {
            "a claimed mission" => () => claims.ClaimMission(Missions.First(static m => m.rewardClaimed)) is null,
            "an unfinished mission" => () => claims.ClaimMission(Missions.First(static m => !m.rewardClaimed && !m.IsCompleteMission())) is null,
            "a chest short of coins" => Short(chests[0].rewardId, () => claims.OpenChest(0) is null),
            "an opened chest" => After(() => Assert.NotNull(claims.OpenChest(0)), () => claims.OpenChest(0) is null),
            "a chest into a full bag" => Full(profile, TypeResources.Materials, chests[1].rewardId, () => claims.OpenChest(1) is null),
            "the last chest short of coins" => Short(chests[^1].rewardId, () => claims.ClaimFinal(0) is null),
            "the last chest without that choice" => Full(profile, TypeResources.None, chests[^1].rewardId, () => claims.ClaimFinal(chests[^1].rewards.Count) is null),
            "the last chest into a full bag" => Full(profile, TypeResources.Materials, chests[^1].rewardId, () => claims.ClaimFinal(0) is null),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };
        // Each case was set up above; this is the state its refusal must leave as it found it.
        var before = State();

        Assert.True(refused(), what + " was paid");
        // Comparing whole snapshots catches a partial claim, such as coins paid while the mission
        // stays unmarked.
        Assert.Equal(before, State());
        device.Game.AssertNoErrors();
    }

    [Fact]
    public void AMissionIsPaidInOneStepAndMarkedOnlyOnceItsGrantFits()
    {
        using var device = new RookieGame();
        var claims = new RookieClaims(RookieGame.Manager);
        var mission = Missions.First(static m => !m.rewardClaimed && m.IsCompleteMission());
        var coins = RookieGame.Coins;

        var paid = claims.ClaimMission(mission);

        Assert.NotNull(paid);
        Assert.True(mission.rewardClaimed);
        Assert.Equal(coins + mission.questPoint, RookieGame.Coins);
        // The coins come first in the paid list, ahead of the mission's own reward.
        Assert.Equal(RookieClaims.Coins(mission.questPoint).ToKey(), paid[0].ToKey());
        // The repeat returns null and the balance below still shows a single payment: with 10
        // coins and a questPoint of 5, it stays at 15 rather than reaching 20.
        Assert.Null(claims.ClaimMission(mission));
        Assert.Equal(coins + mission.questPoint, RookieGame.Coins);
    }

    private static Func<bool> After(Action setUp, Func<bool> claim)
    {
        setUp();
        return claim;
    }

    private static Func<bool> Short(long needed, Func<bool> claim)
    {
        // One below the requirement is the closest failing balance: a chest that needs 100 is
        // tried with 99.
        RookieGame.SetCoins(needed - 1);
        return claim;
    }

    // Coins enough, and the bag the reward goes in full (none for a case that only needs the coins).
    private static Func<bool> Full(DataCreatePlayer profile, TypeResources kind, long needed, Func<bool> claim)
    {
        // The balance is set to exactly what is needed, so a refusal cannot be put down to missing
        // coins.
        RookieGame.SetCoins(needed);
        if (kind != TypeResources.None)
        {
            Bags.Fill(profile, kind);
        }
        return claim;
    }

    /// <summary>
    /// Flattens what a claim could alter into one comparable string: chest flags, mission flags,
    /// rookie coins, gold, soul and free material slots. A reward of another kind would not show
    /// here, so extend it when a case can pay something else.
    /// </summary>
    private static string State()
    {
        var wallet = RookieGame.Manager.Wallet;
        return string.Join(",", Record.giftsExchanged!) + "|" + string.Join(",", Missions.Select(static m => m.rewardClaimed))
            + "|" + RookieGame.Coins + "|" + wallet.GetResourceGold() + "|" + wallet.GetResourceSoul()
            + "|" + RookieGame.Manager.dataPlayerCreated!.inventoryNew.FreeSlots(InventoryBag.Material, RookieGame.Manager.dataPlayerCreated);
    }
}
