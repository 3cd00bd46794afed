namespace Game.Economy.Items;

/// <summary>Why a craft stopped, or that it made its accessory.</summary>
public enum CraftResult
{
    Crafted,
    NoRecipe,
    NotEnoughGold,
    NotEnoughSoul,
    FullInventory,
    MaterialsShort,
    Refused,
}
