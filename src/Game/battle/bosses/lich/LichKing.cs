using Engine.Effects;
using Engine.Rendering;
using Game.Data;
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
    public const string ImmortalEvent = "immortal";

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_lich", 1.7f,
    [
        () => Pattern(3f, 9f, Cast(3f, 9f, SoulBolt).Named("cast"), Wait(0.9f)),
        () => Pattern(0f, 2.2f, Attack(0.2f, 2.2f), Back(3f), Wait(0.5f)),
        // The phase starts on the event of this cast; while it runs the pattern is not drawn again.
        () => Pattern(0f, 14f, Attack(0f, 14f).Named("immortal"), Wait(0.6f)),
        () => Pattern(0f, 14f, BossSteps.Leap(), Attack(0f, 2.5f), BossSteps.LeapBack(), Wait(0.7f)),
    ],
    Arm)
    {
        Body = new Vector2(0.9f, 2.4f),
        Reach = new Vector2(1.4f, 1.6f),
        RangeSee = 12f,
        RangeAttack = 6f,
        FlyHeight = 3.5f,
        Shots = [(new Color(0.45f, 1f, 0.6f, 1f), new Vector2(0.7f, 0.35f), 7.5f)],
        Sets = new(
            () => WeightedSets.Of((SoulBolt, 3f), (Immortal, 1f), (3, 1.5f)),
            () => WeightedSets.Of((1, 3f), (3, 1f), (Immortal, 1f)),
            4f),
    };

    private static void Arm(BossBrainSetUp setUp)
    {
        var brain = setUp.Add<BossAI5>();
        brain.indexImmortal = Immortal;
        brain.e_Immortal = ImmortalEvent;
        brain.a_isSpeciallFly = "fly";
        brain.layerSpeciall = 4;
        brain.immortalBoss5Config = ObjectDataManager.Instance?.immortalBoss5Config;
        brain.effectImmortal = Effect(setUp.GameObject);
    }

    // A cold fire about the king while he cannot be brought down: a dark ring and rising red sparks.
    private static GameObject Effect(GameObject owner)
    {
        var effect = new GameObject("EffectImmortal", owner.Transform);
        effect.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        var ring = effect.AddComponent<SpriteRenderer>();
        ring.Shape = SpriteShape.Ellipse;
        ring.Size = new Vector2(2.6f, 2.6f);
        ring.Color = new Color(0.75f, 0.1f, 0.25f, 0.28f);
        ring.SortingOrder = 0;
        var flames = effect.AddComponent<ParticleEmitter>();
        flames.RatePerSecond = 60f;
        flames.LifetimeMin = 0.5f;
        flames.LifetimeMax = 0.9f;
        flames.SpeedMin = 1f;
        flames.SpeedMax = 2.2f;
        flames.Spread = 50f;
        flames.Gravity = new Vector2(0f, 2f);
        flames.StartSize = 0.3f;
        flames.EndSize = 0.04f;
        flames.StartColor = new Color(1f, 0.2f, 0.35f, 0.95f);
        flames.EndColor = new Color(0.5f, 0.1f, 0.8f, 0f);
        flames.SortingOrder = 3;
        effect.SetActive(false);
        return effect;
    }
}
