using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Enemies;

/// <summary>The windy canyon's kinds: raiders and runners, stone that shoves, and wind that throws the hero back.</summary>
public static class CanyonPatterns
{
    public static IReadOnlyDictionary<int, EnemyRepertoire> ById { get; } = new Dictionary<int, EnemyRepertoire>
    {
        // Dust Bandit: two quick cuts, a dash past the hero, a cut and a hop back.
        [24] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.1f, Attack(0.1f, 1f), Attack(0.1f, 1f), Wait(0.9f)),
            () => Pattern(0f, 7f, Charge(1.5f), Wait(0.4f), Attack(0.1f, 1f), Wait(0.8f)),
            () => Pattern(0f, 1.1f, Attack(0.1f, 1f), Back(2.5f), Wait(0.5f)),
        ])
        { RangeSee = 9f },

        // Sand Runner: long charges through the hero, a bite, and off again.
        [25] = new(EnemyDriver.General,
        [
            () => Pattern(2f, 9f, ChargeHit(2.5f), Wait(0.9f)),
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Back(3.5f), Wait(0.5f)),
        ])
        { RangeSee = 11f },

        // Rock Brute: blows that shove the hero back across the ground; every swing lobs a charge of blasting powder, from afar too.
        [26] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Wait(1.5f)),
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Wait(0.6f), Attack(0.1f, 1.5f), Wait(1.8f)),
            () => Pattern(3f, 7f, Attack(3f, 7f), Wait(1.8f)),
        ])
        { RangeAttack = 1.6f, Touch = TouchAffliction.Gust },

        // Canyon Sniper: fast shots from far off; backs away to shoot again.
        [27] = new(EnemyDriver.General,
        [
            () => Pattern(4f, 10f, Cast(4f, 10f, 0), Wait(1.5f)),
            () => Pattern(0f, 10f, Back(4f), Cast(3f, 10f, 0), Wait(1.5f)),
        ])
        { RangeSee = 13f, RangeAttack = 8f, Skills = [EnemySkill.SnipeShot] },

        // Vulture: circles high and swoops; breathes a beam of heat that stops at walls.
        [28] = new(EnemyDriver.General,
        [
            () => Pattern(0.5f, 6f, Dive(0.5f, 6f), Back(3.5f, 1.8f), Wait(0.5f)),
            () => Pattern(0f, 1.5f, FlyAttack(0f, 1.3f), Back(2.5f, 1.5f), Wait(0.7f)),
        ])
        { RangeSee = 11f, FlyHeight = 2.6f },

        // Stone Warden: stands behind its slab; a swing that pushes the hero off.
        [29] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Wait(0.8f), Attack(0.1f, 1.2f), Wait(1.2f)),
        ])
        { RangeSee = 7f, Touch = TouchAffliction.Gust },

        // Wind Caller: gusts that throw the hero back, a storm of lightning rows, and distance; a tail wind that
        // speeds up the allies around it.
        [30] = new(EnemyDriver.General,
        [
            () => Pattern(3f, 8f, Cast(3f, 8f, 0), Wait(1.5f)),
            () => Pattern(2f, 9f, Cast(2f, 9f, 1), Wait(3f)),
            () => Pattern(0f, 8f, Far(5f), Cast(2f, 8f, 0), Wait(1.3f)),
            () => Pattern(2f, 8f, Cast(2f, 8f, 2, anim: CastAnim), Wait(2f)),
        ])
        { RangeSee = 11f, RangeAttack = 6f, Skills = [EnemySkill.GustBolt, EnemySkill.Lightning, EnemySkill.SpeedAura] },
    };
}
