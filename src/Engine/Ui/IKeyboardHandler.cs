using Engine.Input;

namespace Engine.Ui;

/// <summary>A node that can hold the keyboard focus (an input field).</summary>
public interface IKeyboardHandler
{
    void OnFocus();
    void OnBlur();
    void OnText(string text);
    void OnKey(Key key, bool shift);
}
