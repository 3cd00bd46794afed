namespace Game.Ui.Framework;

/// <summary>What a server reply's callback asks before it touches the screen that sent the request.</summary>
public static class LateReplies
{
    /// <summary>
    /// Whether the component is gone: destroyed, or its object switched off (its scene left). A reply that lands
    /// then starts nothing there, since a routine cannot start on it and its window is no longer shown.
    /// </summary>
    public static bool IsGone(this Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        return component.IsDestroyed || !component.GameObject.ActiveInHierarchy;
    }
}
