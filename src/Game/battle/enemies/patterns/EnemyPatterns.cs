using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Enemies;

/// <summary>
/// The authored fighting of every ordinary kind, by enemy id; the first map's kinds are written here, the
/// later maps' beside it. Melee bands sit inside the reach of the hit box in front of each body; every kind
/// leaves the hero a beat between swings.
/// </summary>
public static class EnemyPatterns
{
    /// <summary>Index of the missile in a shooter's skill objects.</summary>
    public const int Missile = 0;

    public static IReadOnlyDictionary<int, EnemyRepertoire> ById { get; } = Merge(Forest(), SwampPatterns.ById, IcePatterns.ById, CanyonPatterns.ById);

    private static Dictionary<int, EnemyRepertoire> Forest() => new()
    {
        // Goblin: jabs, hops back, and now and then rushes past the hero to strike from behind.
        [0] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.1f, Attack(0.1f, 1f), Wait(0.9f)),
            () => Pattern(0f, 1.1f, Attack(0.1f, 1f), Back(2.5f), Wait(0.6f)),
            () => Pattern(0f, 7f, Charge(1.5f), Wait(0.5f), Attack(0.1f, 1f), Wait(0.8f)),
        ])
        { RangeSee = 9f },

        // Beast: quick, bites, and charges through the hero with its jaws open; hits enrage it.
        [1] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Back(3f), Wait(0.7f)),
            () => Pattern(2.5f, 8f, ChargeHit(2f), Wait(1.2f)),
        ])
        {
            RangeSee = 10f,
            CanEnrage = true,
            MaxHit = 6,
            Patterns2 = [() => Pattern(0f, 10f, Attack(0f, 10f), Attack(0f, 10f), Wait(0.8f, look: false))],
        },

        // Brute: slow, heavy blows with long rests; a slam from afar makes a tree burst up under the hero.
        [2] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.4f, Attack(0.1f, 1.3f), Wait(1.4f)),
            () => Pattern(0f, 1.4f, Attack(0.1f, 1.3f), Attack(0.1f, 1.3f), Wait(1.8f)),
            () => Pattern(2.5f, 6f, Attack(2.5f, 6f), Wait(2f)),
        ])
        { RangeAttack = 1.4f },

        // Archer: keeps its distance and shoots.
        [3] = new(EnemyDriver.General,
        [
            () => Pattern(3f, 7f, Cast(3f, 7f, Missile), Wait(1.1f)),
            () => Pattern(0f, 9f, Back(3f), Cast(2f, 8f, Missile), Wait(1.3f)),
        ])
        { RangeSee = 11f, RangeAttack = 6f },

        // Bat: hovers, dives at the hero and climbs back.
        [4] = new(EnemyDriver.General,
        [
            () => Pattern(0.5f, 5f, Dive(0.5f, 5f), Back(3f, 1.5f), Wait(0.6f)),
            () => Pattern(0f, 1.5f, FlyAttack(0f, 1.3f), Back(2.5f, 1.5f), Wait(0.8f)),
        ])
        { RangeSee = 10f, FlyHeight = 2.2f },

        // Shield: stands its ground, swings, waits behind the shield.
        [5] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.2f, Wait(0.8f), Attack(0.1f, 1.1f), Wait(1.2f)),
        ])
        { RangeSee = 7f },

        // Shaman: casts from afar and walks away when pressed.
        [6] = new(EnemyDriver.General,
        [
            () => Pattern(3.5f, 8f, Cast(3.5f, 8f, Missile), Wait(1.6f)),
            () => Pattern(0f, 8f, Far(5f), Cast(2f, 8f, Missile), Wait(1.4f)),
        ])
        { RangeSee = 11f, RangeAttack = 6f },

        // Warlord: blows up close; from afar a charge on a cool-down.
        [7] = new(EnemyDriver.Sumo,
        [
            () => Pattern(1f, 2f, Attack(1f, 2f), Wait(0.8f)),
            () => Pattern(5f, 7f, ChargeHit(1.5f)),
        ])
        { RangeSee = 12f, RangeAttack = 2f },
    };

    private static Dictionary<int, EnemyRepertoire> Merge(params IReadOnlyDictionary<int, EnemyRepertoire>[] maps)
    {
        var all = new Dictionary<int, EnemyRepertoire>();
        foreach (var map in maps)
        {
            foreach (var (id, repertoire) in map)
            {
                all.Add(id, repertoire);
            }
        }
        return all;
    }

    /// <summary>Fresh copies of a pattern list: a pattern's cursor belongs to one enemy.</summary>
    public static RangeAttackEnemy[] Build(IReadOnlyList<Func<RangeAttackEnemy>> patterns)
    {
        ArgumentNullException.ThrowIfNull(patterns);
        var built = new RangeAttackEnemy[patterns.Count];
        for (var i = 0; i < built.Length; i++)
        {
            built[i] = patterns[i]();
        }
        return built;
    }
}
