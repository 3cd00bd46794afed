namespace Game.Tutorial.Feature;

/// <summary>The drag across the hole that counts as a drag-out.</summary>
public enum DragOutType
{
    None = 0,
    Left = 1,
    Right = 2,
}
