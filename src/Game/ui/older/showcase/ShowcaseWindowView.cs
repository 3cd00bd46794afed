using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>The widgets of a sample window: its kind, where it was opened from, and the ways on.</summary>
public sealed record ShowcaseWindowView(UiNode Root, UiNode Layer, UiNode Body, Label Title, Label Origin, Button Over, Button Instead, Button Alone,
    Button Back, Button CloseAll, Button Quit);
