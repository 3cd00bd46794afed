namespace Game.Battle.Combat.Stats;

/// <summary>Places one ready-made bonus on an attribute, at most once per attribute; it stays for the battle.</summary>
public class AddStatOneTime
{
    protected bool _enable;
    protected Bonus? _rawBonus;

    public bool Enable => _enable;

    public Bonus? rawBonus => _rawBonus;

    public void SetBonus(float baseValue, float multiValue) => SetBonus(new Bonus(baseValue, multiValue));

    public void SetBonus(Bonus bonus)
    {
        _rawBonus = bonus;
        _enable = true;
    }

    /// <summary>False when the attribute is absent or already holds the bonus.</summary>
    public virtual bool AddTo(Attribute? attribute)
    {
        if (attribute is null || _rawBonus is null || attribute.IsContain(_rawBonus))
        {
            return false;
        }
        attribute.AddBonus(_rawBonus);
        return true;
    }
}
