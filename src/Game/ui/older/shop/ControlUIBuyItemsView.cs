using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>The buy-items popup's widgets: the notice and one grid of shop cells per currency.</summary>
public sealed record ControlUIBuyItemsView(OlderPopupFrame Frame, Label Notification, UiNode GemGrid, ItemUIShop[] GemCells, UiNode SkipGrid, ItemUIShop[] SkipCells,
    UiNode StaminaGrid, ItemUIShop[] StaminaCells, Button Close);
