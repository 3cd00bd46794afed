using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>The widgets of the message popup; <see cref="Buttons"/> grows as a message needs more.</summary>
public sealed record QKPPopupView(UiNode Root, Button Background, Label Header, Label Message, Button Close, UiNode ButtonRow, List<Button> Buttons);
