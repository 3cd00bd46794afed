using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Modes;

/// <summary>The widgets of a mode entry: its own button, the focus mark, the mode's content area, the lock label and picture, play and the badge.</summary>
public sealed record ControlUnlockModeView(Button Button, UiNode Focus, UiNode NameMode, UiNode Content, Label LbStatus, UiNode SprLock, Button? BtnPlay,
    UiNode? Noti);
