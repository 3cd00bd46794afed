namespace Game.Battle.Combat.Stats;

/// <summary>Damage grows with missing health; once a battle, death is turned into a revival.</summary>
public sealed class PhilosopherStone : IndependantAttribute
{
    public const string EffectName = "Special/Philosopher Stone";
    private readonly PlayerController _pController;
    private bool _isReborned;
    private float _percentRebornHp;
    private float _percentHpToDamage;

    public PhilosopherStone(PlayerController hero)
    {
        _pController = hero;
    }

    public float Percent { get; set; }

    public float PercentRebornHp
    {
        set => _percentRebornHp = value;
    }

    public float PercentHpToDamage
    {
        set => _percentHpToDamage = value;
    }

    /// <summary>Every <c>PercentHpToDamage</c> of missing health adds the percent sum of damage, continuously.</summary>
    public override float GetFinal(float value)
    {
        if (_percentHpToDamage <= 0f || _pController.stat?.health is not { } health)
        {
            return value;
        }
        var p = health.GetPercent();
        return (1f + _bonusMultiplier * (1f - p) / _percentHpToDamage) * value;
    }

    /// <summary>The one revival of the battle; false when it was used already.</summary>
    public bool Reborn()
    {
        if (_isReborned)
        {
            return false;
        }
        _isReborned = true;
        PlayEffect();
        _pController.stat?.health?.AddPercent(_percentRebornHp);
        return true;
    }

    public void PlayEffect()
    {
        if (Engine.Resources.Resources.LoadPrefab("Accessory/" + EffectName)?.Instantiate() is not { } effect)
        {
            return;
        }
        effect.Transform.SetParent(_pController.transformPosAnim ?? _pController.Transform, false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalEulerAngles = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.Zero;
    }
}
