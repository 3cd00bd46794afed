using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>What the showcase's builder made: the tabs and their pages, the cells of every kind, the paged view and the badged buttons.</summary>
public sealed record OlderWidgetsView(
    UiNode Root,
    TabPage[] Tabs,
    DrovikGrid RewardGrid,
    ItemGiftCode[] Rewards,
    ItemDailyReward[] Days,
    ItemModeUnlock[] Modes,
    ItemProblem Problem,
    ItemCollection[] Collection,
    ItemUISpinHalloween[] Spins,
    ItemBuyPremiumUser[] Premium,
    ControlUIPage Pages,
    ButtonWithNotification[] Badged,
    Label[] PageTitles,
    ControlUIBg Background);
