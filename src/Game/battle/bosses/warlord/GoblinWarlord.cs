using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Goblin Warlord, boss of the forest: a hulking chief in horned helm and cape with a great cleaver. It
/// strikes as soon as the hero is in reach, slams the ground, and from afar charges through the hero.
/// </summary>
public static class GoblinWarlord
{
    public const int Id = 7;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_warlord", 1.8f,
    [
        // Cleave, then a breath.
        () => Pattern(0f, 2.4f, Attack(0.2f, 2.4f), Wait(0.8f)),
        // Overhead slam that shakes the ground; a longer rest after it.
        () => Pattern(0f, 2.4f, Attack(0.2f, 2.4f).Named("slam"), Wait(1.1f)),
        // From afar: a charge with the cleaver forward that ends two past the hero.
        () => Pattern(3.5f, 14f, ChargeHit(2f).Named("charge", loop: true), Wait(1f)),
        // A war cry, then a cleave.
        () => Pattern(0f, 8f, Wait(0.9f).Named("roar", loop: true), Attack(0.2f, 2.4f), Wait(0.6f)),
    ],
    setUp => setUp.Add<BossAI0>())
    {
        Body = new Vector2(1f, 2.2f),
        Reach = new Vector2(1.5f, 1.6f),
        RangeSee = 12f,
        RangeAttack = 2.4f,
    };
}
