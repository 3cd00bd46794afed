namespace Game.Tutorial.Feature;

/// <summary>Which arrow a text box shows beside the hole.</summary>
public enum TextBoxArrow
{
    None,
    Vertical,
    Horizontal,
}

/// <summary>
/// A step's text box from the hole's centre (overlay units, y up): its position (none: left where it was, for a side
/// the layout does not know), the arrow shown and its turn, mirror and position.
/// </summary>
public readonly record struct TextBoxLayout(Vector2? BoxPosition, TextBoxArrow Arrow, float ArrowRotation, Vector2 ArrowScale, Vector2 ArrowPosition);
