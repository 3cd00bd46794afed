using System.Collections;
using System.Numerics;
using Engine.Scenes;
using Engine.Tweens;
using Game.Effects.Helpers;
using Game.Foundation;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// Turns the lucky prize wheel it sits on to a slot, for the time, turns and easing each spin names, and runs the
/// spin's end action once settled. A spin asked for while one runs is ignored, end action and all.
/// </summary>
public sealed class SpinLuckyPrize : Behaviour
{
    public GameObject? slotContent;
    public Vector2 timeSpinning = new(8f, 10f);
    public int itemNumber;
    public bool isRandomCurve = true;
    public List<Ease> animationCurves = [Ease.OutCubic, Ease.OutQuart, Ease.InOutCubic];
    public int animationCurveNumber;
    public int randomTime;
    public float fracJourney;
    public bool spinning;

    /// <summary>Raised when a spin has settled, before its end action, unless the wheel was switched off.</summary>
    public event Action? finishSpin;

    public Action? endSpin { get; private set; }

    public int maxSlot => slotContent?.Transform.ChildCount ?? 0;

    public float anglePerItem => maxSlot == 0 ? 0f : 360 / maxSlot;

    public float Angle => GameObject.Transform.LocalEulerAngles.Z;

    public void Rotate() => Rotate(itemNumber, null);

    /// <summary>A random time and curve from the component's own ranges.</summary>
    public void Rotate(int slot, Action? end)
    {
        if (spinning)
        {
            return;
        }
        endSpin = end;
        if (isRandomCurve && animationCurves.Count > 0)
        {
            animationCurveNumber = RandNumber.Random(0, animationCurves.Count);
        }
        randomTime = RandNumber.Random((int)timeSpinning.X, (int)timeSpinning.Y);
        itemNumber = slot;
        var curve = animationCurves.Count > 0 ? animationCurves[Math.Clamp(animationCurveNumber, 0, animationCurves.Count - 1)] : Ease.Linear;
        StartRoutine(Spin(randomTime, (randomTime * 360f) + (anglePerItem * slot), curve));
    }

    public void Rotate(int slot, float time, int round, Ease curve, Action? end)
    {
        if (spinning)
        {
            return;
        }
        endSpin = end;
        itemNumber = slot;
        StartRoutine(Spin(time, (round * 360f) + (anglePerItem * slot), curve));
    }

    /// <summary>To a random slot.</summary>
    public void Rotate(float time, int round, Ease curve, Action? end)
    {
        if (spinning)
        {
            return;
        }
        Rotate(RandNumber.Random(0, Math.Max(1, maxSlot)), time, round, curve, end);
    }

    /// <summary>Halts the wheel where it is: no end event or action follows, and it takes no further spin.</summary>
    public void StopSpin()
    {
        StopAllRoutines();
        Enabled = false;
    }

    private IEnumerator Spin(float seconds, float target, Ease curve)
    {
        spinning = true;
        yield return WheelTurn.Turn(this, seconds, target, () => curve, f => fracJourney = f);
        if (Enabled)
        {
            finishSpin?.Invoke();
        }
        endSpin?.Invoke();
        // Cleared last: an end action that spins again at once is ignored.
        spinning = false;
    }
}
