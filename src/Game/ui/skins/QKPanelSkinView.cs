using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Skins;

/// <summary>The costume panel's widgets, as its builder lays them out.</summary>
public sealed record QKPanelSkinView(
    UiNode Root,
    Button ButtonFilter,
    UiNode FilterList,
    Button ButtonLatest,
    Button ButtonOwned,
    RecycledList Cards,
    Label NoCostume,
    Button BuyIAP,
    Label PriceIAP,
    Button BuyGem,
    Label PriceGem,
    Label VipPoint,
    Button ButtonEquip,
    Button ButtonRemove,
    Button ButtonTryCostume,
    UiNode Warning,
    Label TextWarning,
    Func<ItemNameFilter> AddFilterChip);
