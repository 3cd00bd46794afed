using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>The shop window's widgets: the tab column in order, the content area, the close button and the money cells.</summary>
public sealed record QKPShopView(
    UiNode Root,
    UiNode RootContent,
    UiNode GroupTab,
    IReadOnlyList<QKTabButton> Tabs,
    Button ButtonClose,
    UiNode Transparent,
    QKItemMoney Gold,
    QKItemMoney Platium);
