namespace Game.Battle.Combat.Stats;

/// <summary>
/// One bonus: <see cref="Stat.BaseValue"/> is its flat part, <see cref="Stat.Multiplier"/> its percent part as a
/// fraction. The same bonus may sit in several attributes, and in one more than once.
/// </summary>
public class Bonus : Stat
{
    private readonly List<Attribute> _parents = [];

    public Bonus(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    /// <summary>The attributes it was added to, in order of adding, once per adding.</summary>
    public IReadOnlyList<Attribute> Parents => _parents;

    public void AddParent(Attribute parent) => _parents.Add(parent);

    public void RemoveParent(Attribute parent) => _parents.Remove(parent);

    public void StartTimer(Attribute parent, float timer)
    {
        ArgumentNullException.ThrowIfNull(parent);
        parent.DelayRemoveBonus(timer, this);
    }
}
