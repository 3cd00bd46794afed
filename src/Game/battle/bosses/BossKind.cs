using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>
/// How one boss id is drawn and fights: its skeleton and size, its body and reach, its patterns, the shots it
/// casts, and the brain that plays them.
/// </summary>
public sealed record BossKind(int Id, string Skeleton, float Scale, IReadOnlyList<Func<RangeAttackEnemy>> Patterns, Action<BossBrainSetUp> Brain)
{
    /// <summary>The skeleton's skin; the default when empty.</summary>
    public string Skin { get; init; } = "";

    /// <summary>Body size in skeleton units, before the scale.</summary>
    public Vector2 Body { get; init; } = new(0.9f, 2.1f);

    /// <summary>Size of the swing's hit box in skeleton units; it sits in front of the body.</summary>
    public Vector2 Reach { get; init; } = new(1.5f, 1.5f);

    public float RangeSee { get; init; } = 12f;

    /// <summary>Where its shots leave it, as a share of its body's height: they fly straight from there.</summary>
    public float CastHeight { get; init; } = 0.55f;

    /// <summary>It flies: no gravity, and its brain moves it up and down as well.</summary>
    public bool Flyer { get; init; }

    /// <summary>Height above the battle's floor it flies at, when it flies.</summary>
    public float FlyHeight { get; init; }

    public float RangeAttack { get; init; } = 2f;

    public TypeExplode Explode { get; init; } = TypeExplode.Explode_large;

    /// <summary>The near and far sets of a boss that chooses by weight; none for one on the uniform choice.</summary>
    public WeightedSets? Sets { get; init; }

    /// <summary>The shots the boss casts, by skill index: colour and size of each.</summary>
    public IReadOnlyList<(Color Color, Vector2 Size, float Speed)> Shots { get; init; } = [];

    /// <summary>Puts the boss's combatant on its body: a plain enemy unless the boss has a class of its own.</summary>
    public Func<GameObject, EnemyController> Combatant { get; init; } = go => go.AddComponent<EnemyController>();

    /// <summary>What it tosses out every few hurts; none for a boss that tosses nothing.</summary>
    public HurtDrop? Drop { get; init; }

    /// <summary>What a shot also does to the hero it reaches, by skill index, and for how long.</summary>
    public IReadOnlyDictionary<int, (TouchAffliction Kind, float Seconds)> ShotAfflictions { get; init; } = new Dictionary<int, (TouchAffliction, float)>();
}

/// <summary>A pot tossed every <paramref name="EveryHurts"/> hurts that hatches a minion of <paramref name="MinionId"/> where it lands.</summary>
public sealed record HurtDrop(int MinionId, int EveryHurts);
