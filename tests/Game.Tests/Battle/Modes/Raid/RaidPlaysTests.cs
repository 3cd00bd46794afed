/*
 * Sets up a lobby profile that lacks one thing a raid skip needs, asks RaidPlays for the skip, and
 * checks that it fails with a fitting reason while stamina, tickets, gold and chances stay as they
 * were. Each row of Refusals spoils a single requirement and leaves the others satisfied, so the
 * reason can only come from that one.
 */
using Game.App;
using Game.Battle.Modes.Raid;
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Lobby;
using Xunit;

namespace Game.Tests.Battle.Modes.Raid;

/// <summary>The raid skip both lobbies pay through: refused whole, whatever is missing.</summary>
[Collection(SceneCollection.Name)]
public sealed class RaidPlaysTests
{
    /// <summary>
    /// Stamina 9 is one below the 10 passed to Skip, while 50 is ample. When adding a row, keep its
    /// other values sufficient, or a different refusal may answer first.
    /// </summary>
    public static TheoryData<string, int, long, long, bool, string> Refusals => new()
    {   // case, chances left, stamina, tickets, full materials bag; a word of the reason
        { "no chance", 0, 50, 3, false, "chance" },
        { "short of stamina", 2, 9, 3, false, "Stamina" },
        { "short of tickets", 2, 50, 0, false, "Skip" },
        { "full bag", 2, 50, 3, true, "bag" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedSkipSpendsGrantsAndCountsNothing(string refusal, int left, long stamina, long tickets, bool fullBag, string reason)
    {
        using var game = new LobbyGame();
        var profile = LobbyGame.Profile;
        profile.TurnRaid[0] = left;
        LobbyGame.SetResource(TypeResourcesValue.Stamina, stamina);
        LobbyGame.SetResource(TypeResourcesValue.Skip, tickets);
        if (fullBag)
        {
            // Few unlocked slots let the bag fill quickly. The item id depends on the free slots,
            // so it changes as they are used up: with two free it is 102, then 101. Each pass thus
            // starts a new stack instead of growing an old one.
            profile.slotInventoryUnlockFree = 2;
            while (!profile.IsFullSlot(TypeResources.Materials))
            {
                profile.inventoryNew.AddStack(TypeResources.Materials, profile.inventoryNew.FreeSlots(InventoryBag.Material, profile) + 100, 1);
            }
        }
        // Gold is read before the skip, and the rewards hold 500 of it, so a grant made in spite
        // of the refusal would show in the last assertion.
        var gold = LobbyGame.Manager.Wallet.GetResourceGold();
        Item[] rewards = [new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500), new(TypeResources.Materials, 1, 1)];

        var result = new RaidPlays(GameManager.Current, MapLevelManager.Instance).Skip(0, 0, 10, 1, rewards);

        Assert.False(result.Success, refusal);
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
        var wallet = LobbyGame.Manager.Wallet;
        Assert.Equal((stamina, tickets, gold, left), (wallet.GetResourceStamina(), wallet.GetResourceSkip(), wallet.GetResourceGold(), profile.TurnRaid[0]));
    }
}
