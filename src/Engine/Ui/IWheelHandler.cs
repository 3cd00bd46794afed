namespace Engine.Ui;

public interface IWheelHandler
{
    /// <summary>Wheel notches this frame; positive is away from the player (scroll up).</summary>
    void OnWheel(float delta);
}
