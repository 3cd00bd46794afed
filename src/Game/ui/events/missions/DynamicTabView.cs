using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Missions;

/// <summary>The older dynamic tab's widgets: the mission cards, the final reward's cells and its claim button.</summary>
public sealed record DynamicTabView(
    UiNode Root,
    IReadOnlyList<ItemDynamicEvent> listItemDynamicEvent,
    UiNode gridFinalReward,
    IReadOnlyList<ItemRandomBoxCell> FinalCells,
    Button btnClaim);
