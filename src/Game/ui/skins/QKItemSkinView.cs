using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Shop;

namespace Game.Ui.Skins;

/// <summary>The widgets of one costume card beside the shop cell's own.</summary>
public sealed record QKItemSkinView(
    ShopCellView Cell,
    Button Select,
    Image BackgroundCard,
    UiNode NormalBorder,
    UiNode SelectBorder,
    UiNode BackgroundOverDeselect,
    UiNode IconEquipped,
    UiNode IconSuggest,
    UiNode TagOwned,
    UiNode TagNew);
