namespace Game.Battle.Combat.Stats;

/// <summary>
/// A combat number: a base value and an ordered list of bonuses. Every change goes through adding and removing
/// bonuses and ends in <see cref="Calculate"/>; readers take <see cref="FinalValue"/>.
/// </summary>
public class Attribute : Stat, IFinalValue
{
    protected readonly List<Bonus> _bonuses = [];
    protected float _finalValue;
    protected float _bonusValue;
    protected float _bonusMultiplier;
    protected bool _enable;

    // Counts restarts, so a timed removal from before one never takes a bonus added after it.
    private int _life;

    /// <summary>The bonuses added through <see cref="AddBonusTrishu"/>, so <see cref="RemoveAllBonus"/> can take them out.</summary>
    public readonly List<Bonus> bonusTrisul = [];

    public Attribute(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        Calculate();
    }

    public override float BaseValue
    {
        get => _baseValue;
        set
        {
            _baseValue = value;
            Calculate();
        }
    }

    public override float Multiplier
    {
        get => _multiplier;
        set
        {
            _multiplier = value;
            Calculate();
        }
    }

    /// <summary>The attribute is in use; effects test it before they act.</summary>
    public bool Enable => _enable;

    /// <summary>The last computed final value, without computing again.</summary>
    public float FinalValue => _finalValue;

    /// <summary>The number of entries in the bonus list.</summary>
    public int BonusCount => _bonuses.Count;

    /// <summary>The final value; subclasses apply it to <paramref name="value"/>.</summary>
    public virtual float GetFinal(float value) => _finalValue;

    /// <summary>The final value with no input.</summary>
    public float GetFinal() => GetFinal(0f);

    public void AddBonus(Bonus bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        _enable = true;
        _bonuses.Add(bonus);
        bonus.AddParent(this);
        Calculate();
    }

    public void AddPercent(float percent) => AddBonus(new Bonus(0f, percent));

    public void AddBonusTrishu(Bonus bonus)
    {
        AddBonus(bonus);
        bonusTrisul.Add(bonus);
    }

    /// <summary>Takes out one entry of the bonus; the bonus keeps this attribute among its parents.</summary>
    public void RemoveBonus(Bonus bonus)
    {
        if (_bonuses.Remove(bonus))
        {
            Calculate();
        }
    }

    /// <summary>Removes the bonus after <paramref name="time"/> game seconds, or at once for 0 or less; a scene load cancels it.</summary>
    public void DelayRemoveBonus(float time, Bonus bonus)
    {
        if (time <= 0f)
        {
            RemoveBonus(bonus);
            return;
        }
        var life = _life;
        CombatDelay.Start(time, () =>
        {
            if (life == _life)
            {
                RemoveBonus(bonus);
            }
        });
    }

    /// <summary>
    /// Starts over as if new, for a combatant coming back from its pool: the given values and no bonuses.
    /// Removals still pending from before do nothing.
    /// </summary>
    public void Restart(float baseValue, float multiplier)
    {
        foreach (var bonus in _bonuses)
        {
            bonus.RemoveParent(this);
        }
        _bonuses.Clear();
        bonusTrisul.Clear();
        _enable = false;
        _life++;
        _baseValue = baseValue;
        _multiplier = multiplier;
        OnRestart();
        Calculate();
    }

    /// <summary>Puts back what a new attribute of this kind starts with, before the final value is computed.</summary>
    protected virtual void OnRestart()
    {
    }

    // The three stack removals share one program-wide slot each, held by the slot owner, so the stacking effect
    // can stop a pending one before it starts the next.
    public void DelayRemoveBonusTrishulDamage(Behaviour slotOwner, float time, Bonus bonus) =>
        DelayRemoveAll(time, () => Foundation.Extensions.StartDelayMethodTrishulDamage(slotOwner, time, RemoveAllBonus));

    public void DelayRemoveBonusTrishulHealth(Behaviour slotOwner, float time, Bonus bonus) =>
        DelayRemoveAll(time, () => Foundation.Extensions.StartDelayMethodTrishulHealth(slotOwner, time, RemoveAllBonus));

    public void DelayRemoveBonusTrishulDef(Behaviour slotOwner, float time, Bonus bonus) =>
        DelayRemoveAll(time, () => Foundation.Extensions.StartDelayMethodTrishulDef(slotOwner, time, RemoveAllBonus));

    public void RemoveAllBonus()
    {
        foreach (var bonus in bonusTrisul)
        {
            if (_bonuses.Remove(bonus))
            {
                Calculate();
            }
        }
        bonusTrisul.Clear();
    }

    public bool IsContain(Bonus bonus) => _bonuses.Contains(bonus);

    /// <summary>Sums the bonuses; the plain attribute leaves its final value as it was.</summary>
    public virtual void Calculate() => ApplyBonus();

    public void ApplyBonus()
    {
        _bonusValue = 0f;
        _bonusMultiplier = 0f;
        // Virtual reads: a stacking bonus answers its parts scaled by its stack.
        for (var i = 0; i < _bonuses.Count; i++)
        {
            _bonusValue += _bonuses[i].BaseValue;
            _bonusMultiplier += _bonuses[i].Multiplier;
        }
    }

    private void DelayRemoveAll(float time, Action start)
    {
        if (time <= 0f)
        {
            RemoveAllBonus();
            return;
        }
        start();
    }
}
