/*
 * Builds the shared shell of a small arena window and returns the nodes a caller still has to fill
 * or wire. Build makes the shell once per window, and Line then adds centred text rows inside it.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Arena;

/// <summary>The frame every small arena window shares: a dimmed cover, a window with its title and a close button.</summary>
public static class ArenaWindowBuilder
{
    /// <summary>
    /// The close button is created and returned even when closable is false; it is only hidden, so
    /// callers can wire it without a null check.
    /// </summary>
    public static (UiNode Root, Image Window, Label Title, Button Close) Build(UiNode layer, string rootName, string titleKey, Vector2 size, bool closable = true)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(rootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        var window = content.AddImage("Window", Anchor.Center, size: size, color: ArenaLook.Box);
        window.Shape = SpriteShape.RoundedRect;
        // An empty key skips the lookup and leaves the title blank. The 120 taken off the width
        // leaves 60 on each side.
        var title = window.AddLabel("Title", titleKey.Length > 0 ? Localize.GetLocalizedString(titleKey) : "", 32f, Anchor.Top, size: new Vector2(size.X - 120f, 44f),
            position: new Vector2(0f, 12f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-10f, 10f));
        close.Visible = closable;
        return (root, window, title, close);
    }

    /// <summary>
    /// The box is 8 taller than the font, so the default size 24 gives a row 32 high.
    /// </summary>
    public static Label Line(UiNode window, string name, float y, float width, float size = 24f) =>
        window.AddLabel(name, "", size, Anchor.Top, size: new Vector2(width, size + 8f), position: new Vector2(0f, y), alignment: Alignment.Center);
}
