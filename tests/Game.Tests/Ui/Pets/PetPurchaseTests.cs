/*
 * Checks the rule for buying a pet with soul, first on PetPurchase directly and then through the
 * older shop's window. A refusal must leave the owned list, the balance and the record of spends
 * as they were; a success takes the cost once and adds the pet once. Each test sets the owned pets
 * and the soul before it buys.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Pets;
using Game.Foundation;
using Game.Tests.Ui.Older;
using Game.Tests.Ui.Older.Shop;
using Game.Tests.Ui.Upgrade;
using Game.Ui.Older.PetShop;
using Game.Ui.Older.Registry;
using Game.Ui.Pets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Pets;

// Pet 1 costs 300 soul and has no store id; pet 2 is sold only in the store.
[Collection(SceneCollection.Name)]
public sealed class PetPurchaseTests
{
    private static PetSupportData Pet(int id) => ObjectDataManager.Instance!.GetListPetSuportData.First(p => p.id == id);

    /// <summary>
    /// Each row breaks one condition. 299 is one short of the cost of 300, while the other two rows
    /// hold plenty of soul, so only ownership or the missing soul cost can refuse them.
    /// </summary>
    public static TheoryData<string, long, int[], int> Refusals => new()
    {   // why, soul held, pets owned, pet asked for
        { "short of soul", 299, [], 1 },
        { "owned already", 1000, [1], 1 },
        { "no currency cost", 1000, [], 2 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedPetCostsNothingAndGrantsNothing(string why, long soul, int[] owned, int pet)
    {
        using var game = new UpgradeGame();
        var profile = UpgradeGame.Manager.dataPlayerCreated!;
        profile.ownedPetSupport = [.. owned];
        UpgradeGame.SetResource(TypeResourcesValue.Soul, soul);

        var result = new PetPurchase(UpgradeGame.Manager).Buy(Pet(pet), QKPDrone.ShopSource, null);

        Assert.False(result.Success, why);
        Assert.Equal(owned, profile.ownedPetSupport);
        Assert.Equal(soul, UpgradeGame.Wallet.GetResourceSoul());
        Assert.Empty(game.Spends());
    }

    [Fact]
    public void TheOlderShopPaysAndGrantsThroughTheSameRuleAndASecondBuyIsRefused()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, static g => g.dataPlayerCreated!.ownedPetSupport = []);
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.PetSupport);
        game.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlPetSupport>(TypeWindowInMainMenu.PetSupport)!;
        var manager = GameManager.Instance!;
        var wallet = manager.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, 400, "test", "0");
        // The balance the game starts with is not fixed here, so it is read after the top-up and
        // only the difference is checked. Adding 400 makes sure that the first purchase is
        // covered.
        var soul = wallet.GetResourceSoul();

        Assert.True(PetSupportPurchase.Buy(Pet(1), window));
        Assert.False(PetSupportPurchase.Buy(Pet(1), window));

        Assert.Equal([1], manager.dataPlayerCreated!.ownedPetSupport);
        // Only one cost of 300 is gone after two calls, so the refused one took nothing.
        Assert.Equal(soul - 300, wallet.GetResourceSoul());
    }
}
