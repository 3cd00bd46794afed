using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>The widgets of the pause panel.</summary>
public sealed record PauseView(UiNode Root, Slider Music, Slider Sound, Toggle AlwaysShowControls, Button Resume, Button Return);
