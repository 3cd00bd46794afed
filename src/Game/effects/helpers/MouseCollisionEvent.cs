/*
 * Each frame in which the pointer goes down, its position is turned into world space through the
 * main camera and tested against the collider's bounds. A press inside sets a flag, so the release
 * callbacks run wherever the pointer is let go, but not for a press that began elsewhere. Callers
 * add to the two lists directly.
 */
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Effects;

/// <summary>Runs its callbacks when the pointer goes down on the object's collider and when it is let go.</summary>
public sealed class MouseCollisionEvent : Behaviour
{
    public readonly List<Action> onMouseDown = [];
    public readonly List<Action> onMouseUp = [];
    private Collider2D? _collider;
    private bool _pressed;

    protected override void Awake() => _collider = GetComponent<Collider2D>();

    protected override void Update()
    {
        if (_collider is null || Camera2D.Main is not { } camera)
        {
            return;
        }
        if (Input.PointerDown && _collider.Bounds.Contains(camera.ScreenToWorld(Input.PointerPosition)))
        {
            _pressed = true;
            Run(onMouseDown);
        }
        // Tested apart from the press, so a press and release in one frame run both lists, down
        // first.
        if (Input.PointerUp && _pressed)
        {
            _pressed = false;
            Run(onMouseUp);
        }
    }

    private static void Run(List<Action> callbacks)
    {
        // A callback must not add to or remove from this list: the enumeration would throw.
        foreach (var callback in callbacks)
        {
            callback();
        }
    }

    internal static bool Contains(Engine.Mathematics.Rect rect, Vector2 point) => rect.Contains(point);
}
