using Engine.Ui.Widgets;

namespace Game.Ui.Older.Popups;

/// <summary>The widgets of an info popup: a title, the text in a scroll view and a close button.</summary>
public sealed record ControlUIInfoView(OlderPopupFrame Frame, Label Title, Label Text, Button Close);
