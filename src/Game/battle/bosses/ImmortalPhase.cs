using Game.Battle.Combat.Stats;
using Attribute = Game.Battle.Combat.Stats.Attribute;

namespace Game.Battle.Bosses;

/// <summary>
/// The factors of an immortal phase on a boss's base attack, defence, attack speed and move speed. It keeps
/// the base values it changed and puts them back, so a factor of 0 loses nothing and nothing is applied twice.
/// </summary>
public sealed class ImmortalPhase
{
    private readonly Attribute?[] _changed = new Attribute?[4];
    private readonly float[] _bases = new float[4];

    public bool Applied { get; private set; }

    public void Apply(StatController? stat, ImmortalBoss5Config config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (Applied || stat is null)
        {
            return;
        }
        Applied = true;
        Scale(0, stat.physicalDamage, config.atk);
        Scale(1, stat.physicalDefense, config.def);
        Scale(2, stat.attackSpeed, config.atkSpeed);
        Scale(3, stat.moveSpeed, config.moveSpeed);
    }

    public void Restore()
    {
        if (!Applied)
        {
            return;
        }
        Applied = false;
        for (var i = 0; i < _changed.Length; i++)
        {
            if (_changed[i] is { } attribute)
            {
                attribute.BaseValue = _bases[i];
            }
            _changed[i] = null;
        }
    }

    private void Scale(int slot, Attribute? attribute, float factor)
    {
        _changed[slot] = attribute;
        if (attribute is null)
        {
            return;
        }
        _bases[slot] = attribute.BaseValue;
        attribute.BaseValue *= factor;
    }
}
