/*
 * Checks crafting an accessory from a recipe, by calling AccessoryCraft on a wallet and comparing
 * gold, materials, recipes and accessories before and after. Each test opens an InventoryGame
 * first, then stocks a wallet with exactly what its case needs. Real crafts must spend everything
 * the recipe names, refused ones nothing, and tutorial crafts only the pretend amounts, which the
 * wallet counts apart from the real ones. The last test follows the change from tutorial to real
 * crafting through QKPTutorial.
 */
using Game.Data;
using Game.Economy;
using Game.Economy.Items;
using Game.Foundation;
using Game.Tests.Economy;
using Game.Tutorial;
using Xunit;

namespace Game.Tests.Ui.Inventory;

/// <summary>The craft rule on the shipped recipes: recipe 4 makes Leather Charm from 3 of material 2 and 1 of material 3.</summary>
[Collection(SceneCollection.Name)]
public sealed class CraftRulesTests
{
    private const int Recipe = 4;

    /// <summary>
    /// Looked up again on each read, and the tests read it only after InventoryGame has been
    /// created.
    /// </summary>
    private static RecipeData Row => AccessoriesHelper.GetRecipesData(Recipe);

    [Fact]
    public void TwoRowsOfOneMaterialShareWhatIsHeldInRowOrder()
    {
        using var game = new InventoryGame();
        var wallet = new WalletFixture(freeSlots: 40).Wallet;
        // A recipe made by hand so that two rows can ask for the same material.
        var recipe = new RecipeData
        {
            id = 99,
            idAccessory = 4,
            materialsRequired = [new MaterialRequiredData { idMat = 2, count = 3 }, new MaterialRequiredData { idMat = 2, count = 3 }],
        };
        wallet.Inventory.AddStack(TypeResources.Materials, 2, 5);

        var needs = AccessoryCraft.Needs(wallet, recipe, includeFake: false);

        // Each need holds the material, the amount asked and the amount available to that row. Of
        // the 5 held, the first row takes 3 and the second is left with 2, one short, so the craft
        // is not possible.
        Assert.Equal([new MaterialNeed(2, 3, 3), new MaterialNeed(2, 3, 2)], needs);
        Assert.False(AccessoryCraft.CanCraft(wallet, recipe, false));
    }

    [Fact]
    public void ACraftSpendsEveryRowThePriceAndTheRecipeAndGivesALevelZeroAccessory()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var wallet = fixture.Wallet;
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, Row.craftPriceGold, "test", "");
        var recipe = wallet.Inventory.AddDistinct(TypeResources.Recipes, Recipe, 0);
        // One more than the 3 needed, so that 1 must be left over; material 3 is given exactly and
        // must end at 0.
        wallet.Inventory.AddStack(TypeResources.Materials, 2, 4);
        wallet.Inventory.AddStack(TypeResources.Materials, 3, 1);
        var gold = wallet.GetResourceGold();

        var outcome = AccessoryCraft.Craft(wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, recipe, fakeMode: false, free: false);

        Assert.True(outcome.Done, outcome.Error);
        Assert.Equal(gold - Row.craftPriceGold, wallet.GetResourceGold());
        Assert.Equal(1, wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
        Assert.Equal(0, wallet.GetCountItemByIdItem(TypeResources.Materials, 3));
        Assert.Empty(wallet.GetResourceRecipes());
        var made = Assert.Single(wallet.GetResourceAccessory());
        Assert.Equal((4, 0), (made.idItem, made.level));
    }

    /// <summary>
    /// The texts are more than labels: the test below searches them to decide what to leave out, so
    /// rewording one changes its setup. The first row lacks both gold and room and expects
    /// NotEnoughGold, which fixes that gold is checked before the bag.
    /// </summary>
    public static TheoryData<string, CraftResult> Refusals => new()
    {
        { "gold short and bag full", CraftResult.NotEnoughGold },
        { "bag full", CraftResult.FullInventory },
        { "material short", CraftResult.MaterialsShort },
        { "no recipe row", CraftResult.NoRecipe },
        { "recipe no longer held", CraftResult.Refused },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ARefusedCraftSpendsNothing(string why, CraftResult result)
    {
        using var game = new InventoryGame();
        // The bag gets a single free slot here, and the accessory added further down fills it.
        var fixture = new WalletFixture(freeSlots: why.Contains("bag full", StringComparison.Ordinal) ? 1 : 40);
        var wallet = fixture.Wallet;
        if (!why.StartsWith("gold short", StringComparison.Ordinal))
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, Row.craftPriceGold, "test", "");
        }
        if (why.Contains("bag full", StringComparison.Ordinal))
        {
            wallet.Inventory.AddDistinct(TypeResources.Accessory, 0, 0);
        }
        // No recipe row has the id 77, yet the item itself is held, so the refusal comes from the
        // table lookup.
        var recipe = wallet.Inventory.AddDistinct(TypeResources.Recipes, why == "no recipe row" ? 77 : Recipe, 0);
        wallet.Inventory.AddStack(TypeResources.Materials, 2, why == "material short" ? 2 : 3);
        wallet.Inventory.AddStack(TypeResources.Materials, 3, 1);
        if (why == "recipe no longer held")
        {
            // The recipe object is still passed to Craft after it has left the bag, as from a
            // screen that kept an old selection.
            wallet.Inventory.RemoveByIdOnInventory(TypeResources.Recipes, recipe.idOnInventory, 1);
        }
        var gold = wallet.GetResourceGold();
        // Stocking the wallet is done by now, so whatever appears in Spent afterwards comes from
        // the craft.
        fixture.ClearLogs();

        var outcome = AccessoryCraft.Craft(wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, recipe, fakeMode: false, free: false);

        Assert.Equal(result, outcome.Result);
        Assert.Equal(gold, wallet.GetResourceGold());
        Assert.Empty(fixture.Spent);
        if (result == CraftResult.NoRecipe)
        {
            Assert.Equal("Recipes: no recipe 77", outcome.Error);
        }
    }

    [Fact]
    public void TheTutorialsRecipeCraftsFromPretendAmountsAndLeavesTheWalletAsItWas()
    {
        using var game = new InventoryGame();
        var fixture = new WalletFixture(freeSlots: 40);
        var wallet = fixture.Wallet;
        var gold = wallet.GetResourceGold();
        // Pretend gold is added after the real balance was read, and the balance must be the same
        // at the end.
        wallet.AddFakeResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, Row.craftPriceGold);
        // Gives pretend amounts of the recipe and its materials, and returns the recipe item that
        // Craft is then called with.
        var fake = AccessoryCraft.AddFakeIngredients(wallet, ObjectDataManager.Instance?.accessoriesData, Recipe);

        var outcome = AccessoryCraft.Craft(wallet, fixture.Profile, ObjectDataManager.Instance?.accessoriesData, fake, fakeMode: true, free: false);

        Assert.True(outcome.Done, outcome.Error);
        Assert.Equal(gold, wallet.GetResourceGold());
        Assert.Empty(wallet.GetResourceMaterials());
        // The accessory made from pretend goods is real and stays in the wallet.
        Assert.Equal(4, Assert.Single(wallet.GetResourceAccessory()).idItem);
        // The pretend amounts must all be used up, or they would still count in a later craft.
        Assert.All(new[] { (TypeResources.Recipes, Recipe), (TypeResources.Materials, 2), (TypeResources.Materials, 3), (TypeResources.Resources, 0) },
            k => Assert.Equal(0, wallet.GetFakeResource(k.Item1, k.Item2)));
    }

    [Fact]
    public void OnceTheCraftGroupIsPassedARealRecipeFourIsChargedInFull()
    {
        using var game = new InventoryGame();
        // This is the running game's wallet, not one from a fixture. SetPass is given no wallet,
        // and the pretend recipe it clears is expected to be gone from this one.
        var wallet = InventoryGame.Wallet;
        AccessoryCraft.AddFakeIngredients(wallet, ObjectDataManager.Instance?.accessoriesData, Recipe);
        QKPTutorial.isFreeFee = true;
        Assert.True(QKPTutorial.IsFree(TypeStepTutorial.Craft));

        // Passing the group has two effects checked below: crafting stops being free although
        // isFreeFee was set, and the pretend recipe is removed.
        QKPTutorial.SetPass(TypeStepTutorial.Craft);

        Assert.False(QKPTutorial.IsFree(TypeStepTutorial.Craft));
        Assert.Equal(0, wallet.GetFakeResource(TypeResources.Recipes, Recipe));
        var real = wallet.Inventory.AddDistinct(TypeResources.Recipes, Recipe, 0);
        wallet.Inventory.AddStack(TypeResources.Materials, 2, 3);
        wallet.Inventory.AddStack(TypeResources.Materials, 3, 1);
        var gold = wallet.GetResourceGold();

        // The free argument is asked from the tutorial at the moment of the craft, so the full
        // price depends on the group having been passed above.
        var outcome = AccessoryCraft.Craft(wallet, InventoryGame.Profile, ObjectDataManager.Instance?.accessoriesData, real, fakeMode: false, free: QKPTutorial.IsFree(TypeStepTutorial.Craft));

        Assert.True(outcome.Done, outcome.Error);
        Assert.Equal(gold - Row.craftPriceGold, wallet.GetResourceGold());
        Assert.Contains((int)TypeStepTutorial.Craft, InventoryGame.Profile.stepsTutorialPassed);
    }
}
