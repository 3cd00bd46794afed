using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Enemies;

/// <summary>The ice field's kinds: quick biters, heavy hitters, and frost that locks the hero in place.</summary>
public static class IcePatterns
{
    public static IReadOnlyDictionary<int, EnemyRepertoire> ById { get; } = new Dictionary<int, EnemyRepertoire>
    {
        // Frost Imp: small and quick; stabs, and dashes past to stab from behind.
        [16] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1f, Attack(0.1f, 0.9f), Wait(0.7f)),
            () => Pattern(0f, 7f, Charge(1.5f), Wait(0.4f), Attack(0.1f, 0.9f), Wait(0.8f)),
        ])
        { RangeSee = 9f },

        // Snow Wolf: bites and lunges through the pack's prey; hits enrage it.
        [17] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Back(3f), Wait(0.6f)),
            () => Pattern(2.5f, 8f, ChargeHit(2f), Wait(1f)),
        ])
        {
            RangeSee = 10f,
            CanEnrage = true,
            MaxHit = 6,
            Patterns2 = [() => Pattern(0f, 10f, Attack(0f, 10f), Attack(0f, 10f), Wait(0.8f, look: false))],
        },

        // Ice Troll: a club like a falling tree, then a long breath; every swing lobs an ice bomb, from afar too.
        [18] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Wait(1.5f)),
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Attack(0.1f, 1.5f), Wait(1.9f)),
            () => Pattern(3f, 7f, Attack(3f, 7f), Wait(1.8f)),
        ])
        { RangeAttack = 1.6f },

        // Frost Archer: keeps its distance and shoots.
        [19] = new(EnemyDriver.General,
        [
            () => Pattern(3f, 7f, Cast(3f, 7f, 0), Wait(1.1f)),
            () => Pattern(0f, 9f, Back(3f), Cast(2f, 8f, 0), Wait(1.3f)),
        ])
        { RangeSee = 11f, RangeAttack = 6f },

        // Ice Wisp: drifts high and dives; its touch freezes and it breathes a frost beam that stops at walls.
        [20] = new(EnemyDriver.General,
        [
            () => Pattern(0.5f, 5f, Dive(0.5f, 5f), Back(3f, 1.8f), Wait(1f)),
            () => Pattern(0f, 1.5f, FlyAttack(0f, 1.3f), Back(2.5f, 1.8f), Wait(1.2f)),
        ])
        { RangeSee = 10f, FlyHeight = 2.4f, Touch = TouchAffliction.Freeze },

        // Glacier Knight: guards, swings, and now and then charges with the blade out.
        [21] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Wait(0.7f), Attack(0.1f, 1.2f), Wait(1.1f)),
            () => Pattern(2f, 6f, ChargeHit(1.5f), Wait(1.5f)),
        ])
        { RangeSee = 8f },

        // Frost Mage: a freezing bolt, a rain of icicles over the hero, and distance.
        [22] = new(EnemyDriver.General,
        [
            () => Pattern(3.5f, 8f, Cast(3.5f, 8f, 0), Wait(1.6f)),
            () => Pattern(2f, 9f, Cast(2f, 9f, 1), Wait(2.4f)),
            () => Pattern(0f, 8f, Far(5f), Cast(2f, 8f, 0), Wait(1.4f)),
        ])
        { RangeSee = 11f, RangeAttack = 6f, Skills = [EnemySkill.FrostBolt, EnemySkill.IcicleRain] },
    };
}
