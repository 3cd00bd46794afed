using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>The widgets of the notification, as its builder laid them out: a title, the message and three rows of buttons.</summary>
public sealed record ControlUINotificationView(
    OlderPopupFrame Frame,
    Label Title,
    Label Text,
    UiNode Normal,
    Button Ok,
    UiNode YesNo,
    Button Yes,
    Button No,
    UiNode YesNoCancel,
    Button YesOfThree,
    Button NoOfThree,
    Button Cancel,
    IReadOnlyList<LocalizedText> Texts);
