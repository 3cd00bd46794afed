using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Framework.Panels;

/// <summary>The widgets of the message popup; <see cref="Buttons"/> and <see cref="Cells"/> grow as a message needs more.</summary>
public sealed record QKPPopupView(UiNode Root, Button Background, Label Header, Label Message, Button Close, UiNode ButtonRow, List<Button> Buttons,
    ScrollView Items, List<QKItemViewView> Cells);
