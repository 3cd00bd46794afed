namespace Engine.Ui;

/// <summary>Per-frame work of a widget while it is moving (inertia, caret, hold); scheduled on demand.</summary>
public interface IUiTicker
{
    /// <summary>Runs on unscaled time, so paused games still scroll; false ends the ticking.</summary>
    bool Tick(float unscaledDelta);
}
