namespace Game.Ui.Framework.Panels;

/// <summary>
/// The run's panel stack: the panel types from bottom to top, and the scene's live <see cref="QKPanel"/>.
/// Kept with the running game, so a new host starts with an empty stack.
/// </summary>
public sealed class PanelStack
{
    public List<Type> Types { get; } = [];

    public QKPanel? Control { get; set; }

    /// <summary>The home panel's type, which <see cref="QKPanel.CloseAllButMainMenu"/> leaves in place; set by the scene that owns it.</summary>
    public Type? HomePanel { get; set; }
}
