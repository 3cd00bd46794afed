namespace Game.Battle.Bosses;

/// <summary>
/// A weighted boss's two sets as authored, made fresh for each brain (its weights become running sums in
/// place), and the distance that parts the near set from the far set.
/// </summary>
public sealed record WeightedSets(Func<IndexRandom[]> Range, Func<IndexRandom[]> Bite, float Delta)
{
    /// <summary>Patterns a gate holds shut at full health; the check counts what is left.</summary>
    public Func<int, bool> GatedAtFullHealth { get; init; } = static _ => false;

    public static IndexRandom[] Of(params (int Index, float Weight)[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var set = new IndexRandom[entries.Length];
        for (var i = 0; i < set.Length; i++)
        {
            set[i] = new IndexRandom(entries[i].Index, entries[i].Weight);
        }
        return set;
    }

    /// <summary>Gives a brain its own copies of both sets.</summary>
    public void Fill(WeightedBossBrain brain)
    {
        ArgumentNullException.ThrowIfNull(brain);
        brain.attackRange = Range();
        brain.attackBite = Bite();
        brain.deltaAttackRangeOrBite = Delta;
    }
}
