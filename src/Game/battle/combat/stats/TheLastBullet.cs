namespace Game.Battle.Combat.Stats;

/// <summary>Every so many shots, the next hit is multiplied by the final value.</summary>
public sealed class TheLastBullet : IndependantAttribute
{
    private int _bulletGetDamage;

    public int BulletGetDamage
    {
        get => _bulletGetDamage;
        set
        {
            _bulletGetDamage = value;
            _enable = true;
        }
    }

    public int CurrentBullet { get; set; }

    public void IncreaseBullet() => CurrentBullet++;

    /// <summary>The damage as the next hit would deal it; nothing is spent.</summary>
    public override float GetFinal(float value) => CurrentBullet >= _bulletGetDamage ? _finalValue * value : value;

    /// <summary>The damage of a hit being made: with enough shots counted it is multiplied and the shots are spent.</summary>
    public float UseBullets(float value)
    {
        if (CurrentBullet < _bulletGetDamage)
        {
            return value;
        }
        CurrentBullet -= _bulletGetDamage;
        return _finalValue * value;
    }
}
