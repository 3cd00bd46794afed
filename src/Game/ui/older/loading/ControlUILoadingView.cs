using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Loading;

/// <summary>The older screens' loading overlay: the faded panel, its background and the tip line.</summary>
public sealed record ControlUILoadingView(UiNode Panel, Image Background, Label Tip);
