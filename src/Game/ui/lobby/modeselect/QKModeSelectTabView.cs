using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Lobby.ModeSelect;

/// <summary>The widgets of one mode tab: its button, texts, lock cover with its reason, and the rules sheet with its buttons.</summary>
public sealed record QKModeSelectTabView(Button Button, Label Name, Label Title, UiNode Locked, Label TxtLocked, UiNode Rules, Label Rule, Button Info,
    Button CloseInfo);
