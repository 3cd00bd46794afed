using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Events.Halloween;

/// <summary>The Halloween window's widgets as its builder laid them out.</summary>
public sealed record ControlUIHalloweenView(OlderPopupFrame Frame, UiNode ContentTab, Label TimeRemaining, Button PumpkinCounter, Label PumpkinCount,
    IReadOnlyDictionary<HalloweenTab, ButtonTabLimitedEvent> Buttons, Button Close, ControlUIHaloweenPopup Popup);
