using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.GiftCode;

/// <summary>The gift-code page's widgets: the code field, its two buttons, the result line and the contents preview.</summary>
public sealed record GiftCodeView(
    UiNode Root,
    InputField Code,
    Button Check,
    Button Claim,
    Label Notification,
    UiNode Grid,
    UIAniamtionOnOff PanelButtons,
    UIAniamtionOnOff PanelItems);
