using Engine.Tweens;

namespace Game.Effects.Helpers;

/// <summary>
/// What both prize wheels hold: the slot container whose child count makes the slots, the range of spin times, the
/// eases a spin picks from, the spin under way, and the end event. Each wheel keeps its own spin and end order.
/// </summary>
public abstract class WheelSpinner : Behaviour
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

    /// <summary>Raised when a spin has settled, unless the wheel was stopped.</summary>
    public event Action? finishSpin;

    public int maxSlot => slotContent?.Transform.ChildCount ?? 0;

    public float anglePerItem => maxSlot == 0 ? 0f : 360 / maxSlot;

    public float Angle => GameObject.Transform.LocalEulerAngles.Z;

    /// <summary>Halts the wheel where it is: no end event follows, and it takes no further spin.</summary>
    public void StopSpin()
    {
        StopAllRoutines();
        Enabled = false;
    }

    /// <summary>Draws this spin's ease (when random) and its whole seconds, which are also its full turns.</summary>
    protected void DrawSpin()
    {
        if (isRandomCurve && animationCurves.Count > 0)
        {
            animationCurveNumber = RandNumber.Random(0, animationCurves.Count);
        }
        randomTime = RandNumber.Random((int)timeSpinning.X, (int)timeSpinning.Y);
    }

    protected Ease Curve() => animationCurves.Count > 0 ? animationCurves[Math.Clamp(animationCurveNumber, 0, animationCurves.Count - 1)] : Ease.Linear;

    protected void RaiseFinishSpin() => finishSpin?.Invoke();
}
