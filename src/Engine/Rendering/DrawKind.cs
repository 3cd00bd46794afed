namespace Engine.Rendering;

public enum DrawKind : byte
{
    /// <summary>A filled rectangle of <c>Size</c> at <c>Position</c>, turned about <c>Pivot</c>.</summary>
    Rect,
    /// <summary>A filled rectangle with corners rounded by <c>Roundness</c> (0 to 1 of the short side).</summary>
    RoundedRect,
    /// <summary>A rectangle outline of width <c>Thickness</c>.</summary>
    RectOutline,
    /// <summary>A filled ellipse filling <c>Size</c> at <c>Position</c>.</summary>
    Ellipse,
    /// <summary>A line from <c>Position</c> to <c>P1</c>.</summary>
    Line,
    /// <summary>A filled triangle <c>Position</c>, <c>P1</c>, <c>P2</c>.</summary>
    Triangle,
    /// <summary>A ring sector centred at <c>Position</c>: radii <c>Size.X</c> (inner) to <c>Size.Y</c> (outer), angles <c>P1.X</c> to <c>P1.Y</c> degrees (0 points right, angles grow clockwise on screen).</summary>
    RingSector,
    /// <summary>A texture region <c>Source</c> drawn into <c>Size</c> at <c>Position</c>.</summary>
    Texture,
    /// <summary><c>Text</c> at <c>Position</c> (top-left of the first line) in <c>FontSize</c> design pixels.</summary>
    Text,
    /// <summary>From here on, only <c>Position</c>/<c>Size</c> is drawn to (nested clips intersect).</summary>
    PushClip,
    PopClip,
    /// <summary>
    /// The world ends here: what follows is a screen overlay (the UI), drawn over the letterbox bars and
    /// not cut to the design area, so it can reach the real window edges.
    /// </summary>
    Overlay,
}
