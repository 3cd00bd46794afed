using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>The widgets of the notification popup, as its builder laid them out.</summary>
public sealed record NotificationPopupView(UiNode Root, Label Text, Button Yes, Button No, IReadOnlyList<LocalizedText> Texts);
