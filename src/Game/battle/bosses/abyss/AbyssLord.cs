using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Abyss Lord, an arena boss that holds its ground: a horned demon with a burning blade that hurls fire,
/// sends a wave of flame along the floor, and cuts at whoever comes near.
/// </summary>
public static class AbyssLord
{
    public const int Id = 63;
    public const int Fireball = 0;
    public const int FlameWave = 1;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_abyss_lord", 1.9f,
    [
        () => Pattern(0f, 30f, Cast(0f, 30f, Fireball).Named("cast"), Wait(1.1f)),
        () => Pattern(0f, 30f, Cast(0f, 30f, FlameWave).Named("slam"), Wait(1.4f)),
        () => Pattern(0f, 30f, Attack(0f, 30f), Wait(0.8f)),
        () => Pattern(0f, 30f, Wait(1f).Named("roar", loop: true), Cast(0f, 30f, Fireball).Named("cast"), Wait(0.9f)),
    ],
    setUp => setUp.Add<BossAI4>().a_other = "other")
    {
        Body = new Vector2(1f, 2.2f),
        Reach = new Vector2(1.5f, 1.6f),
        RangeSee = 14f,
        RangeAttack = 2.4f,
        Shots =
        [
            (new Color(1f, 0.45f, 0.1f, 1f), new Vector2(0.7f, 0.6f), 7f),
            (new Color(1f, 0.3f, 0.2f, 0.9f), new Vector2(1.5f, 0.45f), 8.5f),
        ],
    };
}
