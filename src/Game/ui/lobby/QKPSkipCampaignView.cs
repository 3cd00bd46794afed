using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Lobby;

/// <summary>The widgets of the sweep panel; the two cells are gold and experience.</summary>
public sealed record QKPSkipCampaignView(UiNode Root, Label TxtHeader, Label TxtExpPercent, Label TxtLevel, Image SliderExp, Label TxtDes,
    QKItemViewView GoldCell, QKItemViewView ExpCell, Label TxtTurn, Button BtnSkip1, Button BtnSkip10, Button BtnClose);
