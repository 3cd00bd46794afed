using Engine.Ui.Widgets;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Showcase;

/// <summary>What the showcase shows: countdown labels, currency counters, shop tabs and buttons with their badges.</summary>
public sealed record PanelsShowcaseView(
    IReadOnlyList<Label> Countdowns,
    IReadOnlyList<QKItemMoney> Counters,
    IReadOnlyList<QKTabButton> Tabs,
    IReadOnlyList<QKNoti> Badges,
    IReadOnlyList<Button> BadgedButtons);
