using System.Collections;
using System.Numerics;
using Engine.Scenes;
using Engine.Tweens;
using Game.Effects.Helpers;
using Game.Foundation;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// Turns the wheel it sits on to a slot the caller chose: a random 8 or 9 s eased spin of as many full turns,
/// then a short settle, and only then <see cref="finishSpin"/>. The slot count is the child count of the slot container.
/// </summary>
public sealed class SpinWheel : Behaviour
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

    /// <summary>Only its sign counts: below 0 the wheel turns the other way.</summary>
    public int speed = 1;
    public GameObject? arrow;
    public float delayDeActiveArrow = 0.5f;

    /// <summary>Raised when a spin has settled, unless it was stopped.</summary>
    public event Action? finishSpin;

    public float anglePerItem => maxSlot == 0 ? 0f : 360 / maxSlot;

    public int maxSlot => slotContent?.Transform.ChildCount ?? 0;

    public float Angle => GameObject.Transform.LocalEulerAngles.Z;

    public void Rotate() => Rotate(itemNumber);

    /// <summary>Spins to the slot; a spin already running, or a stopped wheel, takes no new one.</summary>
    public void Rotate(int slot)
    {
        if (spinning || !Enabled)
        {
            return;
        }
        if (isRandomCurve && animationCurves.Count > 0)
        {
            animationCurveNumber = RandNumber.Random(0, animationCurves.Count);
        }
        randomTime = RandNumber.Random((int)timeSpinning.X, (int)timeSpinning.Y);
        itemNumber = slot;
        var target = (speed >= 0 ? 360f : -360f) * randomTime + (anglePerItem * slot);
        ActiveArrow();
        StartRoutine(Spin(randomTime, target));
    }

    /// <summary>Halts the wheel where it is: no end event follows, and it takes no further spin.</summary>
    public void StopSpin()
    {
        StopAllRoutines();
        Enabled = false;
    }

    public void ActiveArrow() => arrow?.SetActive(true);

    public void DeActiveArrow() => arrow?.SetActive(false);

    private IEnumerator Spin(float seconds, float target)
    {
        spinning = true;
        yield return WheelTurn.Turn(this, seconds, target, Curve, f => fracJourney = f);
        spinning = false;
        if (Enabled)
        {
            finishSpin?.Invoke();
        }
        this.StartDelayMethod(delayDeActiveArrow, DeActiveArrow);
    }

    private Ease Curve() => animationCurves.Count > 0 ? animationCurves[Math.Clamp(animationCurveNumber, 0, animationCurves.Count - 1)] : Ease.Linear;
}
