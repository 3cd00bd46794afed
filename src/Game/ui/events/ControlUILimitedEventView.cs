using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.Popups;

namespace Game.Ui.Events;

/// <summary>The hub window's widgets: its frame, the button column, the tab area, the buttons by kind and the close.</summary>
public sealed record ControlUILimitedEventView(
    OlderPopupFrame Frame,
    ScrollView ScrollViewButton,
    UiNode Column,
    UiNode ContentTab,
    IReadOnlyDictionary<LimitedEventType, ButtonTabLimitedEvent> Buttons,
    Button Close);
