using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>The widgets of the mode choice: the two groups with their tab rows, the two group buttons and the close button.</summary>
public sealed record QKPModeSelectingView(UiNode Root, UiNode ChallangesModeContainer, UiNode PvpModeContainer, LinearLayout ChallangeLayoutGroup,
    LinearLayout PvpLayoutGroup, Button BtnChallange, Button BtnPvp, Button Close, IReadOnlyList<QKModeSelectTab> Tabs);
