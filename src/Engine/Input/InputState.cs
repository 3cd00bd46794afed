using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// The input of one frame. The platform (or a test) writes it before the frame runs; the game reads it
/// through <see cref="Input"/>. The pointer is the mouse or the first touch, in design pixels.
/// </summary>
public sealed class InputState
{
    private static readonly int _keyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] _down = new bool[_keyCount];
    private readonly bool[] _wasDown = new bool[_keyCount];
    private readonly StringBuilder _text = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float WheelDelta { get; private set; }
    public string TextEntered { get; private set; } = "";

    private bool _pointerHeldNext;
    private Vector2 _pointerNext;
    private float _wheelNext;
    private bool _pressLatched;
    private bool _releaseLatched;

    /// <summary>Sets the pointer for the coming frame. A press and release within one frame both count.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        _pointerNext = position;
        if (held && !_pointerHeldNext)
        {
            _pressLatched = true;
        }
        if (!held && _pointerHeldNext)
        {
            _releaseLatched = true;
        }
        _pointerHeldNext = held;
    }

    public void SetKey(Key key, bool down) => _down[(int)key] = down;

    public void AddText(string text) => _text.Append(text);

    public void AddText(char c) => _text.Append(c);

    public void AddWheel(float delta) => _wheelNext += delta;

    public bool IsDown(Key key) => _down[(int)key];

    public bool WentDown(Key key) => _down[(int)key] && !_wasDown[(int)key];

    public bool WentUp(Key key) => !_down[(int)key] && _wasDown[(int)key];

    /// <summary>Turns what was written since the last frame into this frame's state.</summary>
    internal void BeginFrame()
    {
        PointerPressed = _pressLatched;
        PointerReleased = _releaseLatched;
        _pressLatched = false;
        _releaseLatched = false;
        PointerHeld = _pointerHeldNext || PointerPressed && !PointerReleased;
        PointerPosition = _pointerNext;
        WheelDelta = _wheelNext;
        _wheelNext = 0f;
        TextEntered = _text.Length == 0 ? "" : _text.ToString();
        _text.Clear();
    }

    /// <summary>Remembers which keys were down, for the next frame's edges.</summary>
    internal void EndFrame() => Array.Copy(_down, _wasDown, _keyCount);
}
