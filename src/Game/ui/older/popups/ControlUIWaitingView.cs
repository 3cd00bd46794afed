using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Popups;

/// <summary>The widgets of the waiting overlay: a dimmed screen that takes every tap, a ring of dots that chase each other and the text.</summary>
public sealed record ControlUIWaitingView(UiNode Root, IReadOnlyList<Image> Dots, Label Text);
