namespace Game.Data;

/// <summary>
/// The sudden-death drain of a PvP fight: every <see cref="timeStepLostHp"/> seconds a combatant loses
/// <see cref="valueLostHpFirst"/> of its maximum health, but never below the share <see cref="valueLostHpStep"/>.
/// </summary>
public sealed class RulesPVPData
{
    public float valueLostHpFirst;
    public int timeStepLostHp;
    public float valueLostHpStep;

    public RulesPVPData()
    {
    }

    public RulesPVPData(float valueLostHpFirst, int timeStepLostHp, float valueLostHpStep)
    {
        this.valueLostHpFirst = valueLostHpFirst;
        this.timeStepLostHp = timeStepLostHp;
        this.valueLostHpStep = valueLostHpStep;
    }
}
