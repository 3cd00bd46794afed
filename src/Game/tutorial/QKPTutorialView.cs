using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial;

/// <summary>The tutorial overlay's widgets: the area that takes the tap, the frame, the touch region, the text box and the skip button.</summary>
public sealed record QKPTutorialView(UiNode Root, Button TapArea, UiNode Frame, UiNode TouchRegion, UiNode TextBox, Label Text, Button Skip);
