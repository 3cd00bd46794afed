using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>The showcase's own widgets: the layer the windows are laid out under and the column of popup buttons.</summary>
public sealed record OlderWindowsShowcaseView(UiNode Windows, IReadOnlyDictionary<string, Button> Buttons);
