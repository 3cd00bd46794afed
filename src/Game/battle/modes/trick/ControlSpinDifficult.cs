using Game.Data;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// A difficulty wheel of the spin phase: every slot equally likely, the slot drawn before the wheel turns, the drawn
/// difficulty read in the callback once the wheel has stopped.
/// </summary>
public abstract class ControlSpinDifficult : Behaviour
{
    public const float Radius = 1.05f;

    public SpinWheel? spin;
    public GameObject? itemSpinParent;
    public List<ItemUISpinDifficult> items = [];
    public int indexRandom;
    public Action? finishSpin;
    private TypeLevelMap _typeLevelMap;

    public TypeLevelMap TypeLevelMap => _typeLevelMap;

    /// <summary>The wheel's slots in order: each a difficulty and its colour.</summary>
    public abstract IReadOnlyList<(TypeLevelMap Type, Color Color)> Rows { get; }

    protected override void Awake()
    {
        if (itemSpinParent is not null && items.Count == 0)
        {
            items = [.. itemSpinParent.GetComponentsInChildren<ItemUISpinDifficult>(true)];
        }
        SetUpSpin();
    }

    public void SetUpSpin()
    {
        var rows = Rows;
        for (var i = 0; i < items.Count && i < rows.Count; i++)
        {
            items[i].Init(TrickRounds.LevelName(rows[i].Type), rows[i].Color);
        }
        if (spin is not null)
        {
            spin.finishSpin -= RewardSpin;
            spin.finishSpin += RewardSpin;
        }
        LayOutCells();
    }

    /// <summary>Draws a slot and spins to it; the callback runs when the wheel stops.</summary>
    public void Rotate(Action? callback)
    {
        finishSpin = callback;
        Rotate();
    }

    public void Rotate()
    {
        var count = Rows.Count;
        indexRandom = count == 0 ? 0 : RandNumber.Random(0, count);
        spin?.Rotate(indexRandom);
    }

    public void RewardSpin()
    {
        var rows = Rows;
        if (indexRandom < rows.Count)
        {
            _typeLevelMap = rows[indexRandom].Type;
        }
        finishSpin?.Invoke();
    }

    /// <summary>Halts the wheel: no callback follows.</summary>
    public void StopSpin() => spin?.StopSpin();

    public void SetShown(bool shown) => GameObject.SetActive(shown);

    protected override void Update() => LayOutCells();

    /// <summary>Each slot cell stands on the ring at the wheel's angle.</summary>
    public void LayOutCells()
    {
        var angle = spin?.Angle ?? 0f;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Place(WheelRing.Offset(i, items.Count, angle, Radius));
        }
    }

    protected override void OnDestroy()
    {
        if (spin is not null)
        {
            spin.finishSpin -= RewardSpin;
        }
    }
}

/// <summary>The wheel that draws the round's enemy difficulty.</summary>
public sealed class ControlSpinDifficultMap : ControlSpinDifficult
{
    public override IReadOnlyList<(TypeLevelMap Type, Color Color)> Rows =>
        ObjectDataManager.Instance?.spinDifficultMapData?.data.ConvertAll(r => (r.type, r.color)) ?? [];
}

/// <summary>The wheel that draws the round's reward difficulty.</summary>
public sealed class ControlSpinDifficultReward : ControlSpinDifficult
{
    public override IReadOnlyList<(TypeLevelMap Type, Color Color)> Rows =>
        ObjectDataManager.Instance?.spinDifficultRewardData?.data.ConvertAll(r => (r.type, r.color)) ?? [];
}
