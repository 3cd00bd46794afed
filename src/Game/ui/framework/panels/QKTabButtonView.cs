using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>One shop tab's looks: plain selected and unselected, and the three looks and label it wears while it carries an offer.</summary>
public sealed record QKTabButtonView(
    Button Button,
    Image ImageSelected,
    Image ImageDeselect,
    Image ImageSelectEvent,
    Image ImageDeSelectEvent,
    Image ImageMaskDeSelectEvent,
    UiNode GoEvent,
    Label LabelEvent,
    Label Title);
