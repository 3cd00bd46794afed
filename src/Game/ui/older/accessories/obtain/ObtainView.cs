using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Obtain;

/// <summary>The widgets of the where-to-obtain window: its scroll view, the chest, shop and drop sections with their grids and buttons, the row template and the coming-soon sign.</summary>
public sealed record ObtainView(
    ScrollView ScrollView,
    UiNode Chest,
    UiNode GrirdChest,
    Button BtnGoChest,
    UiNode Buy,
    UiNode GrirdBuy,
    UiNode Shop,
    UiNode BlackMarket,
    Button BtnGoShop,
    Button BtnGoBlackMarket,
    UiNode Drop,
    UiNode GrirdDrop,
    UiNode Example,
    Func<UiNode, ItemDropLocation> NewRow,
    Label? CommingSoon,
    Button Close,
    float CellHeight);
