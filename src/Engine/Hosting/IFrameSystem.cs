using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// An engine service with its own place in the frame (physics, tweens, UI). Systems run by their
/// <see cref="FrameOrder"/> rank, after the behaviours of the same phase.
/// </summary>
public interface IFrameSystem
{
    /// <summary>After the behaviours' FixedUpdate, once per fixed step.</summary>
    void FixedStep() { }

    /// <summary>After the behaviours' Update and the routines.</summary>
    void Update() { }

    /// <summary>After the behaviours' LateUpdate.</summary>
    void LateUpdate() { }

    /// <summary>Adds draw commands; world systems first, screen overlays after.</summary>
    void Render(DrawList drawList) { }

    /// <summary>The host is shutting down.</summary>
    void Shutdown() { }
}
