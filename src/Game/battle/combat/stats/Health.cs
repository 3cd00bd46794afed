using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// Hit points with their maximum as the final value (ten times it in the fighting modes). Hit points move
/// only through <see cref="Hp"/>, which clamps them; only <see cref="Minus"/> kills.
/// </summary>
public class Health : DependantAttribute
{
    private static readonly Action<float> _noChange = static _ => { };

    /// <summary>Told the health fraction (in hundredths, rounded up) after every change of hit points.</summary>
    public Action<float> OnChange = _noChange;

    protected readonly BaseCharacterController? _pController;
    protected float _hp;

    public Health(BaseCharacterController? owner, float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        _pController = owner;
    }

    public BaseCharacterController? Controller => _pController;

    public virtual float Hp
    {
        get => _hp;
        set
        {
            _hp = Clamp(value);
            OnChange(GetPercent());
        }
    }

    public override float GetFinal(float value) => ModeManager.IsFightingMode ? _finalValue * 10f : _finalValue;

    /// <summary>Hit points over the maximum in hundredths, rounded up; 0 for a maximum of 0 or less.</summary>
    public float GetPercent()
    {
        var max = GetFinal(0f);
        return max <= 0f ? 0f : (float)(Math.Ceiling((double)_hp * 100d / max) / 100d);
    }

    public void SetPercent(float percent) => Hp = GetFinal(0f) * percent;

    public new void AddPercent(float percent) => Hp += GetFinal(0f) * percent;

    public void MinusPercent(float percent) => Minus(GetFinal(0f) * percent);

    public void Add(float hp) => Hp += hp;

    /// <summary>Loses <paramref name="hp"/>; reaching 0 kills the owner once. A negative amount heals.</summary>
    public void Minus(float hp)
    {
        if (Hp <= 0f)
        {
            return;
        }
        Hp -= hp;
        if (Hp <= 0f)
        {
            Hp = 0f;
            if (_pController is { } owner)
            {
                owner.isDead = true;
                owner.OnDead();
            }
        }
    }

    /// <summary>Nobody follows these hit points any longer: the owner starts a new life.</summary>
    public void ClearListeners() => OnChange = _noChange;

    protected override void OnRestart() => _hp = 0f;

    protected float Clamp(float value) => Math.Clamp(value, 0f, Math.Max(0f, GetFinal(0f)));
}
