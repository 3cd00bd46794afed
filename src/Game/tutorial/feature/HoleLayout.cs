namespace Game.Tutorial.Feature;

/// <summary>
/// Where the overlay's four dark panels sit around the hole (overlay units, y up, from the hole's centre), whether
/// the round corner piece shows, the tap button's size (none: it keeps its size) and the side panels' height.
/// </summary>
public readonly record struct HoleLayout(bool CircleShown, Vector2 CircleSize, Vector2? ButtonSize, float Right, float Left, float Top, float Bottom, float SideHeight)
{
    public bool IsClosed => ButtonSize is null;
}
