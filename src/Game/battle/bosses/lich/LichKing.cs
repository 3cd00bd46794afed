using System.Numerics;
using Engine.Mathematics;
using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Lich King, the undying boss: a floating skull king who casts soul bolts from afar, swipes with his staff
/// up close, appears beside the hero, and in a timed immortal phase hits harder, takes less and moves faster.
/// </summary>
public static class LichKing
{
    public const int Id = 55;
    public const int SoulBolt = 0;
    public const int Immortal = 2;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_lich", 1.7f,
    [
        () => Pattern(3f, 9f, Cast(3f, 9f, SoulBolt).Named("cast"), Wait(0.9f)),
        () => Pattern(0f, 2.2f, Attack(0.2f, 2.2f), Back(3f), Wait(0.5f)),
        // The phase starts on the event of this cast; while it runs the pattern is not drawn again.
        () => Pattern(0f, 14f, Attack(0f, 14f).Named("immortal"), Wait(0.6f)),
        () => Pattern(0f, 14f, BossSteps.Leap(), Attack(0f, 2.5f), BossSteps.LeapBack(), Wait(0.7f)),
    ],
    setUp => setUp.Add<BossAI5>().indexImmortal = Immortal)
    {
        Body = new Vector2(0.9f, 2.4f),
        Reach = new Vector2(1.4f, 1.6f),
        RangeSee = 12f,
        RangeAttack = 6f,
        Shots = [(new Color(0.45f, 1f, 0.6f, 1f), new Vector2(0.7f, 0.35f), 7.5f)],
        Sets = new(
            () => WeightedSets.Of((SoulBolt, 3f), (Immortal, 1f), (3, 1.5f)),
            () => WeightedSets.Of((1, 3f), (3, 1f), (Immortal, 1f)),
            4f),
    };
}
