using Engine.Ui.Widgets;
using Game.Ui.Events.Noel;
using Game.Ui.Older.Popups;

namespace Game.Ui.Events.Halloween;

/// <summary>The pumpkin shop's widgets as its builder laid them out.</summary>
public sealed record ControlUIHaloweenPumkinShopView(OlderPopupFrame Frame, Label Pumpkins, Button Close, IReadOnlyList<ItemUIShopEvent> Cells);
