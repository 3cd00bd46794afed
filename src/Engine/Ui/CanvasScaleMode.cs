namespace Engine.Ui;

/// <summary>How a canvas designed at a reference size is fitted to the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole reference area always shows; the canvas grows on the window's longer side.</summary>
    Expand,
    /// <summary>Keeps the width, the height or a blend of both (<see cref="UiCanvas.MatchWidthOrHeight"/>); the other side may shrink.</summary>
    MatchWidthOrHeight,
}
