namespace Game.Ui.Framework.Panels;

/// <summary>
/// Which instance <see cref="QKPanel.Get{T}"/> hands out: the scene's single panel of the type, or a popup
/// instance at that child position of the popup layer (past the end means last).
/// </summary>
public enum PopupPriority
{
    Default = -1,
    Low = 0,
    High = 9999,
}
