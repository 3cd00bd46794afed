using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Enemies;

/// <summary>The swamp's kinds: slow, sticky fighters, and venom that poisons and slows the hero.</summary>
public static class SwampPatterns
{
    public static IReadOnlyDictionary<int, EnemyRepertoire> ById { get; } = new Dictionary<int, EnemyRepertoire>
    {
        // Bog Crawler: plods in, jabs twice, shuffles back.
        [8] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.2f, Attack(0.1f, 1.1f), Wait(1f)),
            () => Pattern(0f, 1.2f, Attack(0.1f, 1.1f), Attack(0.1f, 1.1f), Back(2f), Wait(0.8f)),
        ])
        { RangeSee = 9f },

        // Leech Runner: darts through the hero and bites; the bite carries venom; after a bite it may breathe a
        // poison cloud over the hero and slink off out of it.
        [9] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Back(3f), Wait(0.8f)),
            () => Pattern(2.5f, 8f, ChargeHit(2f), Wait(1.3f)),
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Breath(), Back(3.5f), Wait(1.5f)),
        ])
        { RangeSee = 10f, Touch = TouchAffliction.Venom, Breath = true },

        // Mud Golem: heavy, slow fists with long pauses; a slam from afar makes a tree burst up under the hero.
        [10] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Wait(1.6f)),
            () => Pattern(0f, 1.6f, Attack(0.1f, 1.5f), Wait(0.5f), Attack(0.1f, 1.5f), Wait(2f)),
            () => Pattern(2.5f, 6f, Attack(2.5f, 6f), Wait(2.2f)),
        ])
        { RangeAttack = 1.6f },

        // Spitting Toad: spits venom from afar and hops back when crowded.
        [11] = new(EnemyDriver.General,
        [
            () => Pattern(2.5f, 7f, Cast(2.5f, 7f, 0), Wait(1.4f)),
            () => Pattern(0f, 9f, Back(3f), Cast(2f, 8f, 0), Wait(1.5f)),
        ])
        { RangeSee = 10f, RangeAttack = 5f, Skills = [EnemySkill.VenomSpit] },

        // Swamp Fly: buzzes in low and stings with venom.
        [12] = new(EnemyDriver.General,
        [
            () => Pattern(0.5f, 5f, Dive(0.5f, 5f), Back(3f, 1.5f), Wait(0.7f)),
            () => Pattern(0f, 1.5f, FlyAttack(0f, 1.3f), Back(2.5f, 1.5f), Wait(0.9f)),
        ])
        { RangeSee = 10f, FlyHeight = 2f, Touch = TouchAffliction.Venom },

        // Turtle Guard: waits in its shell, snaps out with the spear, steps back.
        [13] = new(EnemyDriver.General,
        [
            () => Pattern(0f, 1.3f, Wait(1f), Attack(0.1f, 1.2f), Wait(1.2f)),
            () => Pattern(0f, 1.3f, Attack(0.1f, 1.2f), Back(1.5f), Wait(1.5f)),
        ])
        { RangeSee = 7f },

        // Bog Witch: hurls venom and walks off to keep her distance; now and then calls a leech out of the mud, or
        // raises a hex that drives the allies around her to strike harder.
        [14] = new(EnemyDriver.General,
        [
            () => Pattern(3.5f, 8f, Cast(3.5f, 8f, 0), Wait(1.6f)),
            () => Pattern(0f, 8f, Far(5f), Cast(2f, 8f, 0), Wait(1.4f)),
            () => Pattern(2f, 8f, Cast(2f, 8f, 2, anim: CastAnim), Wait(2.5f)),
            () => Pattern(3.5f, 8f, Cast(3.5f, 8f, 1), Wait(3f)),
        ])
        {
            RangeSee = 11f,
            RangeAttack = 6f,
            Skills = [EnemySkill.VenomSpit, EnemySkill.Summon, EnemySkill.AttackAura],
            Minion = (9, 24),
        },
    };
}
