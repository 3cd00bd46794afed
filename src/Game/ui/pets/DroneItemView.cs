using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Pets;

/// <summary>The widgets of a pet card.</summary>
public sealed record DroneItemView(Toggle Root, Image BaseBg, Image SelectedBg, Image BgEffect, Icon Icon, UiNode NameArea, Label Name, UiNode Lock, UiNode Noti, UiNode Check, Label ComingSoon);
