using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Pvp;

/// <summary>The older PvP window's widgets: its three layers, the countdown and the buttons the layout binds to the handlers.</summary>
public sealed record PvpMainMenuView(UiNode Root, ControlUIPanelPVP Panel, ControlUIVsPVP Vs, ControlUILeaderBoardPVP Board, Label Time, Button Close, Button Find,
    Button Fight, Button FindNext, Button Leave, Button Rules, Button Reward);
