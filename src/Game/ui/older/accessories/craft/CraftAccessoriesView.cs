using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>The widgets of the craft tab: the selection's texts and price buttons, the two lists with their rows' cells, and the material cells.</summary>
public sealed record CraftAccessoriesView(
    UiNode Root,
    Label TxtName,
    Label TxtDescription,
    Button BtnGold,
    Button BtnGem,
    Label TxtGold,
    Label TxtGem,
    UiNode GridButton,
    RecycledList WrapRecipe,
    RecycledList WrapMaterial,
    IReadOnlyDictionary<UiNode, ItemRecipeUI[]> RecipeRows,
    IReadOnlyDictionary<UiNode, ItemMaterialUI[]> MaterialRows,
    IReadOnlyList<ItemFeatherUI> Feathers);
