using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Frost Giant, boss of the ice fields: too heavy to walk the arena, it stands where it landed and reaches
/// the hero from there, with ice boulders thrown that freeze it, a slam that sends a wave of ice along the ground and its club.
/// Pressed hard, it tosses a pot of ice that hatches a frost imp where it lands.
/// </summary>
public static class FrostGiant
{
    public const int Id = 23;
    public const int Boulder = 0;
    public const int IceWave = 1;
    public const float BoulderFreezeSeconds = 1.5f;
    public const int FrostImp = 16;
    public const int HurtsPerPot = 8;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_frost_giant", 2f,
    [
        () => Pattern(0f, 30f, Cast(0f, 30f, Boulder).Named("cast"), Wait(1.3f)),
        () => Pattern(0f, 30f, Cast(0f, 30f, IceWave).Named("slam"), Wait(1.5f)),
        () => Pattern(0f, 30f, Attack(0f, 30f), Wait(0.9f)),
        () => Pattern(0f, 30f, Wait(1.2f).Named("roar", loop: true), Cast(0f, 30f, Boulder).Named("cast"), Wait(1f)),
    ],
    setUp => setUp.Add<BossAI7>().a_other = "other")
    {
        Body = new Vector2(1.1f, 2.4f),
        Reach = new Vector2(1.5f, 1.8f),
        Combatant = go => go.AddComponent<Boss3Controller>(),
        Drop = new HurtDrop(FrostImp, HurtsPerPot),
        RangeSee = 14f,
        RangeAttack = 2.5f,
        // Low throws: from its hand's height the boulder and the wave would sail over the hero.
        CastHeight = 0.3f,
        Shots =
        [
            (new Color(0.75f, 0.92f, 1f, 1f), new Vector2(0.8f, 0.7f), 6f),
            (new Color(0.55f, 0.85f, 1f, 0.9f), new Vector2(1.4f, 0.45f), 8f),
        ],
        // A boulder that lands freezes the hero for a moment; the wave only hurts.
        ShotAfflictions = new Dictionary<int, (Enemies.TouchAffliction, float)> { [Boulder] = (Enemies.TouchAffliction.Freeze, BoulderFreezeSeconds) },
    };
}
