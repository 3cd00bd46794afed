using System.Collections;
using Game.Effects.Helpers;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// Turns the wheel it sits on to a slot the caller chose: a random 8 or 9 s eased spin of as many full turns,
/// then a short settle, and only then <see cref="WheelSpinner.finishSpin"/>. The slot count is the child count of the slot container.
/// </summary>
public sealed class SpinWheel : WheelSpinner
{
    /// <summary>Only its sign counts: below 0 the wheel turns the other way.</summary>
    public int speed = 1;
    public GameObject? arrow;
    public float delayDeActiveArrow = 0.5f;

    public void Rotate() => Rotate(itemNumber);

    /// <summary>Spins to the slot; a spin already running, or a stopped wheel, takes no new one.</summary>
    public void Rotate(int slot)
    {
        if (spinning || !Enabled)
        {
            return;
        }
        DrawSpin();
        itemNumber = slot;
        var target = (speed >= 0 ? 360f : -360f) * randomTime + (anglePerItem * slot);
        ActiveArrow();
        StartRoutine(Spin(randomTime, target));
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
            RaiseFinishSpin();
        }
        this.StartDelayMethod(delayDeActiveArrow, DeActiveArrow);
    }
}
