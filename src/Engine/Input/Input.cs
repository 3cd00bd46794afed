/*
 * Forwards each read to the InputState of the host that GameHost.Require returns, looked up again
 * on every access.
 */
using System.Numerics;
using Engine.Hosting;

namespace Engine.Input;

/// <summary>The running host's input of this frame.</summary>
public static class Input
{
    private static InputState State => GameHost.Require().InputState;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerHeld => State.PointerHeld;
    /// <summary>
    /// Can be true together with PointerUp, with PointerHeld false, when a tap starts and ends
    /// within one frame.
    /// </summary>
    public static bool PointerDown => State.PointerPressed;
    public static bool PointerUp => State.PointerReleased;
    public static float WheelDelta => State.WheelDelta;
    public static string TextEntered => State.TextEntered;

    public static bool GetKey(Key key) => State.IsDown(key);
    public static bool GetKeyDown(Key key) => State.WentDown(key);
    public static bool GetKeyUp(Key key) => State.WentUp(key);
}
