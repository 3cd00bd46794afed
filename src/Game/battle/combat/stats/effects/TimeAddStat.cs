namespace Game.Battle.Combat.Stats;

/// <summary>A one-time bonus that leaves after its time; while it is held, more calls neither add nor extend it.</summary>
public class TimeAddStat : AddStatOneTime
{
    protected float _time;

    public float Time
    {
        get => _time;
        set => _time = value;
    }

    public override bool AddTo(Attribute? attribute)
    {
        if (!base.AddTo(attribute))
        {
            return false;
        }
        attribute!.DelayRemoveBonus(_time, _rawBonus!);
        return true;
    }
}
