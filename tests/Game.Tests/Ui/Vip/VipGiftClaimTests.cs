/*
 * Checks that a VIP level's free gift is refused as a whole when the level is too low, the gift is
 * already taken or the material bag is full. Each case prepares level, record and bag, notes the
 * balances, calls VipGiftClaim.Claim and compares them again.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Economy;
using Game.Tests.Ui.Shop;
using Game.Ui.Vip;
using Xunit;

namespace Game.Tests.Ui.Vip;

/// <summary>A VIP level's free gift refused whole: no soul, no material, no mark, whatever stands in its way.</summary>
[Collection(SceneCollection.Name)]
public sealed class VipGiftClaimTests
{
    public static TheoryData<string, int, bool, bool> Refusals => new()
    {   // why, the player's level, the gift taken already, the material bag full
        { "the level is not reached", 2, false, false },
        { "the gift is taken", 3, true, false },
        { "the bag is full", 3, false, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedGiftGrantsAndMarksNothing(string why, int level, bool taken, bool full)
    {
        using var game = new ShopGame();
        VipScenes.SetLevel(Game.App.GameManager.Current, level);
        var manager = ShopGame.Manager;
        var record = manager.dataAccount!.premiumData;
        // The record lists the ids of taken gifts; 3 is the id of the gift built below.
        record.listInstantReward = taken ? [3] : [];
        if (full)
        {
            Bags.Fill(manager.dataPlayerCreated!, TypeResources.Materials);
        }
        // Soul needs no place in the material bag, so with a full bag a claim that granted item by
        // item would still pay out the 200 soul.
        var gift = new PremiumUserData
        {
            id = 3,
            instantReward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 200), new Item(TypeResources.Materials, 2, 5)],
        };
        // Counted after the bag is filled, so that the filling itself is not mistaken for a grant.
        var soul = ShopGame.Wallet.GetResourceSoul();
        var materials = ShopGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2);

        Assert.False(VipGiftClaim.Claim(manager, gift).Success, why);

        Assert.Equal(taken ? [3] : [], record.listInstantReward);
        Assert.Equal(soul, ShopGame.Wallet.GetResourceSoul());
        Assert.Equal(materials, ShopGame.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
    }
}
