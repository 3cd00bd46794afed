using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial;

/// <summary>
/// The tutorial overlay's widgets: the area that takes the tap, the frame (a tap in it is the tap too, and the keys
/// start on it), the touch region, the text box and the skip button.
/// </summary>
public sealed record QKPTutorialView(UiNode Root, Button TapArea, Button Frame, UiNode TouchRegion, UiNode TextBox, Label Text, Button Skip)
{
    /// <summary>An undrawn label the box is fitted to its step's whole text with.</summary>
    public Label? Measure { get; init; }
}
