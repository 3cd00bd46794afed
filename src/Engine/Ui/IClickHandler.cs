namespace Engine.Ui;

/// <summary>A node clicked when the pointer goes down and up on it without a drag in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}
