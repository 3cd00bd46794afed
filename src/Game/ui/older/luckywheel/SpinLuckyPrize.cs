using System.Collections;
using Engine.Tweens;
using Game.Effects.Helpers;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// Turns the lucky prize wheel it sits on to a slot, for the time, turns and easing each spin names, and runs the
/// spin's end action once settled. A spin asked for while one runs is ignored, end action and all.
/// </summary>
public sealed class SpinLuckyPrize : WheelSpinner
{
    public Action? endSpin { get; private set; }

    public void Rotate() => Rotate(itemNumber, null);

    /// <summary>A random time and curve from the component's own ranges.</summary>
    public void Rotate(int slot, Action? end)
    {
        if (spinning)
        {
            return;
        }
        endSpin = end;
        DrawSpin();
        itemNumber = slot;
        StartRoutine(Spin(randomTime, (randomTime * 360f) + (anglePerItem * slot), Curve()));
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

    private IEnumerator Spin(float seconds, float target, Ease curve)
    {
        spinning = true;
        yield return WheelTurn.Turn(this, seconds, target, () => curve, f => fracJourney = f);
        if (Enabled)
        {
            RaiseFinishSpin();
        }
        endSpin?.Invoke();
        // Cleared last: an end action that spins again at once is ignored.
        spinning = false;
    }
}
