using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>The toast's box, the node its animation folds, and its one line.</summary>
public sealed record QKToastView(UiNode Box, Label Message);
