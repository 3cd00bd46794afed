namespace Game.Battle.Bosses;

/// <summary>
/// Refuses weighted sets the draw could not serve: an empty set, a negative weight, an index outside the boss's
/// pattern list, or fewer than two patterns usable at full health. Each fault names the boss and the set.
/// </summary>
public static class BossSetCheck
{
    /// <summary>Checks a set as authored, before its weights are made cumulative.</summary>
    public static IReadOnlyList<string> Check(int bossId, string setName, IndexRandom[] set, int patternCount, Func<int, bool> gatedAtFullHealth)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(gatedAtFullHealth);
        var faults = new List<string>();
        if (set.Length == 0)
        {
            faults.Add(Say(bossId, setName, "is empty"));
            return faults;
        }
        var usable = new HashSet<int>();
        for (var i = 0; i < set.Length; i++)
        {
            var entry = set[i];
            if (entry.random < 0f || float.IsNaN(entry.random))
            {
                faults.Add(Say(bossId, setName, string.Create(CultureInfo.InvariantCulture, $"entry {i} has a negative weight {entry.random}")));
            }
            if (entry.index < 0 || entry.index >= patternCount)
            {
                faults.Add(Say(bossId, setName, string.Create(CultureInfo.InvariantCulture, $"entry {i} names pattern {entry.index}, outside its {patternCount} patterns")));
            }
            else if (entry.random > 0f && !gatedAtFullHealth(entry.index))
            {
                usable.Add(entry.index);
            }
        }
        if (usable.Count < 2)
        {
            // The draw never repeats the last pattern: with one usable pattern it could only repeat.
            faults.Add(Say(bossId, setName, string.Create(CultureInfo.InvariantCulture, $"has {usable.Count} pattern(s) usable at full health, two are needed")));
        }
        return faults;
    }

    /// <summary>Checks the far and the near set of a boss against its patterns; throws with every fault found.</summary>
    public static void ThrowIfInvalid(int bossId, IndexRandom[] attackRange, IndexRandom[] attackBite, int patternCount, Func<int, bool> gatedAtFullHealth)
    {
        var faults = new List<string>();
        faults.AddRange(Check(bossId, nameof(attackRange), attackRange, patternCount, gatedAtFullHealth));
        faults.AddRange(Check(bossId, nameof(attackBite), attackBite, patternCount, gatedAtFullHealth));
        if (faults.Count > 0)
        {
            throw new InvalidDataException(string.Join(Environment.NewLine, faults));
        }
    }

    private static string Say(int bossId, string setName, string fault) =>
        string.Create(CultureInfo.InvariantCulture, $"boss {bossId} {setName}: {fault}");
}
