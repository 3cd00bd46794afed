/*
 * Remembers the joystick's layout position in Start and returns it there through a short delayed
 * routine that PosOriginJoystick begins. The routine's handle is shared, so a new release or
 * disabling the object cancels a pending return.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers;

/// <summary>Puts the joystick back at its home position a moment after it is let go.</summary>
public sealed class JoystickShowOrigin : Behaviour
{
    public const float ResetSeconds = 0.1f;

    public Image? joystickBack;
    public Image? joystick;
    public UiNode? rectTransform;
    public Vector2 originPos;
    private RoutineHandle? _reset;

    protected override void Start()
    {
        if (rectTransform is not null)
        {
            // Home is wherever the node stands at Start, so nothing may move it before then.
            originPos = rectTransform.AnchoredPosition;
        }
        EnableJoystick();
    }

    protected override void OnDisable()
    {
        // A cancelled return is not resumed: the joystick stays where it was until
        // PosOriginJoystick is called again.
        _reset?.Stop();
        _reset = null;
    }

    public void EnableJoystick()
    {
        foreach (var image in (ReadOnlySpan<Image?>)[joystickBack, joystick])
        {
            if (image is not null)
            {
                image.Visible = true;
                image.Color = Color.White;
            }
        }
    }

    public void PosOriginJoystick()
    {
        // Restarts the wait, so the delay counts from the latest call.
        _reset?.Stop();
        _reset = StartRoutine(Reset());
    }

    private IEnumerator Reset()
    {
        yield return new WaitForSeconds(ResetSeconds);
        if (rectTransform is not null)
        {
            rectTransform.AnchoredPosition = originPos;
        }
        EnableJoystick();
        _reset = null;
    }
}
