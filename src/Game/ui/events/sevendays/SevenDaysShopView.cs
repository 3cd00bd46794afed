using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.SevenDays;

/// <summary>The widgets of the newer token-shop strip, as its builder laid them out.</summary>
public sealed record SevenDaysShopView(
    UiNode Markers,
    Func<UiNode, UiNode> MakeMarker,
    IReadOnlyList<QKItemView> Rewards,
    Button Previous,
    Button Next,
    Button Exchange,
    UiNode PreviousMask,
    UiNode NextMask,
    UiNode Mask,
    UiNode Light,
    Label ExchangeTimes,
    Label Balance,
    Label LevelRequired,
    Label Price);
