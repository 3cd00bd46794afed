using Game.Data;
using Game.Quests;
using Game.Save;

namespace Game.Economy.Items;

/// <summary>
/// A recipe, its materials and its gold make one accessory at level 0. Rows asking for the same material
/// share what is held, in row order. The tutorial's pretend recipe crafts from the pretend amounts only;
/// every real craft spends real stacks, its price and the recipe with the grant, as one wallet step.
/// </summary>
public static class AccessoryCraft
{
    public const string Source = "craft";

    /// <summary>The older window makes its accessories one level up.</summary>
    public const int OlderLevel = 1;

    /// <summary>The recipe row, or null (with the error naming the table and id) when the table lacks it.</summary>
    public static RecipeData? Recipe(AccessoriesData? data, int id, out string error)
    {
        if (data is not null && data.RecipesDataDict.TryGetValue(id, out var recipe))
        {
            error = "";
            return recipe;
        }
        error = string.Create(CultureInfo.InvariantCulture, $"Recipes: no recipe {id}");
        return null;
    }

    /// <summary>Gold, nothing while the tutorial's first craft is free.</summary>
    public static Item Price(RecipeData recipe, bool free)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, free ? 0 : recipe.craftPriceGold);
    }

    /// <summary>Every row of the recipe with what falls to it: held (pretend amounts too when asked) less earlier rows' needs.</summary>
    public static List<MaterialNeed> Needs(ResourcesUtil wallet, RecipeData recipe, bool includeFake)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(recipe);
        var needs = new List<MaterialNeed>(recipe.materialsRequired.Count);
        for (var k = 0; k < recipe.materialsRequired.Count; k++)
        {
            var row = recipe.materialsRequired[k];
            long before = 0;
            for (var j = 0; j < k; j++)
            {
                if (recipe.materialsRequired[j].idMat == row.idMat)
                {
                    before += recipe.materialsRequired[j].count;
                }
            }
            var owned = wallet.GetCountItemByIdItem(TypeResources.Materials, row.idMat, includeFake);
            needs.Add(new MaterialNeed(row.idMat, row.count, Math.Clamp(owned - before, 0, row.count)));
        }
        return needs;
    }

    public static bool CanCraft(ResourcesUtil wallet, RecipeData recipe, bool includeFake) =>
        Needs(wallet, recipe, includeFake).TrueForAll(static n => n.Satisfied);

    /// <summary>
    /// Crafts <paramref name="recipeEntry"/>. <paramref name="fakeMode"/> is for the tutorial's pretend recipe:
    /// its materials, price and the recipe come off the pretend amounts and the accessory is real.
    /// </summary>
    public static CraftOutcome Craft(ResourcesUtil wallet, DataCreatePlayer profile, AccessoriesData? tables, ItemAccessories recipeEntry, bool fakeMode, bool free)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(recipeEntry);
        if (Recipe(tables, recipeEntry.idItem, out var error) is not { } recipe)
        {
            return CraftOutcome.Stopped(CraftResult.NoRecipe, error);
        }
        if (!fakeMode && wallet.GetItemByIdOnInventory(TypeResources.Recipes, recipeEntry.idOnInventory) is null)
        {
            return CraftOutcome.Stopped(CraftResult.Refused, $"recipe entry {recipeEntry.idOnInventory} is no longer held");
        }
        var price = Price(recipe, free);
        if (!wallet.CheckResource(price, fakeMode))
        {
            return CraftOutcome.Stopped(CraftResult.NotEnoughGold, shortfall: price.value - wallet.GetResourceGold(fakeMode));
        }
        if (profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile))
        {
            return CraftOutcome.Stopped(CraftResult.FullInventory);
        }
        if (!CanCraft(wallet, recipe, fakeMode))
        {
            return CraftOutcome.Stopped(CraftResult.MaterialsShort);
        }
        var made = new Item(TypeResources.Accessory, recipe.idAccessory, 0);
        var spends = new List<WalletSpend>();
        if (!fakeMode)
        {
            foreach (var row in recipe.materialsRequired)
            {
                spends.Add(new WalletSpend(TypeResources.Materials, wallet.GetIdOnInventoryOfItemStackByIdItem(TypeResources.Materials, row.idMat), row.count));
            }
            spends.Add(WalletSpend.Currency(TypeResourcesValue.Gold, price.value));
            spends.Add(WalletSpend.Entry(recipeEntry, 1));
        }
        var step = wallet.Exchange(spends, [made], Source, "");
        if (!step.Success)
        {
            return CraftOutcome.Stopped(CraftResult.Refused, step.Error);
        }
        if (fakeMode)
        {
            foreach (var row in recipe.materialsRequired)
            {
                wallet.SubFakeResource(TypeResources.Materials, row.idMat, row.count);
            }
            wallet.SubFakeResource(price);
            wallet.SubFakeResource(recipeEntry.type, recipeEntry.idItem, recipeEntry.count);
        }
        QuestProgress.Current.AddValueToQuest(QuestType.Craft, 1, 0);
        QuestProgress.Current.AddvalueToMissionEvent(EventMissionType.Craft, 0, 1);
        return new CraftOutcome(CraftResult.Crafted, made, 0, "");
    }

    /// <summary>
    /// The older window's craft: checked in its order (materials, room, the chosen currency), then the price in
    /// that currency only, the recipe and the materials go and the accessory comes at level 1, as one wallet step.
    /// </summary>
    public static CraftOutcome CraftOlder(ResourcesUtil wallet, DataCreatePlayer profile, AccessoriesData? tables, ItemAccessories recipeEntry, TypeResourcesValue currency)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(recipeEntry);
        if (Recipe(tables, recipeEntry.idItem, out var error) is not { } recipe)
        {
            return CraftOutcome.Stopped(CraftResult.NoRecipe, error);
        }
        if (wallet.GetItemByIdOnInventory(TypeResources.Recipes, recipeEntry.idOnInventory) is null)
        {
            return CraftOutcome.Stopped(CraftResult.Refused, $"recipe entry {recipeEntry.idOnInventory} is no longer held");
        }
        if (!CanCraft(wallet, recipe, includeFake: false))
        {
            return CraftOutcome.Stopped(CraftResult.MaterialsShort);
        }
        if (profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile))
        {
            return CraftOutcome.Stopped(CraftResult.FullInventory);
        }
        var price = OlderPrice(recipe, currency);
        if (!wallet.CheckResource(price))
        {
            var held = currency == TypeResourcesValue.Soul ? wallet.GetResourceSoul() : wallet.GetResourceGold();
            return CraftOutcome.Stopped(currency == TypeResourcesValue.Soul ? CraftResult.NotEnoughSoul : CraftResult.NotEnoughGold, shortfall: price.value - held);
        }
        var made = new Item(TypeResources.Accessory, recipe.idAccessory, OlderLevel);
        var spends = new List<WalletSpend> { WalletSpend.Currency(currency, price.value), WalletSpend.Entry(recipeEntry, 1) };
        foreach (var row in recipe.materialsRequired)
        {
            spends.Add(new WalletSpend(TypeResources.Materials, wallet.GetIdOnInventoryOfItemStackByIdItem(TypeResources.Materials, row.idMat), row.count));
        }
        var step = wallet.Exchange(spends, [made], Source, "");
        if (!step.Success)
        {
            return CraftOutcome.Stopped(CraftResult.Refused, step.Error);
        }
        QuestProgress.Current.AddValueToQuest(QuestType.Craft, 1, 0);
        return new CraftOutcome(CraftResult.Crafted, made, 0, "");
    }

    /// <summary>The older window's price in gold or soul; a price of 0 or less is not offered.</summary>
    public static Item OlderPrice(RecipeData recipe, TypeResourcesValue currency)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return new Item(TypeResources.Resources, (int)currency, currency == TypeResourcesValue.Soul ? recipe.craftPriceSoul : recipe.craftPriceGold);
    }

    /// <summary>The tutorial's pretend recipe 4: an inventory id past every held recipe's, and its materials as pretend amounts.</summary>
    public static ItemDistinc AddFakeIngredients(ResourcesUtil wallet, AccessoriesData? tables, int recipeId)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        var id = 0;
        foreach (var held in wallet.GetResourceRecipes())
        {
            if (id <= held.idOnInventory)
            {
                id++;
            }
        }
        wallet.AddFakeResource(TypeResources.Recipes, recipeId, 1);
        if (Recipe(tables, recipeId, out _) is { } recipe)
        {
            foreach (var row in recipe.materialsRequired)
            {
                wallet.AddFakeResource(TypeResources.Materials, row.idMat, row.count);
            }
        }
        return new ItemDistinc(TypeResources.Recipes, recipeId, id, 0);
    }
}
