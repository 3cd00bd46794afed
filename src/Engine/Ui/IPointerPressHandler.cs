namespace Engine.Ui;

/// <summary>A node that reacts to the pointer going down on it and coming up again (anywhere).</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(PointerEvent e);

    /// <summary>The press ended: released, or taken over by a drag of another node (<paramref name="cancelled"/>).</summary>
    void OnPointerUp(PointerEvent e, bool cancelled);
}
