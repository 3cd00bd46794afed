using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.News;

/// <summary>The news window's widgets, laid out by <see cref="ControlUINewFeedBuilder"/>.</summary>
public sealed record ControlUINewFeedView(
    OlderPopupFrame Frame,
    Button Close,
    Button BtnChangelog,
    Button BtnMoreGame,
    UiNode NewUpdate,
    UiNode MoreGame,
    UiNode GroupInstallReward,
    Label ClaimHint,
    Button Claim,
    Button InstallAppBtn,
    Button Fanpage,
    Label LabelVersion);
