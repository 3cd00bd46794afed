using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// The frame of a modal panel: its root, a full-screen blocker that takes the taps behind the window, and the
/// centred window itself, under "Root/Content".
/// </summary>
public readonly record struct ModalFrame(UiNode Root, Button Background, Image Window)
{
    public static ModalFrame Add(UiNode layer, string rootName, Vector2 windowSize)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(rootName);
        var content = root.AddNode("Content");
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = UiTheme.Current.BlockerColor;
        background.PressedTint = Color.White;
        return new(root, background, content.AddPanel("Window", Anchor.Center, size: windowSize));
    }
}
