using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Lobby;

/// <summary>The widgets of the stage panel; the reward cells are gold, experience, the drops heading, then the drops.</summary>
public sealed record QKPStageInfoView(UiNode Root, Label TxtHeader, Label TxtDescription, Label TxtStaminaSpend, IReadOnlyList<Toggle> LevelToggles,
    ScrollView ScrollRewards, QKItemViewView GoldCell, QKItemViewView ExpCell, Label DropsHeading, List<QKItemViewView> DropCells,
    IReadOnlyList<Label> ListTxtRank, Button AutoButton, UiNode AutoChecked, Label RemainTimeText, Button BtnSkip, Button BtnFight, Button BtnClose);
