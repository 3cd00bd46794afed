using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>Buttons whose label a screen writes or styles later.</summary>
public static class TextButtons
{
    /// <summary>
    /// A button that has its label even when <paramref name="text"/> is empty, as a missing text key gives: the
    /// builder can style it and the screen can fill it later.
    /// </summary>
    public static Button AddTextButton(this UiNode parent, string name, string text, Anchor anchor = Anchor.Center, Vector2? size = null, Vector2? position = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        var button = parent.AddButton(name, text.Length > 0 ? text : " ", anchor, size, position);
        button.Label!.Text = text;
        return button;
    }
}
