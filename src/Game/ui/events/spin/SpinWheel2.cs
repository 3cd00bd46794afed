using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweens;

namespace Game.Ui.Events.Spin;

/// <summary>
/// A ring of slots a light chases around: it runs a few laps on an easing curve and stops on the slot it was
/// given, leaving a short fading trail. The draw is the caller's; the ring only shows it and says when it ends.
/// </summary>
public sealed class SpinWheel2 : Behaviour
{
    private RoutineHandle? _spin;

    /// <summary>Raised when a spin ends, the light resting on the target.</summary>
    public event Action? finishSpin;

    /// <summary>Range of a spin's duration in seconds.</summary>
    public Vector2 timeSpin = new(3f, 5f);

    /// <summary>Range of whole laps; the whole part of a draw in it.</summary>
    public Vector2 roundSpin = new(8f, 10f);

    /// <summary>Progress over normalised time; each starts at 0 and ends at 1.</summary>
    public List<Ease> animationCurves = [Ease.OutCubic, Ease.OutQuart, Ease.OutQuint, Ease.OutBack];

    public GameObject? slotContent { get; private set; }
    public int targetIndex;
    public int currentIndex;
    public bool isRandomCurve = true;
    public int animationCurveNumber;
    public bool spinning;

    /// <summary>The slots under <see cref="slotContent"/>, in hierarchy order.</summary>
    public ItemSpinWheel[] ItemSpin { get; private set; } = [];

    /// <summary>Steps of the running or last spin: whole laps times the slot count, plus the way to the target.</summary>
    public int TotalSteps { get; private set; }

    /// <summary>Takes the slots found under <paramref name="slots"/>; the ring is made with them.</summary>
    public void Bind(GameObject slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        slotContent = slots;
        var found = new List<ItemSpinWheel>();
        foreach (var child in slots.Transform.Children)
        {
            if (child.GameObject.GetComponent<ItemSpinWheel>() is { } slot)
            {
                found.Add(slot);
            }
        }
        ItemSpin = [.. found];
        if (IsActiveAndEnabled)
        {
            RedrawHighlights();
        }
    }

    public void Rotate() => RotateIndex(targetIndex);

    /// <summary>Starts a spin to the slot; ignored while one runs.</summary>
    public void RotateIndex(int indexSlot)
    {
        if (spinning)
        {
            return;
        }
        if (indexSlot < 0 || indexSlot >= ItemSpin.Length)
        {
            Log.Warning("ui", $"{Transform.Path}: no slot {indexSlot} of {ItemSpin.Length} to spin to.");
            return;
        }
        if (isRandomCurve && animationCurves.Count > 0)
        {
            animationCurveNumber = RandNumber.Random(0, animationCurves.Count);
        }
        targetIndex = indexSlot;
        if (!IsActiveAndEnabled)
        {
            // A hidden ring has no frames: the spin lands as soon as it shows.
            spinning = true;
            return;
        }
        _spin = StartRoutine(SpinTheWheel());
    }

    /// <summary>(index + <see cref="currentIndex"/>) wrapped onto the ring, negative steps included.</summary>
    public int GetIndexOnAray(int index)
    {
        var count = ItemSpin.Length;
        return count == 0 ? 0 : (((index + currentIndex) % count) + count) % count;
    }

    /// <summary>The steps from the light to the target: a target on the light costs a whole lap.</summary>
    public static int StepsAhead(int current, int target, int count) => target > current ? target - current : target - current + count;

    /// <summary>Fades the slots passed between two step counts, backwards too when a curve swings back.</summary>
    public void UnSelectItem(int index1, int index2)
    {
        if (index1 < index2)
        {
            for (var i = index1; i < index2; i++)
            {
                ItemSpin[GetIndexOnAray(i)].UnSelect();
            }
        }
        else
        {
            for (var i = index1; i > index2; i--)
            {
                ItemSpin[GetIndexOnAray(i)].UnSelect();
            }
        }
    }

    private IEnumerator SpinTheWheel()
    {
        var count = ItemSpin.Length;
        spinning = true;
        var elapsed = 0f;
        var duration = RandNumber.Random(timeSpin.X, timeSpin.Y);
        var laps = (int)RandNumber.Random(roundSpin.X, roundSpin.Y);
        TotalSteps = (count * laps) + StepsAhead(currentIndex, targetIndex, count);
        var curve = Curve();
        var step = (Easing.Evaluate(curve, 1f) - Easing.Evaluate(curve, 0f)) / TotalSteps;
        var last = 0;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            var k = (int)(Easing.Evaluate(curve, elapsed / duration) / step);
            if (k != last)
            {
                UnSelectItem(last, k);
                ItemSpin[GetIndexOnAray(k)].Select();
                last = k;
            }
        }
        Finish(last);
    }

    private void Finish(int lastStep)
    {
        UnSelectItem(lastStep, TotalSteps);
        ItemSpin[targetIndex].Select();
        spinning = false;
        currentIndex = targetIndex;
        _spin = null;
        finishSpin?.Invoke();
    }

    private Ease Curve() =>
        animationCurves.Count == 0 ? Ease.OutCubic : animationCurves[Math.Clamp(animationCurveNumber, 0, animationCurves.Count - 1)];

    protected override void OnEnable()
    {
        // A ring hidden mid-spin lost its routine: the paid spin lands on its target when shown again.
        if (spinning && _spin is null)
        {
            spinning = false;
            currentIndex = targetIndex;
            RedrawHighlights();
            finishSpin?.Invoke();
            return;
        }
        RedrawHighlights();
    }

    protected override void OnDisable()
    {
        if (spinning)
        {
            StopRoutine(_spin);
            _spin = null;
        }
    }

    private void RedrawHighlights()
    {
        for (var i = 0; i < ItemSpin.Length; i++)
        {
            ItemSpin[i].StopFade();
        }
        for (var i = 0; i < ItemSpin.Length; i++)
        {
            if (i == currentIndex)
            {
                ItemSpin[i].Select();
            }
            else
            {
                ItemSpin[i].UnSelect();
            }
        }
    }
}
