using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// The crown and the gloves: one stacking cut shared by every attribute of the other side it was put on.
/// A newly cut attribute resets the shared count, each step restarts every holder's 5-second clock, and a
/// holder whose clock runs out loses the cut. Only the holders are kept, so a step costs what still holds it.
/// </summary>
public sealed class TimeAddStatStackCount : AddStatOneTime
{
    public const float Seconds = 5f;

    private readonly List<Attribute> _listKey = [];
    private readonly List<RoutineHandle?> _listTimeEnd = [];
    private int _maxStack;

    public int MaxStack
    {
        get => _maxStack;
        set => _maxStack = value;
    }

    public CountStackBonus? stackRawBonus => _rawBonus as CountStackBonus;

    /// <summary>The attributes that hold the cut now.</summary>
    public IReadOnlyList<Attribute> listKey => _listKey;

    public new void SetBonus(float baseValue, float multiValue) => SetBonus(new CountStackBonus(baseValue, multiValue, _maxStack));

    public override bool AddTo(Attribute? attribute)
    {
        if (attribute is null || stackRawBonus is not { } bonus)
        {
            return false;
        }
        if (attribute.IsContain(bonus))
        {
            return true;
        }
        attribute.AddBonus(bonus);
        bonus.ResetStack();
        _listKey.Add(attribute);
        _listTimeEnd.Add(null);
        return true;
    }

    public void IncreaseStack()
    {
        if (stackRawBonus is not { } bonus)
        {
            return;
        }
        bonus.IncreaseStack();
        var host = CombatDelay.Host;
        for (var i = 0; i < _listKey.Count; i++)
        {
            _listTimeEnd[i]?.Stop();
            _listTimeEnd[i] = host.StartRoutine(ClearStack(_listKey[i]));
        }
    }

    public IEnumerator ClearStack(Attribute attribute)
    {
        ArgumentNullException.ThrowIfNull(attribute);
        yield return new WaitForSeconds(Seconds);
        if (_rawBonus is { } bonus)
        {
            attribute.DelayRemoveBonus(0f, bonus);
        }
        var at = _listKey.IndexOf(attribute);
        if (at >= 0)
        {
            _listKey.RemoveAt(at);
            _listTimeEnd.RemoveAt(at);
        }
    }
}
