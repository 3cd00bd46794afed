using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Bonus;

/// <summary>The bonus panel's widgets: the tab buttons in tab order, the content area, the help and close buttons.</summary>
public sealed record QKPBonusView(UiNode Root, UiNode Container, UiNode TabContainer, IReadOnlyList<Button> Tabs, Button Info, Button Close);
