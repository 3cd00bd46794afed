using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>A recipe of the inventory: the icon of the accessory it makes.</summary>
public sealed class ItemRecipeUI(LegacyCellView view) : ItemInventoryUI(view)
{
    public RecipeData? data { get; private set; }

    public override TypeResources typeResources => TypeResources.Recipes;

    /// <summary>The rarity of the accessory the recipe makes.</summary>
    public override int rarity => data is null ? 0 : AccessoriesHelper.GetAccessoryData(data.idAccessory).rarity;

    public void Init(ItemAccessories recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        item = recipe;
        data = AccessoriesHelper.GetRecipesData(recipe.idItem);
        ShowIcon(TypeResources.Recipes, recipe.idItem, 1, showCount: false);
        UnSelect();
    }

    /// <summary>Whether the recipe is the chosen one; its outline shows it.</summary>
    public bool IsSelect { get => View.Outline.Visible; set => View.Outline.Visible = value; }

    public void Select() => View.Outline.Visible = true;

    public void UnSelect() => View.Outline.Visible = false;
}
