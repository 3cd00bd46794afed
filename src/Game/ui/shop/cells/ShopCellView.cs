using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Shop;

/// <summary>The widgets every shop cell has; a cell without a sale mark or VIP label leaves them null.</summary>
public sealed record ShopCellView(
    UiNode Root,
    Image Icon,
    Label IconGlyph,
    Label Price,
    Label NameItem,
    Button ButtonBuy,
    UiNode? GameObjectSale,
    Label? LabelSale,
    Label? NumberVipPoint);
