/*
 * Names the looks a button tints by; Normal, first, is the default.
 */
namespace Engine.Ui.Widgets;

public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
